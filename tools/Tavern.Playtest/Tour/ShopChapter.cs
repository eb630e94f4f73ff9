/*
 * Prepares a save with 140 cash, some shop levels and some purchases made, and takes one driver
 * through the tab, the cash shop and the offers. The order matters: VisitTab ends by tapping
 * GetCash, which opens the cash shop where VisitCashShop begins, and the last Backs there clear
 * the way to the buttons of VisitOffers. VisitChannels asks for games of its own, since the
 * channel is given when a game is set up.
 */
using Tavern.Game.Rewards;

namespace Tavern.Playtest;

/// <summary>The shop's tab, the cash shop, the offers, and what single channels add.</summary>
internal sealed class ShopChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(data =>
        {
            data.nowCash = 140;
            (data.shopLv["S002"], data.shopLv["S003"], data.shopLv["S006"], data.shopLv["S007"]) = (9, 3, 18, 2);
            (data.isFirstPurchase1, data.isGrowPurchase1, data.isFirstPurchaseCash[0]) = (true, true, true);
            // Days below 70 become true, true, false and days from 70 to 79 true, false, false.
            // Later days keep what they had.
            foreach (int day in data.growOpen.Keys.Where(day => day < 80))
                data.growOpen[day] = [true, day < 70, false];
        });
        VisitTab(tour, game);
        VisitCashShop(tour, game);
        VisitOffers(tour, game);
        VisitChannels(tour);
    }

    private static void VisitTab(Tour tour, Driver game)
    {
        game.Tap("ShopTab");
        game.Tap("OffersToggle");
        tour.Stop("ShopPage");
        foreach (string item in (string[])["S003", "S007", "S011"])
        {
            // Scrolls the item into view first, as the stop records what the list shows at that
            // moment.
            game.Find<ShopHandler>().Node.Find("ShopList")!.Get<ScrollView>()!.Reveal(game.Find("ShopPage").Find(item)!);
            tour.Stop("ShopPage", item);
        }
        game.Tap("BuyS001");
        tour.Stop("ShopConfirm");
        game.Tap("GetCash");
    }

    private static void VisitCashShop(Tour tour, Driver game)
    {
        tour.Stop("Popups/Cash", settle: 1);
        foreach (var offer in PackageOffer.All)
        {
            game.Tap($"Look{offer.Product.Key}");
            tour.Stop("PackagePopup", offer.Kind.ToString());
            game.Back();
        }
        game.Tap("RestorePackage");
        tour.Stop("RestorePanel");
        game.Back();
        tour.Stop("Popups/Cash", "Packs");
        game.Tap("LookPackage1");
        EndPopupHandler.instance.OpenTiktokPopup();
        tour.Stop("QV_TiktokPurchase");
        // One Back for each open layer: the purchase popup, the package and the cash shop.
        game.Back();
        game.Back();
        game.Back();
    }

    private static void VisitOffers(Tour tour, Driver game)
    {
        Open("FirstPackageButton", "FirstPackage");
        Open("GrowButton", "GrowPackage");
        // Set only after the first two offers, so that GrowPackage is recorded both with and
        // without a network.
        App.Settings.Set(Network.DownKey, true);
        Open("GrowButton", "GrowPackage", "NoWifi");
        Open("ShopButton", "Popups/Cash", "NoWifi");

        void Open(string button, string page, string? variant = null)
        {
            // Once GrowButton is gone the offers are folded away, so the next tap on the toggle
            // opens them instead of closing them.
            game.UntilGone("GrowButton");
            game.Tap("OffersToggle");
            game.Wait(0.5);
            game.Tap(button);
            tour.Stop(page, variant);
            game.Back();
        }
    }

    private static void VisitChannels(Tour tour)
    {
        var game = tour.InMidGame(data => data.isFirstPurchase1 = true, ("channel", Channel.Ios));
        game.Tap("VipButton");
        tour.Stop("QvVipIos");

        game = tour.InMidGame(null, ("channel", Channel.Douyin));
        GameManager.instance.OpenQvShareBtn();
        tour.Stop("SharePrompt");
        game.Tap("RecordFever");
        tour.Stop("RecordTime", settle: 3);
        game.Tap("RecordButton");
        tour.Stop("QV_Record");
    }
}
