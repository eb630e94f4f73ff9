/*
 * Lays out one page that serves every single package. OnLayout builds it once with empty texts and
 * no picture, and Present fills in the title, picture, tint and selling points of the current
 * offer, so offer must be set before it is called. SetInfomation adds the prices and chooses the
 * buttons, and ShowOffers runs the timer.
 */
namespace Tavern.Game.Rewards;

public sealed partial class PackagePurchasePopup
{
    private const float Width = 680, Inner = Width - 2 * Margin;

    private readonly Label[] lines = new Label[3];
    private Image image = null!;
    private Label price = null!, fullPrice = null!, timeLeft = null!;
    private Node timer = null!, strike = null!, btnPurchase = null!, btnDone = null!, restoreObj = null!, closeBtn = null!;

    protected override void OnLayout()
    {
        // As large as the largest popup that offers it, whose close button would otherwise peek out beside its own.
        BuildStoreFrame("", Width, 960);
        image = Card.AddShowcase(null, Inner, 340, Palette.Peach);
        var showcase = image.Node.Parent!.Docked(Anchors.Top, 0, -TopMargin);
        showcase.AddParticles(Sparkles.Shimmer with { Area = new(540, 250), Size = 30 }).Rate = 6;
        timer = showcase.AddImage(Skin.Plate, 330, 46).Colored(Palette.Card).Named("Timer").At(Anchors.Bottom, 0, 6).Hidden()
            .Node;
        timer.AddAmount("Clock", Text("FirstCash_Time"), 22, 180, Anchors.Left, 12, 0);
        timeLeft = timer.AddRightLabel("", 26, 126, 16, 0).Colored(Palette.Highlight);

        var points = Card.AddWell("Points", Inner, 192).Docked(Anchors.Top, 0, -TopMargin - 358);
        for (int line = 0; line < lines.Length; line++)
        {
            // Gives 58, 0 and -58, so the lines run from top to bottom around the middle of the
            // well.
            float y = 58 * (1 - line);
            points.AddIcon("Check", 38).Docked(Anchors.Left, 18, y);
            lines[line] = points.AddLabel("", 24, Inner - 86, 56).Aligned(Anchors.Left).Docked(Anchors.Left, 70, y);
        }

        fullPrice = Card.AddLabel("", 30, 170, 44).OneLine().Colored(Palette.SoftInk).At(Anchors.Bottom, -130, 276);
        // Starts without width because the price is still empty; SetInfomation sizes it to the
        // text. As a child of the label it moves with the price.
        strike = fullPrice.Node.AddImage(Skin.Round, 0, 4).Colored(Palette.Red).Node;
        strike.Rotation = 8;
        Card.AddIcon("Next", 40).At(Anchors.Bottom, -24, 276);
        price = Card.AddLabel("", 52, 220, 68).OneLine().Outlined(Palette.BrightGold).At(Anchors.Bottom, 116, 278);

        // This button and the next share one place, and SetInfomation shows just one of them,
        // depending on ownership.
        btnPurchase = AddWideButton("BuyPackage", "Skip_NowPurchase", ButtonStyle.Gold, OnTouch);
        btnDone = AddWideButton("PackageOwned", "Btn_PurchaseDone", ButtonStyle.Grey, () => Toast("Noti_NoRestore")).Hidden();
        // The two foot buttons start side by side. SetInfomation moves the close button to the
        // middle when restoring is not offered.
        restoreObj = AddFootButton("RestorePackage", Text("Skip_Restore"), ButtonStyle.Cream, RestorePanel.Open, side: -1).Node;
        closeBtn = AddFootButton("ClosePackage", Text("Btn_Close"), ButtonStyle.Cream, Close, side: 1).Node;
        AddNoWifiPanel(TopMargin - 6, Margin);
    }

    private Node AddWideButton(string name, string captionKey, ButtonStyle style, Action onClick) =>
        Card.AddButton(name, Text(captionKey), style, Inner, 96, onClick).At(Anchors.Bottom, 0, 178).Node;

    private void Present()
    {
        (Title.Text, image.Sprite) = (offer.Title, offer.Picture);
        // The tint belongs to the showcase around the picture, hence the step up to the parent.
        image.Node.Parent!.Get<Image>()!.Color = offer.Tint;
        // Index counts from 0 but Line from 1, so the first label of the ad-skip offer reads the
        // text Skip_Main1.
        foreach (var (line, label) in lines.Index())
            label.Text = offer.Line(line + 1);
    }
}
