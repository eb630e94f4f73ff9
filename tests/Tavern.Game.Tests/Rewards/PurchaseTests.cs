/*
 * Buys products through the shop's own buttons against a local store, and checks that each payment
 * is credited exactly once, whatever interrupts it. A typical test calls Start, puts up the
 * store's sheet with Order, pays with StoreBuy (or does it all with Buy), then cuts the power or
 * quits and compares cash, points and package flags after further starts. The state under test
 * lies in two places: the game's save, read through Data, and the store's order book on disk.
 * Damage edits that book and its .bac copy while the game is closed, and PayAndCutPower leaves a
 * payment that the game has not heard of.
 */
using System.Text.Json.Nodes;
using Tavern.LocalServices;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

public sealed class PurchaseTests : ShopTest
{
    /// <summary>
    /// The order here fixes the order of names in Owned, so expected strings must follow it and not
    /// the order of buying.
    /// </summary>
    private static readonly string[] Flags =
    [
        "isFirstCashPurchase", "isRewardSkipPurchase", "isDailyRewardPurchase", "isRewardAutoPurchase",
        "isGrowPurchase1", "isGrowPurchase2", "isFirstPurchase1", "isFirstPurchase2", "isFirstPurchase3",
    ];

    private static string OrderBook => Path.Combine(LocalBackend.Folder, "orders.json");

    /// <summary>
    /// Asks the running game for each flag and joins the names of those that print "true". No flag
    /// set gives an empty string, and a product that sets two gives both, as FirstPackage3 does:
    /// "isRewardSkipPurchase isFirstPurchase3".
    /// </summary>
    private string Owned => string.Join(' ', Flags.Where(flag => Game.Print(flag) == "true"));

    /// <summary>
    /// The cash column is for a first purchase, where a Jade pack pays double: Jade80 gives 2 * 80
    /// = 160. The Package0 and FirstPackage amounts are as granted.
    /// </summary>
    [Theory]
    [InlineData("Jade80", 160, "")]
    [InlineData("Jade450", 900, "")]
    [InlineData("Jade2000", 4000, "")]
    [InlineData("Jade6000", 12000, "")]
    [InlineData("Jade12000", 24000, "")]
    [InlineData("Package0", 550, "isFirstCashPurchase")]
    [InlineData("Package1", 0, "isRewardSkipPurchase")]
    [InlineData("Package3", 0, "isDailyRewardPurchase")]
    [InlineData("Package4", 0, "isRewardAutoPurchase")]
    [InlineData("GrowPackage1", 0, "isGrowPurchase1")]
    [InlineData("GrowPackage2", 0, "isGrowPurchase2")]
    [InlineData("FirstPackage1", 250, "isFirstPurchase1")]
    [InlineData("FirstPackage2", 450, "isFirstPurchase2")]
    [InlineData("FirstPackage3", 900, "isRewardSkipPurchase isFirstPurchase3")]
    public void AProductGivesExactlyItsGrantAndIsOnDiskAtOnce(string key, int cash, string flags)
    {
        // Starting from zero points lets the total afterwards be compared with the grant itself.
        Start(data => data.nowRebirthPoint = 0);
        // FirstPackage2 is the one product here that gives points: the rebirth points of day 180
        // rounded down to a whole hundred, so 1234 would give 1200.
        double points = key == "FirstPackage2" ? Math.Floor(Data.GetRebirthPoint(180) / 100) * 100 : 0;
        Buy(key);
        Assert.Equal((cash, points, flags), (Data.nowCash, Data.nowRebirthPoint, Owned));
        // The reward popup is expected just for products that give cash; a package that only sets
        // a flag shows none.
        Assert.Equal(cash > 0, Game.IsVisible("GetReward"));
        Assert.Single(Events("CompleteCharge"));

        // Only the save may bring it back.
        Game.PowerCut();
        // The pattern also takes in the copy, orders.json.bac. With both gone the store has no
        // order to deliver again, so a grant missing from the save would show up as a loss.
        foreach (string file in Directory.GetFiles(Path.Combine(Game.DataFolder, "services"), "orders.json*"))
            File.Delete(file);
        Game.Restart();
        Assert.Equal((cash, points, flags), (Data.nowCash, Data.nowRebirthPoint, Owned));
    }

    /// <summary>
    /// Covers the two ways a sheet can end, and the doubling that is spent by the first completed
    /// purchase, not by a cancelled one.
    /// </summary>
    [Fact]
    public void CancellingGivesNothingAndOnlyTheFirstPackIsDoubled()
    {
        Start();
        Order("Jade450");
        Press("StoreCancel");
        Game.UntilGone("Loading", limit: 1);
        Assert.Equal(0, Data.nowCash);
        Assert.Empty(Events("CompleteCharge"));

        Press("BuyJade450", "StoreBuy", "CloseReward", "BuyJade450", "StoreBuy", "CloseReward");
        // The first pack pays 2 * 450 = 900 and the second 450, which makes 1350. Had cancelling
        // used up the bonus, the total would be 900.
        Assert.Equal(1350, Data.nowCash);
        Assert.DoesNotContain("+ 450", Game.Texts("Jade450"));
    }

    [Fact]
    public void OnceEveryPackHasBeenBoughtTheShopNoLongerPromisesDoubleJade()
    {
        // The four smaller packs count as bought, so Jade12000, at index 4, is the last that still
        // pays double and its purchase ends the promise.
        Start(data => data.isFirstPurchaseCash = [true, true, true, true, false]);
        Order("Jade12000");
        Assert.Contains(Text("Cash_Cash_Context"), Game.Texts("Popups/Cash"));
        Assert.True(Game.IsVisible("Bonus"));

        Press("StoreBuy", "CloseReward");
        Assert.Equal(2 * ShopProduct.CashOfPack(4), Data.nowCash);
        Assert.Contains(Text("Shop_Text"), Game.Texts("Popups/Cash"));
        Assert.DoesNotContain(Text("Cash_Cash_Context"), Game.Texts("Popups/Cash"));
        Assert.False(Game.IsVisible("Bonus"));
    }

    [Fact]
    public void OrdersPaidButNotConsumedAreDeliveredOnceByTheNextStart()
    {
        Start();
        // With consuming failing, both orders are paid but stay open at the store, and nothing may
        // be credited for them yet.
        App.Settings.SetHealth(Service.Consume, Health.Failing);
        Buy("Jade80");
        Press("BuyJade2000", "StoreBuy");
        Game.UntilGone("Loading", limit: 1);
        Assert.Equal(0, Data.nowCash);

        // The second grant is still waiting behind the first one's popup when the power goes again.
        CutPowerAndRestart();
        // Both packs are first purchases: 160 for Jade80 and 4000 for Jade2000. The start after
        // this one must add nothing.
        Assert.Equal(4160, Data.nowCash);
        CutPowerAndRestart();
        Assert.Equal(4160, Data.nowCash);
    }

    /// <summary>
    /// Moves the power cut one frame later in each round, so that payment, consuming, crediting and
    /// saving are interrupted at different points.
    /// </summary>
    [Fact]
    public void APowerCutInAnyFrameAfterThePaymentDeliversOnce()
    {
        for (int frames = 0; frames < 4; frames++)
        {
            // The first round has no game yet; later rounds must let go of the last one before
            // Start makes another.
            Game?.Dispose();
            Start();
            Order("Jade80");
            Game!.Wait(0.5);
            // The tap is put in as a bare pointer down and up, so that the wait below alone
            // decides how many frames run before the cut: 0, 1, 2 or 3 at 60 a second.
            var pixel = Engine.Input.HitTest.ScreenRect(Game.Find("StoreBuy")).Centre;
            Engine.Input.Pointers.Down(0, pixel);
            Engine.Input.Pointers.Up(0, pixel);
            Game.Wait(frames / 60.0);
            // The first start has to deliver the order and the second must not deliver it again. A
            // loss would leave 0, a repeat more than 160.
            CutPowerAndRestart();
            CutPowerAndRestart();
            Assert.Equal(160, Data.nowCash);
        }
    }

    [Fact]
    public void AnOrderWhoseConsumingWasNeverAnsweredIsDeliveredOnce()
    {
        Start();
        // Silent differs from Failing: the store takes the consume, but the game gets no answer
        // and cannot tell whether it went through.
        App.Settings.SetHealth(Service.Consume, Health.Silent);
        Order("Jade80");
        Press("StoreBuy");
        CutPowerAndRestart();
        // Once the cash is credited, no paid order may stay listed in the save, or a later start
        // could take it up again.
        Assert.Equal((160, 0), (Data.nowCash, Data.paidOrders.Count));
        CutPowerAndRestart();
        Assert.Equal(160, Data.nowCash);
    }

    [Fact]
    public void APaymentTheGameNeverHeardOfSurvivesADamagedOrderBook()
    {
        Start();
        PayAndCutPower("Jade80");
        // The order book alone is emptied and its copy is left as it was. The save cannot help,
        // since the power went before the game learned of the payment.
        File.WriteAllText(OrderBook, "");
        Game.Restart();
        Assert.Equal(160, Data.nowCash);
        CutPowerAndRestart();
        Assert.Equal(160, Data.nowCash);
    }

    /// <summary>
    /// One pack is bought, and credited or not, before the order book and its copy meet with damage: a key removed
    /// ("-key") or misspelt, zeros, an empty list, another account, a digit of the order's id changed, the copy one
    /// write behind, the product made a package, or the record written twice. Three starts follow.
    /// </summary>
    [Theory]
    [InlineData("-consumed", "", true)]
    [InlineData("consumeD", "", true)]
    [InlineData("-consumed", "-consumed", true)]
    [InlineData("-consumed", "-consumed", false)]
    [InlineData("-consumed", "paiD", false)]
    [InlineData("zeros", "behind", true)]
    [InlineData("empty", "", false)]
    [InlineData("paiD", "", false)]
    [InlineData("account", "", false)]
    [InlineData("id", "", false)]
    [InlineData("", "id", false)]
    [InlineData("owned", "", false)]
    [InlineData("owned -digest", "", false)]
    [InlineData("owned -digest", "owned -digest", false)]
    [InlineData("twice", "twice", false)]
    [InlineData("twice -digest", "twice -digest", false)]
    [InlineData("-consumed -digest", "-consumed -digest", true)]
    public void AnOrderIsCreditedOnceWhateverBecomesOfTheOrderBook(string bookDamage, string copyDamage, bool isCredited)
    {
        Start();
        // With consuming failing the order stays paid but uncredited, so the cash recorded below
        // is 0 instead of 160.
        if (!isCredited)
            App.Settings.SetHealth(Service.Consume, Health.Failing);
        Buy("Jade80");
        int bought = Data.nowCash;
        // The id has to be read before the damage, because one of the damages changes it.
        string orderId = FirstOrderId();

        // Closing saves the game, and an order the store did not let go is no longer in the save.
        Game.Quit();
        // The files are edited between Quit and Restart, while no running game can write over the
        // damage. An empty damage string leaves its file alone.
        Damage(OrderBook, bookDamage);
        Damage(OrderBook + ".bac", copyDamage);
        var cash = new List<int> { bought };
        Game.Restart();
        cash.Add(Data.nowCash);
        // Two more starts follow the one above. A grant given but not recorded would raise the
        // cash in one of them.
        for (int start = 0; start < 2; start++)
        {
            CutPowerAndRestart();
            cash.Add(Data.nowCash);
        }

        // The store still sells, and the order keeps the id it was bought under.
        Buy("Jade80");
        // An order not credited before the damage reads "0 160 160 160 240" and then its id; a
        // credited one begins with 160. The last purchase adds a plain 80, as the first one used
        // up the doubling.
        Assert.Equal($"{(isCredited ? 160 : 0)} 160 160 160 240 {orderId}", $"{string.Join(' ', cash)} {Data.nowCash} {FirstOrderId()}");
    }

    /// <summary>
    /// The order book and its copy are lost, or left empty, after a purchase; the next purchase is paid just before a
    /// power cut, so the game never hears of it, and the store gives it the id of the first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaymentUnderAnIdTheStoreGaveBeforeIsCreditedOnceAfterTheBookIsLost(bool isEmptied)
    {
        Start();
        Buy("Jade80");
        // Kept to show at the end that the new book's first record bears the same id as the lost
        // one.
        string orderId = FirstOrderId();
        Game.Quit();
        // Both files must go, since a copy left whole could restore the book and the id would not
        // be given a second time.
        foreach (string file in (string[])[OrderBook, OrderBook + ".bac"])
        {
            if (isEmptied)
                File.WriteAllText(file, "");
            else
                File.Delete(file);
        }

        Game.Restart();
        // The save still holds the first order as credited under this very id. A check by id alone
        // would take the new payment for the old one and drop it.
        PayAndCutPower("Jade80");
        var cash = new List<int>();
        for (int start = 0; start < 3; start++)
        {
            // Each round starts the game, notes the cash and cuts the power, so whatever was
            // credited has to be on disk by then.
            Game.Restart();
            cash.Add(Data.nowCash);
            Game.PowerCut();
        }
        Game.Restart();
        Buy("Jade80");
        // The first purchase gave 160 and the payment under the repeated id adds 80, so each start
        // shows 240; the last purchase makes it 320.
        Assert.Equal($"240 240 240 320 {orderId}", $"{string.Join(' ', cash)} {Data.nowCash} {FirstOrderId()}");
    }

    /// <summary>
    /// An order paid but not yet credited, then a later one credited, and the first is damaged alike in both files,
    /// with its digest or as an earlier build wrote it. That a later order was consumed tells nothing of it: a web order
    /// may be paid long after it was placed.
    /// </summary>
    [Theory]
    [InlineData("-consumed")]
    [InlineData("-consumed -digest")]
    public void AnOrderIsNotTakenAsConsumedBecauseALaterOneWas(string damage)
    {
        Start();
        // The first order is paid while consuming fails, the second after it works again. That
        // leaves an open order in front of a consumed one.
        App.Settings.SetHealth(Service.Consume, Health.Failing);
        Buy("Jade80");
        App.Settings.SetHealth(Service.Consume, Health.Working);
        BackToTheField();
        Buy("Jade80");
        // Only the second order is credited so far, and it takes the doubling: 2 * 80.
        Assert.Equal(160, Data.nowCash);

        Game.Quit();
        // Damage changes the first record of a file, here the open order. The consumed one behind
        // it stays whole.
        Damage(OrderBook, damage);
        Damage(OrderBook + ".bac", damage);
        var cash = new List<int>();
        for (int start = 0; start < 3; start++)
        {
            Game.Restart();
            cash.Add(Data.nowCash);
            Game.PowerCut();
        }
        // The open order is delivered at the first start without the doubling, 160 + 80 = 240, and
        // the two later starts add nothing.
        Assert.Equal([240, 240, 240], cash);
    }

    /// <summary>
    /// The save no longer knows the order and neither file says that it was consumed, yet it must
    /// not be paid out again. The damage takes away "consumed" alone, so the record's digest is
    /// still there.
    /// </summary>
    [Fact]
    public void AnOldOrderDamagedInBothCopiesIsNotCreditedAgainWhenTheSaveHasForgottenIt()
    {
        Start();
        Buy("Jade80");
        CutPowerAndRestart();
        Buy("Jade80");
        // 160 for the first pack and 80 for the second. Another credit of the first order would
        // make it 320.
        Assert.Equal(240, Data.nowCash);

        // As a save of an earlier build, or one that has credited many orders since, would hold.
        Data.creditedOrders.Clear();
        Game.Quit();
        Damage(OrderBook, "-consumed");
        Damage(OrderBook + ".bac", "-consumed");
        Game.Restart();
        CutPowerAndRestart();
        Assert.Equal(240, Data.nowCash);
    }

    /// <summary>
    /// A folder as the build before digests left it: records without them, a ledger that knows orders by their ids
    /// alone, and a credited order that the store offers again, having lost its consume.
    /// </summary>
    [Fact]
    public void AFolderOfAnEarlierBuildOpensWithNothingSetAsideAndNothingCreditedAgain()
    {
        Start();
        Buy("Jade80");
        BackToTheField();
        Buy("Package1");
        // A ledger entry in the older form is the hash of the order's id alone, so the loader
        // still has to recognise it.
        Data.creditedOrders = [CryptUtils.SHA1(FirstOrderId())];
        Game.Quit();
        // The pattern covers the service files and their copies. Files that do not hold a JSON
        // array are read but left unchanged, because records is null for them.
        foreach (string file in Directory.GetFiles(LocalBackend.Folder, "*.json*"))
        {
            var records = JsonNode.Parse(File.ReadAllText(file)) as JsonArray;
            foreach (var record in records?.Select(record => record!.AsObject()) ?? [])
            {
                record.Remove("digest");
                // ToList gathers the matches first, since removing entries from the array while it
                // is being enumerated would throw.
                record["openIds"]?.AsArray().Where(id => $"{id}".StartsWith("digest:")).ToList().ForEach(id => record["openIds"]!.AsArray().Remove(id));
            }
            // StartsWith matches the order book and its .bac copy. The first record, Jade80, looks
            // unconsumed in both, so the store offers it again.
            if (file.StartsWith(OrderBook))
                records![0]!["consumed"] = false;
            if (records is not null)
                File.WriteAllText(file, records.ToJsonString());
        }

        var cash = new List<string>();
        for (int start = 0; start < 3; start++)
        {
            Game.Restart();
            cash.Add($"{Data.nowCash} {Owned}");
            Game.PowerCut();
        }
        // Jade80's 160 and the flag of Package1 stay the same over three starts; a second credit
        // would show as a higher sum.
        Assert.Equal(Enumerable.Repeat("160 isRewardSkipPurchase", 3), cash);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.broken*", SearchOption.AllDirectories));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.damaged*", SearchOption.AllDirectories));
        // Opening the folder must also bring it up to date: after the starts each record in the
        // order book has a digest again.
        Assert.All(JsonNode.Parse(File.ReadAllText(OrderBook))!.AsArray(), record => Assert.NotNull(record!["digest"]));
    }

    [Fact]
    public void TheSaveRemembersTheLatestCreditedOrdersOnly()
    {
        Start();
        // Fills the ledger to its limit with the entries "0", "1" and so on. One more credit must
        // push out the oldest, "0", which leaves "1" in front and the count unchanged.
        Data.creditedOrders = [.. Enumerable.Range(0, CashPopup.CreditsRemembered).Select(n => $"{n}")];
        Buy("Jade80");
        CutPowerAndRestart();
        Assert.Equal(CashPopup.CreditsRemembered, Data.creditedOrders.Count);
        Assert.Equal(("1", 160), (Data.creditedOrders[0], Data.nowCash));
    }

    [Fact]
    public void APurchaseAnsweredWhileTheRestoreIsStillConsumingIsDeliveredOnce()
    {
        // The store takes consumes but does not answer them, so the start-up restore is left waiting for the first order.
        Start(options: new PlayOptions().With(Conditions.HealthKey(Service.Consume), nameof(Health.Silent)));
        Order("Jade80");
        Press("StoreBuy");
        CutPowerAndRestart();
        Assert.Equal(160, Data.nowCash);

        // A second order waits as well. The answer about the first must not deliver the second.
        Order("Jade2000");
        Press("StoreBuy");
        Game.Wait(0.5);
        App.Settings.SetHealth(Service.Consume, Health.Working);
        // Sends the consume request for the first order again, now that the store answers. The
        // cash must stay at 160, because that order is already credited and the answer says
        // nothing of the second.
        NativeBridge.Call("com.zkgame.UBridge", "RequestConsume", FirstOrderId());
        Game.Wait(0.5);
        Assert.Equal(160, Data.nowCash);

        // An explicit restore finds the second order still open and delivers it: 160 + 4000 =
        // 4160.
        Hub.QuorvaneRestore();
        Game.Wait(0.5);
        Assert.Equal(4160, Data.nowCash);
        CutPowerAndRestart();
        Assert.Equal(4160, Data.nowCash);
    }

    /// <summary>
    /// The cash is credited in memory while the save file cannot be written. Either the save on
    /// quitting keeps it, or the next start has to deliver the order again; in neither case may it
    /// be lost or doubled.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOrderPaidWhileTheDiskFailsIsHeldOnceWhetherOrNotItWasSaved(bool recoversInTime)
    {
        Start();
        SDKManager.instance.isQVCloud = false;
        DiskFaults.RefuseWritesTo(Path.Combine(Game.DataFolder, SaveFile.Name));
        Buy("Jade80");
        Assert.Equal(160, Data.nowCash);

        DiskFaults.Fault = null;
        // Quitting after the disk has recovered writes the save with the cash in it. Without that,
        // the power cut throws away the credit in memory.
        if (recoversInTime)
            Game.Quit();
        CutPowerAndRestart();
        Assert.Equal(160, Data.nowCash);
    }

    /// <summary>
    /// The sheet is paid, but the screen is left before any cash arrives. The answer must not be
    /// lost with the old screen.
    /// </summary>
    [Fact]
    public void AnOrderConsumedBetweenTwoScreensReachesTheNext()
    {
        Start();
        Order("Jade80");
        Press("StoreBuy");
        Assert.Equal(0, Data.nowCash);
        Data.SaveAndLeave(SceneNames.Title, true);
        Game.UntilPlaying();
        Assert.Equal(160, Data.nowCash);
    }

    [Fact]
    public void OwnedPackagesComeBackWhenTheSaveAndItsCloudCopyAreGone()
    {
        Start();
        foreach (string key in (string[])["Package1", "FirstPackage2", "GrowPackage2", "Jade80"])
        {
            Buy(key);
            BackToTheField();
        }
        Game.PowerCut();
        foreach (string file in Directory.GetFiles(Game.DataFolder, "*", SearchOption.AllDirectories))
        {
            // The orders, the account and the device are kept, so the store still knows the
            // player; the save and the other files go, the .bac copies included.
            if (Path.GetFileName(file) is not ("orders.json" or "accounts.json" or "device.json"))
                File.Delete(file);
        }

        for (int start = 0; start < 2; start++)
        {
            Game.Restart();
            // The 450 comes from FirstPackage2, which is owned and so granted again. Jade80 was
            // consumed, so its cash does not return. The second start must not grant the 450
            // twice.
            Assert.Equal((450, "isRewardSkipPurchase isGrowPurchase2 isFirstPurchase2"), (Data.nowCash, Owned));
            Assert.Equal(Math.Floor(Data.GetRebirthPoint(180) / 100) * 100, Data.nowRebirthPoint);
        }
    }

    [Fact]
    public void TheRestoreButtonAndPanelBringBackWhatTheStoreHolds()
    {
        Start();
        OpenOffer("ShopButton");
        Press("RestorePurchases");
        Game.UntilGone("Loading", limit: 1);
        Assert.Equal(Text("Restore_None"), Hub.notiMassage);

        // Restore3 puts up two sheets, one after the other, one for each grow package.
        Press("RestorePackage", "Restore3", "StoreBuy", "StoreBuy");
        Game.Wait(0.5);
        Assert.Equal("isGrowPurchase1 isGrowPurchase2", Owned);
        Assert.False(Game.IsVisible("RestorePanel"));

        // Clears the flags in the game while the store still holds both packages. RestorePurchases
        // sets them again, so Restore3 then finds nothing left to restore.
        Data.isGrowPurchase1 = Data.isGrowPurchase2 = false;
        Press("RestorePurchases", "RestorePackage", "Restore3");
        Assert.Equal(Text("Noti_NoRestore"), Hub.notiMassage);
    }

    [Fact]
    public void TheSecondFirstPackageGivesThePointsThatItShowedAndOnlyOnce()
    {
        Start(data => data.nowRebirthPoint = 0);
        Order("FirstPackage2");
        var shown = Game.Texts("FirstPackage2");
        // Both values are changed after the sheet is up. If the points were worked out again at
        // payment, they could differ from the amount the player was shown.
        Hub.dailyBuffAmount = 7;
        Data.ach_bestStageNum = 200;
        Press("StoreBuy", "CloseReward", "CloseReward");
        Assert.Contains($"x{GoldStringChanger.GetGoldString(Data.nowRebirthPoint)}", shown);
        Assert.Equal(450, Data.nowCash);

        // The store answers a second request for what is owned as a success, without charging.
        Hub.cashPopup.OnTouch(31);
        Game.UntilGone("Loading", limit: 1);
        Assert.Equal(450, Data.nowCash);
    }

    /// <summary>
    /// The store may refuse at once or never answer; in both cases the loading overlay has to come
    /// down by itself, after a patience in seconds that depends on the channel.
    /// </summary>
    [Theory]
    [InlineData("desktop", 30)]
    [InlineData(Channel.Wx, 3)]
    public void NoFailureOfTheStoreLeavesTheOverlayUp(string channel, int patience)
    {
        Start(channel: channel);
        // The overlay is put up by hand, so that a purchase refused for want of such a product has
        // one to take down.
        Hub.SetLoadingPopup(true);
        Hub.cashPopup.Purchase("Package2");
        Assert.Equal((Text("Cash_Noti_Failed"), false), (Hub.notiMassage, Game.IsVisible("Loading")));

        App.Settings.SetHealth(Service.Purchase, Health.Silent);
        Order("Jade80");
        // Half a second before the limit the overlay must still be up, and within the next second
        // it must be gone. For desktop that means between 29.5 and 30.5 seconds.
        Game.Wait(patience - 0.5);
        Assert.True(Game.IsVisible("Loading"));
        Game.UntilGone("Loading", limit: 1);
        Assert.Equal(0, Data.nowCash);
    }

    [Fact]
    public void APlatformsOwnStoreDeliversOnceHoweverOftenTheScreenWasLoaded()
    {
        Start();
        // Loads the main screen a second time. A listener left over from the first load would
        // credit the pack again and bring the cash above 160.
        Data.SaveAndLeave(SceneNames.Main);
        Game.UntilPlaying();
        StoreEvents.ReportCompleted("Jade80");
        StoreEvents.ReportFailed("Jade450", "declined");
        Assert.Equal((160, Text("Cash_Noti_Failed")), (Data.nowCash, Hub.notiMassage));
    }

    /// <summary>
    /// Follows the same cash through the analytics: one request and one completion for the charge,
    /// then a gain and a spending whose balances must join up.
    /// </summary>
    [Fact]
    public void AnalyticsFollowAPurchaseToWhereItsCashIsSpent()
    {
        Start();
        Buy("Jade80");
        BackToTheField();
        Press("ShopTab", "BuyS000", "Pay");

        foreach (var charge in (string[])["RequestCharge", "CompleteCharge"])
        {
            var parameters = Assert.Single(Events(charge)).AsObject();
            Assert.Equal(["ID", "Place", "Time", "Name", "Price", "PlayTime"], parameters.Select(pair => pair.Key));
            Assert.Equal(("product_01", "CashPopup"), ($"{parameters["ID"]}", $"{parameters["Place"]}"));
        }

        int price = ShopData.Get("S000").UpgradeBase;
        // The balance after spending is 160 less the price; a price of 50 would be logged as -50
        // with 110 left.
        Assert.Equal(["Purchase 160 160 True", $"{Text("S000_Name")} {-price} {160 - price} False"],
            Events("Cash").Select(cash => $"{cash["Source"]} {cash["Value"]} {cash["After"]} {cash["IsGet"]}"));
    }

    /// <summary>
    /// No products can be loaded for an unknown channel, so even Retry leaves the notice up and the
    /// pack's button dead.
    /// </summary>
    [Fact]
    public void AChannelWithoutACatalogueSellsNothing()
    {
        Start(channel: "unheard_of");
        OpenOffer("ShopButton");
        Press("Retry");
        Game.Wait(0.5);
        Assert.Equal((true, false), (Game.IsVisible("NoWifi"), Game.CanTap("BuyJade80")));

        // Restoring without products only asks for them again.
        string toast = Hub.notiMassage;
        // An unchanged message and no overlay show that no restore was begun.
        Press("RestorePurchases");
        Assert.Equal((toast, false), (Hub.notiMassage, Game.IsVisible("Loading")));
    }

    /// <summary>
    /// The free reward of 5 needs no store and is paid offline, while the package beside it cannot
    /// be tapped until Retry has fetched the prices.
    /// </summary>
    [Fact]
    public void WithoutANetworkNothingIsSoldButEarnedRewardsAreClaimed()
    {
        Start();
        App.Settings.Set(Network.DownKey, true);
        OpenOffer("GrowButton");
        Press("Free5", "CloseReward");
        Assert.Equal((5, false), (Data.nowCash, Game.CanTap("BuyGrowPackage1")));

        App.Settings.Set(Network.DownKey, false);
        Press("Retry");
        Assert.Contains("US$5.99", Game.Texts("BuyGrowPackage1"));
    }

    [Fact]
    public void TheAdSkipShortcutSellsThePackageWhichBarsTheThirdFirstPackage()
    {
        // Both boosters are cooling down, which lets the test see that the purchase clears the two
        // timers.
        Start(data => (data.adGoldCoolTimer, data.adAtkCoolTimer) = (500, 500), Channel.Gp);
        Press("GoldBoosterButton", "Shortcut/AdSkip");
        // Assert.Subset takes the larger set first, so the popup may show other texts besides
        // these two prices.
        Assert.Subset(Game.Texts("PackagePopup").ToHashSet(), new HashSet<string> { "$12.99", "¥108" });
        Press("BuyPackage", "StoreBuy");
        Game.UntilGone("PackagePopup", limit: 1);
        Assert.Equal((0, 0, false), (Data.adGoldCoolTimer, Data.adAtkCoolTimer, Game.IsVisible("Shortcut/AdSkip")));

        BackToTheField();
        Order("FirstPackage3");
        // FirstPackage3 also sets isRewardSkipPurchase, which the player now owns. The purchase is
        // refused with a message, and its button says that buying is not allowed.
        Assert.Equal([" 已购买永久去除广告，无法购买该商品。", "不允许购买"], [Hub.notiMassage, .. Game.Texts("BuyFirstPackage3")]);
        Assert.False(Game.IsVisible("Loading"));
    }

    /// <summary>Pays for a product on the store's sheet, and cuts the power before the game hears of it.</summary>
    private void PayAndCutPower(string key)
    {
        Order(key);
        Game.Wait(0.5);
        // The tap is followed by the cut with no wait between them, so the store holds the payment
        // and the game has not seen an answer.
        var pixel = Engine.Input.HitTest.ScreenRect(Game.Find("StoreBuy")).Centre;
        Engine.Input.Pointers.Down(0, pixel);
        Engine.Input.Pointers.Up(0, pixel);
        Game.PowerCut();
    }

    /// <summary>
    /// Reads the id of the first record from disk, not from the running store. It throws if the
    /// book is missing or has no records.
    /// </summary>
    private static string FirstOrderId() => (string)JsonNode.Parse(File.ReadAllText(OrderBook))![0]!["id"]!;

    /// <summary>
    /// Applies the damages named in the string from left to right, each on the file as the last one
    /// left it: "owned -digest" changes the product, then drops the digest. An empty string does
    /// nothing.
    /// </summary>
    private static void Damage(string path, string how)
    {
        foreach (string each in how.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            DamageOnce(path, each);
    }

    /// <summary>
    /// Changes the first record and writes the whole list back. "zeros" and "empty" replace the
    /// file and leave nothing for a further damage to work on, so they have to stand last in a
    /// list.
    /// </summary>
    private static void DamageOnce(string path, string how)
    {
        var records = JsonNode.Parse(File.ReadAllText(path))!.AsArray();
        var order = records[0]!.AsObject();
        switch (how)
        {
            case "owned":
                order["product"]!["consumable"] = false;
                break;
            case "twice":
                // A JSON node can have one parent only, so the record must be cloned before it is
                // added again.
                records.Add(order.DeepClone());
                break;
            case "zeros":
                // Keeps the length and returns at once, because the write at the end would put the
                // readable records back.
                File.WriteAllText(path, new string('\0', File.ReadAllText(path).Length));
                return;
            case "empty":
                File.WriteAllText(path, "[]");
                return;
            case "behind":
                // Puts the record back to its state before consuming, like a copy that missed the
                // last write.
                order["consumed"] = false;
                break;
            case "account":
                string account = $"{order["accountId"]}";
                // Raises the last digit by one and wraps at nine: "17" becomes "18" and "19"
                // becomes "10". The result keeps its length and stays a number.
                order["accountId"] = account[..^1] + (char)('0' + (account[^1] - '0' + 1) % 10);
                break;
            case "id":
                string id = $"{order["id"]}";
                // Changes the last digit but one and keeps the final character: "1234" becomes
                // "1244" and "1294" becomes "1204".
                order["id"] = id[..^2] + (char)('0' + (id[^2] - '0' + 1) % 10) + id[^1];
                break;
            // A leading minus means removal, and the rest is the key: "-consumed" removes
            // "consumed".
            case ['-', .. string key]:
                order.Remove(key);
                break;
            default:
                // Anything else is a key with wrong capitals: "consumeD" moves the value of
                // "consumed" to that spelling. The old key must be removed first, as a node that
                // still has a parent cannot be assigned again.
                var value = order[how.ToLowerInvariant()]!;
                order.Remove(how.ToLowerInvariant());
                order[how] = value;
                break;
        }
        File.WriteAllText(path, records.ToJsonString());
    }
}
