namespace Tavern.Game.Kit;

/// <summary>An icon on a patterned tile, in the frame of its grade.</summary>
public sealed class IconCell : Component
{
    public Image Background { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public Image Frame { get; private set; } = null!;

    public void Set(Sprite? icon, Sprite? background, Sprite? frame = null) =>
        (Icon.Sprite, Background.Sprite, Frame.Sprite) = (icon, background, frame);

    /// <summary>Shows the pictures that a table row names.</summary>
    public void Set(string iconImage, string bgImage, string gradeImage) =>
        Set(Data.GetIcon(iconImage), Data.GetBgImage(bgImage), Data.GetGrade(gradeImage));

    /// <summary>Shows the empty tile of something that is still to be discovered.</summary>
    public void SetUnknown() => Set(Data.GetIcon("None"), Data.GetBgImage("None"));

    /// <summary>Adds the hidden shade that lies over something not yet owned.</summary>
    public Node AddCover() => Node.AddImage("ui/CellShade", Node.Width, Node.Height).Named("Cover").Hidden().Node;

    protected override void OnLayout()
    {
        Sprite? none = null;
        Background = Node.AddImage(none, Node.Width, Node.Height);
        Icon = Node.AddImage(none, Node.Width * 0.68f, Node.Height * 0.68f);
        Frame = Node.AddImage(none, Node.Width, Node.Height);
    }
}
