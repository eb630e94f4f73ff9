namespace Tavern.Game.Kit;

/// <summary>A button with a caption and a price beneath it.</summary>
public sealed class PriceButton(string caption, Sprite? currency, Action onClick) : Component
{
    private const float IconSize = 34, TagHeight = 30;

    private Image face = null!, tag = null!;

    public Label Caption { get; private set; } = null!;

    public Label Price { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public ButtonStyle Style
    {
        set
        {
            face.Sprite = Skin.Button(value);
            Caption.OnButton(value);

            // The price stands on a tag of its own, light or dark, so that its small figures need no outline.
            bool isPale = Skin.IsPale(value);
            tag.Color = isPale ? Color.White.WithAlpha(0.45f) : Color.Black.WithAlpha(0.45f);
            Price.Color = isPale ? Caption.Color : Color.White;
        }
    }

    /// <summary>Green or grey.</summary>
    public bool IsAffordable { set => Style = value ? ButtonStyle.Green : ButtonStyle.Grey; }

    /// <summary>Shows a price in cash: on jade if the player can pay it, else on grey.</summary>
    public void SetCashPrice(int price)
    {
        Price.Text = price.Grouped();
        Style = Data.nowCash >= price ? ButtonStyle.Jade : ButtonStyle.Grey;
    }

    /// <summary>Leaves the caption alone on the button, for when there is nothing more to buy.</summary>
    public void HidePrice() => (tag.Node.IsShown, Caption.Node.Y) = (false, 3);

    /// <summary>Leaves the price alone on the button, and larger, for when a title has said what it buys.</summary>
    public void HideCaption()
    {
        Caption.Node.Hide();
        (tag.Node.Y, tag.Node.Height, Price.Node.Height, Price.FontSize) = (3, 42, 42, 30);
        Icon.Node.Sized(46, 46);
    }

    protected override void OnLayout()
    {
        face = Node.Pressable(onClick).Add(new Image());
        float width = MathF.Min(Node.Width - 22, 176), half = MathF.Min(Node.Height * 0.19f, 17);
        tag = Node.AddImage(Skin.Round, width, MathF.Min(2 * half, TagHeight)).Named("Tag").At(0, 5 - half);
        Caption = Node.AddLabel(caption, half < 16 ? 20 : 23, Node.Width - 20, 30).OneLine().At(0, 4 + half);
        Icon = tag.Node.AddImage(currency, IconSize, IconSize).At(Anchors.Left, IconSize / 2 - 3, 0);
        Price = tag.Node.AddLabel("", 24, width - IconSize - 4, TagHeight).OneLine().At(IconSize / 2 - 3, 0);
        Style = ButtonStyle.Green;
    }
}
