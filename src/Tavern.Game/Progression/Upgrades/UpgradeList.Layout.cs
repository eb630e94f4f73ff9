/*
 * Builds the nodes of a row once and keeps those that change: the card, the picture cell, three
 * texts and the buy button with its gauge and red dot. The texts start empty, and the other half
 * of the class fills them whenever the row is given an upgrade.
 */
namespace Tavern.Game.Progression;

public sealed partial class UpgradeList
{
    /// <summary>
    /// UpgradeHandler spaces its list by this value, while the card is 6 lower, 130 of 136, which
    /// leaves the gap between rows.
    /// </summary>
    public const float Pitch = 136;

    private const float TextLeft = 126, TextWidth = 384;

    private Image card = null!;
    private IconCell cell = null!;
    private Label titleText = null!, contextText = null!, flaverText = null!;
    private PriceButton upgradeBtn = null!;
    private Gauge upgradeGauge = null!;
    private Node notiIcon = null!;

    /// <summary>The buy button.</summary>
    public Node btnT => upgradeBtn.Node;

    protected override void OnLayout()
    {
        card = Node.AddImage(Skin.Card, 700, Pitch - 6).Named("Card");
        var body = card.Node;
        cell = body.AddIconCell(106).Named("Detail").At(Anchors.Left, 66, 0);
        cell.Node.Pressable(OnDetail);

        titleText = body.AddLeftLabel("", 24, TextWidth, TextLeft + 2, 41);
        var strip = body.AddImage(Skin.Tile, TextWidth, 50).Colored(Palette.DarkWood).Docked(Anchors.Left, TextLeft, -1).Node;
        contextText = strip.AddLabel("", 22, TextWidth - 22, 45).Colored(Color.White).Aligned(Anchors.Left);
        flaverText = body.AddLeftLabel("", 18, TextWidth, TextLeft + 2, -41).Colored(Palette.SoftInk);

        upgradeBtn = body.AddPriceButton("Buy", Text("Upgrade_Buy"), null, 166, 100, OnTouch).At(Anchors.Right, -97, 0);
        // The gauge and the dot are children of the button, so they move with it.
        upgradeGauge = btnT.AddGauge(128, 8, Palette.Gauge).At(0, -33);
        notiIcon = btnT.AddRedDot();
    }
}
