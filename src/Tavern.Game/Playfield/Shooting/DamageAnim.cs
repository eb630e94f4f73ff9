/*
 * Keeps one label and one tween for reuse: Play sets the text and shows the node, and the tween
 * hides it again when done.
 */
namespace Tavern.Game.Playfield;

/// <summary>Floats a guardian's new attack value over its head.</summary>
public sealed class DamageAnim : Component
{
    private Label damage = null!;
    private Tween move = null!;

    public void Play(double atk)
    {
        damage.Text = GoldStringChanger.GetGoldString(atk);
        Node.Show();
        // An upgrade during the 0.6 seconds of play starts again from full opacity at the bottom.
        move.Restart();
    }

    protected override void OnLayout()
    {
        damage = Node.AddLabel("", 24, 0, 0).Outlined(Palette.Green);
        move = Node.Sequence()
            .Then(damage.Node.MoveYTo(70 / Layer.ArtUnitsPerWorldUnit, 0.5f).From(0).Ease(Ease.OutExpo))
            .With(damage.FadeTo(0, 0.5f).From(1).Ease(Ease.InCubic))
            .Wait(0.1f)
            .OnComplete(Node.Hide);
    }
}
