namespace Tavern.Game.Kit;

/// <summary>A button with a caption and a price: side by side if it is long, else one above the other.</summary>
public sealed class PriceButton(string caption, Sprite? currency, Action onClick) : Component
{
    private const float IconSize = 30;

    private Image face = null!;

    public Label Caption { get; private set; } = null!;

    public Label Price { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public ButtonStyle Style { set => face.Sprite = Skin.Button(value); }

    /// <summary>Green or grey.</summary>
    public bool IsAffordable { set => Style = value ? ButtonStyle.Green : ButtonStyle.Grey; }

    /// <summary>Shows a price in cash: on jade if the player can pay it, else on grey.</summary>
    public void SetCashPrice(int price)
    {
        Price.Text = price.Grouped();
        Style = Data.nowCash >= price ? ButtonStyle.Jade : ButtonStyle.Grey;
    }

    protected override void OnLayout()
    {
        face = Node.Pressable(onClick).Add(new Image(Skin.Button(ButtonStyle.Green)));
        if (Node.Width > Node.Height * 4.2f)
        {
            Caption = Node.AddLeftLabel(caption, 24, Node.Width - 200, 18, 3).Outlined();
            Icon = Node.AddImage(currency, IconSize + 4, IconSize + 4).At(Anchors.Right, -160, 3);
            Price = Node.AddRightLabel("", 26, 124, 16, 3).Outlined();
            return;
        }

        float row = MathF.Min(Node.Width - 20, 160), half = MathF.Min(Node.Height * 0.18f, 17);
        Caption = Node.AddLabel(caption, half < 16 ? 20 : 24, Node.Width - 20, 30).Outlined().OneLine().At(0, 4 + half);
        Icon = Node.AddImage(currency, IconSize, IconSize).At((IconSize - row) / 2, 4 - half);
        Price = Node.AddLabel("", 24, row - IconSize - 4, 30).Outlined().OneLine().At(IconSize / 2, 4 - half);
    }
}
