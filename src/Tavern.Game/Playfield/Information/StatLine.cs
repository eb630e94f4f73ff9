namespace Tavern.Game.Playfield;

/// <summary>One line of a table of figures: an icon if any, a caption, and a value at the right end.</summary>
public sealed class StatLine : Component
{
    public const float Height = 48;

    private Image icon = null!;
    private Label caption = null!, amount = null!;

    /// <summary>Adds the line with that number, counted from the top of a well.</summary>
    public static StatLine AddTo(Node well, int index) =>
        well.AddGroup($"Line{index}", well.Width - 16, Height).Docked(Anchors.Top, 0, -8 - index * Height).Add<StatLine>();

    public void Set(string name, string value, Sprite? picture = null)
    {
        (caption.Text, amount.Text, icon.Sprite) = (name, value, picture);
        caption.Node.X = picture is null ? 14 : 56;
        Node.Show();
    }

    protected override void OnLayout()
    {
        icon = Node.AddImage((Sprite?)null, 38, 38).Docked(Anchors.Left, 10);
        caption = Node.AddLeftLabel("", 24, Node.Width / 2 - 20, 14, 0);
        amount = Node.AddRightLabel("", 26, Node.Width / 2 - 56, 14, 0).Colored(Palette.Red);
    }
}
