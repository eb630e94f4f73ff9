/*
 * Shows one HunterBonus as a card and passes presses to the onUpgrade callback; it changes no
 * level itself. HunterUpgrade calls Renewal whenever the popup opens or a level rises, and
 * Celebrate after a purchase.
 */
namespace Tavern.Game.Progression;

/// <summary>The card of one hunter upgrade: its level, its present and next value, and its price.</summary>
public sealed class HunterBonusRow(HunterBonus bonus, Action onUpgrade) : Component
{
    private const float TextLeft = 154, LevelY = 56;

    private Label level = null!, now = null!, next = null!;
    private PriceButton buy = null!;
    private Node full = null!, flash = null!;
    private Particles stars = null!;

    /// <summary>
    /// Must run before the card is seen, since the layout leaves the level and both values empty.
    /// At level 10 NextPercent equals Percent, so the two values read the same.
    /// </summary>
    public void Renewal()
    {
        level.Text = Captions.Level(bonus.Level, HunterBonus.MaxLevel);
        (now.Text, next.Text) = ($"{bonus.Percent}%", $"{bonus.NextPercent}%");
        (buy.Node.IsShown, full.IsShown) = (!bonus.IsFull, bonus.IsFull);
        buy.SetCashPrice(bonus.Price);
    }

    /// <summary>
    /// Each tween names its start with From, so a repeated purchase plays the same show again. The
    /// level label drops 15 back to LevelY, its place in the layout.
    /// </summary>
    public void Celebrate()
    {
        stars.Play();
        flash.FadeTo(0, 0.5f).From(1).Ease(Ease.InQuart).Delay(0.1f).Play();
        level.Node.MoveYTo(LevelY, 0.5f).From(LevelY + 15).Ease(Ease.InOutBack).Delay(0.1f).Play();
        level.Node.ScaleYTo(1, 0.5f).From(1.25f).Ease(Ease.InOutBack).Delay(0.1f).Play();
    }

    protected override void OnLayout()
    {
        var tile = Node.AddImage(Skin.Tile, 126, 152).Colored(Palette.Peach).Docked(Anchors.Left, 15).Node;
        tile.AddIcon(bonus.Row, 104);
        flash = tile.AddImage(Skin.Tile, 0, 0).Stretched().Node;
        // Lies over the icon, so it stays transparent until Celebrate fades it from 1 to 0.
        flash.Opacity = 0;
        stars = tile.AddParticles(Sparkles.Stars, Palette.BrightGold);

        Node.AddLeftLabel(bonus.Name, 28, 290, TextLeft, LevelY);
        level = Node.AddRightLabel("", 24, 134, 20, LevelY).Colored(Palette.Red);
        Node.AddLeftLabel(Text(bonus.ExplanationKey), 21, 434, TextLeft, 20).Colored(Palette.SoftInk);

        var values = Node.AddWell("Values", 236, 64).Docked(Anchors.Left, TextLeft, -39);
        now = values.AddLabel("", 28, 80, 38).OneLine().At(-66, 0);
        values.AddIcon("Next", 34);
        next = values.AddLabel("", 28, 80, 38).OneLine().Colored(Palette.DarkGreen).At(66, 0);

        buy = Node.AddPriceButton("Buy", Text("TUpgradeBtn"), Art.Get("icons/Jade"), 188, 76, onUpgrade)
            .Docked(Anchors.Right, -16, -39);
        // Shares the place of the buy button; Renewal shows just one of them. It calls onUpgrade
        // too, which answers a full bonus with a notice.
        full = Node.AddButton("Max", Text("Btn_Max"), ButtonStyle.Grey, 188, 76, onUpgrade).Docked(Anchors.Right, -16, -39).Node;
    }
}
