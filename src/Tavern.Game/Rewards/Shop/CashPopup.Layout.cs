/*
 * Builds the shop page: a scrolling list with the limited offer, the packages, the grid of cash
 * tiles and a help row, above two foot buttons. OnLayout runs once through the Add methods and
 * keeps the nodes that change later in fields. CheckPackageState then shows or hides those nodes
 * and calls CloseUpList again, so a block that can vanish needs a field and a place in that
 * method.
 */
namespace Tavern.Game.Rewards;

public sealed partial class CashPopup
{
    private const float ListWidth = 616, Gap = 10, ListTop = 122, ListBottom = 124;

    private ScrollView list = null!;
    private Label balance = null!, offerTime = null!, cashContext = null!;
    private Node limitHeading = null!, offerBtn = null!, packageHeading = null!, cashHeading = null!;
    private (PackageOffer Offer, Node Button)[] packageBtns = [];
    private FreeCashTile freeCash = null!;
    private CashPackTile[] packs = [];

    /// <summary>
    /// Must be set from outside before the offers are shown, as ShowOffers calls it without a null
    /// check.
    /// </summary>
    public ShopPurchase shopPurchase { get; set; } = null!;

    protected override void OnLayout()
    {
        BuildStoreFrame(Text("Cash_Title"), 680, 1160);
        balance = Card.AddBalance(Anchors.Top, -86);
        list = Card.AddScroll("Goods");
        list.Node.Stretched(Margin - 4, ListTop, Margin - 4, ListBottom);

        limitHeading = AddHeading("Cash_Limit_Title", null, out _);
        offerBtn = AddLimitedOffer();
        packageHeading = AddHeading("Cash_Package_Title", "Cash_Package_Context", out _);
        PackageOffer[] packages = [PackageOffer.DailyBonus, PackageOffer.AdSkip, PackageOffer.RewardAuto];
        // Each button is kept with its offer, so that CheckPackageState can hide the packages
        // already owned.
        packageBtns = [.. packages.Select(offer => (offer, AddPackage(offer)))];
        cashHeading = AddHeading("Cash_Cash_Title", "Cash_Cash_Context", out cashContext);
        AddPacks();
        AddHelp();
        CloseUpList();

        // This asks the store at once for what it holds, while the restore button in the help row
        // opens a panel to choose packages from.
        AddFootButton("RestorePurchases", Text("Btn_Restore"), ButtonStyle.Jade, PurchaseRestore, side: -1);
        AddFootButton("CloseShop", Text("Btn_Close"), ButtonStyle.Cream, Close, side: 1);
        AddNoWifiPanel(ListTop - 4, ListBottom - 4);
    }

    /// <summary>
    /// Buys nothing itself: the tap hands the offer's kind to the hub.
    /// </summary>
    private static void AddLookButton(Node card, PackageOffer offer, float y) =>
        card.AddButton($"Look{offer.Product.Key}", Text("Shop_BtnIAP"), ButtonStyle.Gold, 150, 76,
            () => Hub.CallPackage(offer.Kind)).Docked(Anchors.Right, -14, y);

    /// <summary>
    /// The label is made even without a text key, empty and in a lower heading (44 instead of 78),
    /// so the out value is never null. Only the cash heading's label is kept, because
    /// SetFirstPurchase changes its text.
    /// </summary>
    private Node AddHeading(string titleKey, string? textKey, out Label text)
    {
        var heading = list.Content.AddGroup("Heading", ListWidth, textKey == null ? 44 : 78);
        heading.AddSectionLine(Text(titleKey)).Docked(Anchors.Top);
        text = heading.AddLabel(textKey == null ? "" : Text(textKey), 21, ListWidth, 30).OneLine().Colored(Palette.SoftInk)
            .Docked(Anchors.Bottom);
        return heading;
    }

    private Node AddLimitedOffer()
    {
        var offer = PackageOffer.FirstCash;
        var card = list.Content.AddImage(Skin.CardGold, ListWidth, 184).Named("LimitedOffer").Node;
        card.AddShowcase(offer.Picture, 196, 160, offer.Tint).Node.Parent!.Docked(Anchors.Left, 12);
        card.AddLeftLabel(offer.Title, 30, 380, 222, 58).Colored(Palette.Red);
        card.AddLeftLabel(offer.Line(1), 23, 380, 222, 18);
        // Empty until CountOfferDown writes the time left.
        offerTime = card.AddLabel("", 20, 220, 70).Aligned(Anchors.Left).Docked(Anchors.Left, 222, -42);
        AddLookButton(card, offer, -40);
        return card;
    }

    private Node AddPackage(PackageOffer offer)
    {
        var card = list.Content.AddCard(offer.Product.Key, ListWidth, 128);
        card.AddImage(Skin.Tile, 136, 104).Colored(offer.Tint).Docked(Anchors.Left, 12).Node.AddImage(offer.Picture, 125, 100);
        card.AddLeftLabel(offer.Title, 26, 286, 160, 30);
        card.AddLabel(offer.Line(1), 20, 270, 58).Aligned(Anchors.TopLeft).Colored(Palette.SoftInk)
            .Docked(Anchors.Left, 160, -20);
        AddLookButton(card, offer, 0);
        return card;
    }

    private void AddPacks()
    {
        const float width = (ListWidth - 2 * Gap) / 3, height = 330;
        var grid = list.Content.AddGroup("Packs", ListWidth, 2 * height + Gap);
        // Places count from 0, row by row, three to a row; place / 3 is an integer division. Place
        // 0 lies top left at y 0.5 * 340 = 170, and place 4 in the middle of the lower row at x 0,
        // y -170. The group is two rows high, which is room for the free tile and five packs.
        Node Cell(string name, int place) =>
            grid.AddCard(name, width, height).At((place % 3 - 1) * (width + Gap), (0.5f - place / 3) * (height + Gap));

        freeCash = Cell("FreeCash", 0).Add<FreeCashTile>();
        // The free tile has place 0, so each pack sits one place after its own index.
        packs = [.. ShopProduct.CashPacks.Select((product, pack) => Cell(product.Key, pack + 1).Add(new CashPackTile(pack)))];
    }

    private void AddHelp()
    {
        // Without a help page for a missing purchase, the restore has the row to itself.
        var row = list.Content.AddGroup("Help", ListWidth, 72);
        bool hasHelpPage = Links.CanOpen(NoPurchaseLink);
        var restore = row.AddButton("RestorePackage", Text("Restore_Title"), ButtonStyle.Cream, 302, 68, RestorePanel.Open)
            .WithIcon("Restore");
        if (!hasHelpPage)
            return;

        // Two buttons of 302 leave 12 of the row's 616 between them.
        restore.Docked(Anchors.Left);
        row.AddButton("NoPurchase", Text("Btn_NoPurchase"), ButtonStyle.Cream, 302, 68, GotoNoPurchaseLink)
            .WithIcon("Question").Docked(Anchors.Right);
    }

    /// <summary>
    /// Needed after each change of what is shown, to restack the list without holes.
    /// </summary>
    private void CloseUpList() => list.StackShown(Gap);
}
