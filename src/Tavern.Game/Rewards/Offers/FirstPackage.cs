/*
 * Lays out three cards for the first-purchase products and keeps their state current. A product's
 * place in the array decides its position, number and tint, and which extra it gets. OnOpen works
 * out the rebirth points of the second package, while prices and sale state are left to the cards,
 * which ShowOffers has check themselves again after a purchase.
 */
namespace Tavern.Game.Rewards;

/// <summary>Sells the three packages for a first purchase, each of them once.</summary>
public sealed class FirstPackage : StorePage
{
    private FirstPackageCard[] packages = [];
    private Label p2Rebirth = null!;
    private Node rebirthCount = null!;

    protected override void OnLayout()
    {
        BuildStoreFrame(FixedTexts.FirstTitle.Shown, 680, 940);
        Card.AddLabel(FixedTexts.FirstGreeting.Shown, 30, 600, 42).OneLine().Docked(Anchors.Top, 0, -TopMargin);
        Card.AddLabel(FixedTexts.FirstOnce.Shown, 22, 600, 32).OneLine().Colored(Palette.SoftInk).Docked(Anchors.Top, 0, -108);

        ShopProduct[] products = [ShopProduct.First1, ShopProduct.First2, ShopProduct.First3];
        Color[] tints = [Palette.Water, Palette.Blossom, Palette.Honey];
        // Cards are 240 high with 12 between them, so their tops lie 158, 410 and 662 below the
        // card's top.
        packages = [.. products.Select((product, place) => Card.AddGroup(product.Key, 616, 240)
            .Docked(Anchors.Top, 0, -158 - 252 * place).Add(new FirstPackageCard(product, place + 1, tints[place])))];
        // The text stays empty until OnOpen knows the points. The parent is kept because hiding it
        // takes the icon away together with the label.
        p2Rebirth = packages[1].AddExtra("Dew", "");
        rebirthCount = p2Rebirth.Node.Parent!;
        packages[2].AddExtra("AdSkip", Text("Btn_AdSkip"));
        AddNoWifiPanel(150, Margin - 4);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        PlayUi("PopupOn");
        Analytics.Send("Open_FirstPopup", ("IsOpen", true));

        // Once it is bought, today's figure would no longer be what the player got.
        rebirthCount.IsShown = !Data.isFirstPurchase2;
        // One value feeds both the cash popup and the label, so the promise and the figure shown
        // cannot differ.
        double points = ShopProduct.FirstPackageRebirthPoints();
        Hub.cashPopup.promisedRebirthPoints = points;
        p2Rebirth.Text = $"x{GoldStringChanger.GetGoldString(points)}";
    }

    protected override void SetLocalizedPrice()
    {
        foreach (var package in packages)
            package.ShowPrice();
    }

    protected override void ShowOffers()
    {
        foreach (var package in packages)
            package.ChackState();
    }

    protected override void PerchaseSuccessEvent_QV()
    {
        // A player may own rebirth points now before rebirth is open, and must see them.
        if (Data.isFirstPurchase2)
            UpgradeManager.instance.rebirthCount?.Show();
        PlayUi("Upgrade");
        ShowOffers();
    }
}
