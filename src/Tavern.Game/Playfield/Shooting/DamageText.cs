namespace Tavern.Game.Playfield;

/// <summary>One of the numbers that pop up over a guest who is served.</summary>
public sealed class DamageText : Component
{
    public const float Rightmost = 2.3f;

    private static readonly Vector2 Room = new(0.78f, 0.21f);

    private Label selfText = null!;
    private Tween move = null!;

    /// <summary>Where a number starts: over a guest, to the left of the heart that may follow, and clear of the edge.</summary>
    public static Vector2 Over(Vector2 feet, bool isBoss) =>
        new(MathF.Min(feet.X - 0.25f, Rightmost), feet.Y + (isBoss ? 1.1f : 0.7f));

    /// <summary>Whether a number that started there now would run into this one.</summary>
    public bool IsInTheWayOf(Vector2 start)
    {
        var apart = start - Node.Position;
        var label = selfText.Node;
        return Node.IsShown && MathF.Abs(apart.X) < Room.X && apart.Y > -Room.Y && apart.Y < label.Y + Room.Y;
    }

    public void Anim(string damage, Vector2 start)
    {
        Node.Position = start;
        Node.Show();
        Node.BringToFront();
        selfText.Text = damage;
        move.Restart();
    }

    protected override void OnLayout()
    {
        selfText = Node.AddLabel("", 27, 0, 0).Outlined(Palette.BrightGold);
        var label = selfText.Node;
        move = Node.Sequence()
            .Then(label.ScaleTo(0.9f, 0.1f).From(1.3f).Ease(Ease.InQuad))
            .Then(label.ScaleTo(1, 0.05f).Ease(Ease.InOutQuad))
            .Wait(0.3f)
            .Then(label.ScaleTo(0, 0.1f))
            .Insert(0, label.MoveYTo(0.3f, 0.6f).From(0))
            .OnComplete(Node.Hide);
    }
}
