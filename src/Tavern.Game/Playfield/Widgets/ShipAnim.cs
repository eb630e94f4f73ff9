namespace Tavern.Game.Playfield;

/// <summary>Lets the ship bob on the river.</summary>
public sealed class ShipAnim : Component
{
    private Tween? anim;
    private Routine? pending;

    /// <summary>Rests for a second, in which a new ship can drop into place, and then bobs about where it lies.</summary>
    public void AnimRestart()
    {
        anim?.Kill();
        pending?.Stop();
        pending = After(1, () => anim = Node.MoveYTo(-0.01f, 2).Relative().Ease(Ease.InOutQuad).Yoyo().Forever().Play());
    }

    protected override void OnShow() => AnimRestart();
}
