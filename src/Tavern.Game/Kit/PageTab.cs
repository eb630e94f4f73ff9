/*
 * Shows one tab and passes clicks to onClick without selecting itself. Whoever owns the tabs must
 * set IsSelected on both the old and the new one.
 */
namespace Tavern.Game.Kit;

/// <summary>One of several tabs on a wooden header: an icon over a caption, with a red dot.</summary>
public sealed class PageTab(string icon, string caption, Action onClick) : Component
{
    public const float Height = 82;

    private Image face = null!;
    private Label label = null!;

    public Image Icon { get; private set; } = null!;

    public Node RedDot { get; private set; } = null!;

    public bool IsSelected
    {
        // Needs OnLayout to have created the face and label. Setting true again replays the pop.
        set
        {
            face.Sprite = Art.Get(value ? "ui/PageTabOn" : "ui/PageTabOff");
            label.Color = value ? Palette.Ink : Palette.Cream;
            if (value)
                Icon.Node.PopIn();
        }
    }

    protected override void OnLayout()
    {
        Node.Add(new Button(onClick));
        face = Node.Add(new Image());
        Icon = Node.AddIcon(icon, 48).At(0, 12);
        label = Node.AddLabel(caption, 19, Node.Width - 14, 26).OneLine().At(0, -23);
        RedDot = Node.AddRedDot().At(-12, -10);
        // Goes through the setter to give the face its first sprite.
        IsSelected = false;
    }
}
