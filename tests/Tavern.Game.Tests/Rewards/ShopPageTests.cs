/*
 * Drives the shop, the free-cash offer and the growth rewards of a running game by tapping buttons
 * by name, then checks cash, levels, notices and what is on screen. Start comes first in a test,
 * because Press and OpenOffer act on the game it creates, and it begins with no cash unless the
 * test sets some. Results are read from Data and Hub, which the tests also write to bring a timer
 * or a balance to the wanted point.
 */
namespace Tavern.Game.Tests.Rewards;

public sealed class ShopPageTests : ShopTest
{
    [Fact]
    public void FreeCashIsPaidOnceForAWatchedAdvertisementAndThenWaits()
    {
        Start(data => data.adCashCount = 2);
        OpenOffer("ShopButton");
        Press("FreeCashAd", "AdClose");
        Game.Wait(0.5);
        // Closing the advertisement early pays nothing and leaves both views unused.
        Assert.Equal((0, 2), (Data.nowCash, Data.adCashCount));

        Press("FreeCashAd", "AdCollect", "CloseReward", "FreeCashWait");
        Assert.Equal((10, 1, Text("Noti_AdCashTime")), (Data.nowCash, Data.adCashCount, Hub.notiMassage));

        (Data.adCashTimer, Data.isRewardSkipPurchase) = (2, true);
        // With isRewardSkipPurchase set, the reward opens without the AdCollect step. Press waits
        // up to 10 s for the button, long enough for the timer of 2 to run down.
        Press("FreeCashAd", "CloseReward");
        // Clearing the timer leaves the used-up count, 2 - 2 = 0, as the reason for the refusal.
        Data.adCashTimer = 0;
        Press("FreeCashDone");
        Assert.Equal((20, Text("Noti_NotToday")), (Data.nowCash, Hub.notiMassage));
    }

    [Fact]
    public void TheLimitedOfferStartsWithTheFirstVisitAndEndsForGood()
    {
        Start();
        Assert.Equal(-1, Data.firstCashLimittimer);
        OpenOffer("ShopButton");
        // The countdown may have ticked for up to a second since the page opened.
        Assert.InRange(Data.firstCashLimittimer, 86399, 86400);
        Data.firstCashLimittimer = 2;
        Game.UntilGone("LimitedOffer", limit: 4);

        Game.Restart();
        Press("ShopTab", "BuyS000", "GetCash");
        Game.Wait(1.5);
        Assert.False(Game.IsVisible("LimitedOffer"));
        Assert.True(Game.Find("Cash/Card/Goods").Get<ScrollView>()!.Offset > 300);
    }

    [Fact]
    public void AGrowthRewardNeedsItsDayAndItsTrackAndIsPaidOnce()
    {
        Start(data => data.ach_bestStageNum = data.stageNum = 5);
        OpenOffer("GrowButton");
        // At stage 5 the free reward of day 30 fails on its day, while the normal one of day 5
        // fails on the unbought track.
        foreach (var (cell, notice) in new[] { ("Free30", "Grow_Noti_DAY"), ("Normal5", "Grow_Noti_No") })
        {
            Press(cell);
            Assert.Equal((0, Text(notice)), (Data.nowCash, Hub.notiMassage));
        }

        Press("BuyGrowPackage1", "StoreBuy", "Normal5", "CloseReward", "Normal5");
        Assert.Equal((25, Text("Grow_Noti_Already")), (Data.nowCash, Hub.notiMassage));
        // Single also proves that the second press on Normal5 logged no further payment.
        Assert.Equal("Grow_Normal", (string?)Events("Cash").Single()["Source"]);
        Press("Free5", "CloseReward", "CloseGrow");
        Assert.False(Hub.growPurchaseNoti.IsShown);
    }

    [Theory]
    [InlineData("S000", 30, 0)]
    [InlineData("S004", 50, 1)]
    public void AConfirmationUsesWhatItWasOpenedWith(string item, int price, int level)
    {
        Start(data => data.nowCash = 60);
        Press("ShopTab", $"Buy{item}");
        // Has to be read before the popup fields are overwritten below.
        double gold = Data.nowGold + Hub.popupAmount;
        (Hub.popupName, Hub.popupAmount, Hub.popupCost) = ("Cash", 2, 0);
        // Another popup has seemingly taken over Hub's fields, yet Pay must charge and deliver
        // what the confirmation showed: S000 leaves 60 - 30 = 30 cash, S004 leaves 10 and raises
        // its level to 1.
        Press("Pay");
        Assert.Equal((60 - price, level), (Data.nowCash, Data.Lv(DataType.shop, item)));
        // Income keeps running during the taps, so up to 30 s of it is allowed for.
        Assert.InRange(Data.nowGold, gold, gold + 30 * Data.incGold);
    }

    [Fact]
    public void UpgradesAreRefusedAtTheTopBeforeTheirDayAndWithoutCash()
    {
        Start(data => data.shopLv["S006"] = ShopData.Get("S006").MaxLv);
        Press("ShopTab", "BuyS006");
        Assert.Equal(Text("Noti_FullLv"), Hub.notiMassage);
        Press("BuyS011");
        Assert.Equal(Text("Noti_SkillNotOpen", 150), Hub.notiMassage);
        Press("BuyS010", "Pay");
        Assert.Equal((Text("Noti_NoCash"), 0), (Hub.notiMassage, Data.Lv(DataType.shop, "S010")));
        Assert.True(Game.IsVisible("ShopConfirm"));
    }

    [Fact]
    public void ALevelActsAtOnceOnARunningBoosterAndSkill()
    {
        Start(data => (data.nowCash, data.shopLv["S002"], data.adGoldTimer) = (1000, 9, 600));
        double income = Data.incGold;
        Press("ShopTab", "BuyS002", "Pay");
        Assert.Equal(880, Data.nowCash);
        // The booster runs before and after the payment, so the ratio shows what the new level
        // alone adds.
        Assert.Equal(600.0 / 290, Data.incGold / income, 1e-5);

        Press("BuyS008");
        Game.Wait(0.5);
        // Set just before a plain Tap, since Press would let another half second run off the
        // timer. The level must lift the running 12 to between 16 and 17.
        Data.skillonTimer1 = 12;
        Game.Tap("Pay");
        Assert.InRange(Data.skillonTimer1, 16, 17);
    }

    [Fact]
    public void TheOffersSlideOutWhenTheShopOpensAndNotBefore()
    {
        Start(data => data.upgradeOpen["U_A0005"] = false);
        Assert.False(Game.IsVisible("OffersToggle"));

        Data.nowGold = 1e30;
        UpgradeManager.instance.CompletePurchase("U_A0005");
        Game.Until("GrowButton", limit: 1);
        // The offers first show themselves, then slide away and leave the toggle with its red dot.
        Game.Until("OffersToggle/RedDot", limit: 6);
        Assert.False(Game.IsVisible("GrowButton"));
    }
}
