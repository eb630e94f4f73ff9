namespace Tavern.Game.Playfield;

/// <summary>One of the numbers that pop up over a guest who is served.</summary>
public sealed class DamageText : Component
{
    private Label selfText = null!;
    private Tween move = null!;

    public void Anim(bool isBoss, string damage, Vector2 position)
    {
        Node.Position = position + new Vector2(0, isBoss ? 1.1f : 0.7f);
        Node.BringToFront();
        selfText.Text = damage;
        move.Restart();
    }

    protected override void OnLayout()
    {
        selfText = Node.AddLabel("", 28, 0, 0).Outlined(Palette.BrightGold);
        var label = selfText.Node;
        move = Node.Sequence()
            .Then(label.ScaleTo(0.9f, 0.1f).From(1.3f).Ease(Ease.InQuad))
            .Then(label.ScaleTo(1, 0.05f).Ease(Ease.InOutQuad))
            .Wait(0.3f)
            .Then(label.ScaleTo(0, 0.1f))
            .Insert(0, label.MoveYTo(0.3f, 0.6f).From(0));
    }
}
