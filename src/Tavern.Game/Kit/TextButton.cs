/*
 * Lays a caption over a pressable face image; setting Style repaints both, so it needs the layout
 * to have run, which itself ends by applying the constructor's style.
 */
namespace Tavern.Game.Kit;

/// <summary>A coloured button with a caption and, if given one, an icon before it.</summary>
public sealed class TextButton(string caption, ButtonStyle style, Action onClick) : Component
{
    private Image face = null!;

    public Label Caption { get; private set; } = null!;

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            face.Sprite = Skin.Button(value);
            Caption.OnButton(value);
        }
    }

    public TextButton WithIcon(string icon)
    {
        float size = MathF.Min(Node.Height - 24, 52);
        Node.AddIcon(icon, size).Docked(Anchors.Left, 14, 3);
        // The caption gives up the icon's width plus 20 on the left: a button 76 high gets a 52
        // icon and a margin of 72.
        Caption.Node.Stretched(size + 20, 6, 14, 12);
        return this;
    }

    protected override void OnLayout()
    {
        face = Node.Pressable(onClick).Add(new Image());
        Caption = Node.AddLabel(caption, Math.Clamp(MathF.Round(Node.Height * 0.36f), 20, 28), 0, 0);
        Caption.Node.Stretched(14, 6, 14, 12);
        Style = style;
    }
}
