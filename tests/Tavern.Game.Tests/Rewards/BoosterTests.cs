/*
 * Plays the gold and attack boosters, the booster cash and the double tap by tapping named nodes
 * in a mid-game session. A test starts its own Driver, adjusts the save data before play or the
 * live Data afterwards, and then reads results from the shared Data and Hub. Timers run on game
 * time, so waits and limits decide which tick an assertion sees.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

public sealed class BoosterTests
{
    [Fact]
    public void TheAdSkipOfferCoversTheBoosterPopupAndItsCloseButton()
    {
        using var game = Driver.InMidGame();
        game.Tap("GoldBoosterButton");
        game.Until("AdBooster/Card/Shortcut/AdSkip", limit: 1);
        game.Tap("AdBooster/Card/Shortcut/AdSkip");
        game.Wait(0.5);
        var card = HitTest.ScreenRect(game.Find("PackagePopup/Card"));
        // Both halves matter: the card must be large enough to cover the booster's close button,
        // and the popup must be the one that receives a tap at its own close button.
        Assert.True(card.Contains(HitTest.ScreenRect(game.Find("AdBooster/Card/Close"))));
        Assert.True(HitTest.At(HitTest.ScreenRect(game.Find("PackagePopup/Card/Close")).Centre)?.Node.IsUnder(game.Find("PackagePopup")));
    }

    [Fact]
    public void AWatchedAdvertisementBoostsTheIncomeAndCoolsTheButtonDown()
    {
        using var game = Driver.InMidGame();
        game.Tap("GoldBoosterButton");
        game.Tap("AddBoosterTime/Watch");
        game.Tap("AdClose");
        game.Wait(0.5);
        // Closing the advertisement early starts no boost and counts no reward, so the full watch
        // below begins from zero.
        Assert.Equal((0, 0), (Data.adGoldTimer, Data.adRewardCount));

        double income = Data.incGold;
        game.Tap("AddBoosterTime/Watch");
        game.Until("AdCollect");
        game.Tap("AdCollect");
        game.Until(() => Data.adGoldTimer > 0, limit: 1);
        Assert.Equal((600, BaseData.Of("AdCoolTime") / 2), (Data.adGoldTimer, Data.adGoldCoolTimer));
        Assert.Equal((0, 1), (Data.adAtkTimer, Data.adRewardCount));
        Assert.Equal(Data.GetAdGoldBonus(), Data.incGold / income, 1e-6);

        game.Tap("AddBoosterTime/CoolDown");
        Assert.Equal(Text("Noti_AdCoolTime"), Hub.notiMassage);
        // The cooldown began at half of AdCoolTime, so the full value is a generous limit.
        game.Until("AddBoosterTime/Watch", limit: BaseData.Of("AdCoolTime"));
    }

    /// <summary>
    /// A watch adds 600 seconds if the timer is at most 3600, so 3600 becomes 4200, while 3601
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(3600, 4200)]
    [InlineData(3601, 3601)]
    public void TimeIsAddedUpToAnHourAndWithoutCoolDownForThoseWhoSkipAds(int before, int after)
    {
        using var game = Driver.InMidGame(data => data.isRewardSkipPurchase = true);
        game.Tap("AttackBoosterButton");
        // Starting one higher and waiting for the tick puts the tap just after a countdown step,
        // so the exact value still stands 0.2 seconds later.
        Data.adAtkTimer = before + 1;
        game.Until(() => Data.adAtkTimer == before);
        game.Tap("AddBoosterTime/Watch");
        game.Wait(0.2);
        Assert.Equal((after, 0), (Data.adAtkTimer, Data.adAtkCoolTimer));
    }

    [Fact]
    public void TheCountStopsAtFifteenAndItsCashCannotBeClaimedAgainAfterAPowerCut()
    {
        // The count starts at its limit of 15, and the watch must not raise it. The claim pays 3
        // cash and leaves 5, which is too few for a second claim after the restart.
        using var game = Driver.InMidGame(data => (data.nowCash, data.adRewardCount, data.isRewardSkipPurchase) = (0, 15, true));
        game.Tap("GoldBoosterButton");
        game.Tap("AddBoosterTime/Watch");
        game.Wait(0.2);
        game.Tap("ClaimBoosterCash");
        game.PowerCut();
        game.Restart();

        game.Tap("GoldBoosterButton");
        game.Tap("ClaimBoosterCash");
        Assert.Equal((3, 5, Text("Noti_NoReward")), (Data.nowCash, Data.adRewardCount, Hub.notiMassage));
    }

    [Fact]
    public void TheDoubleTapOpensOnDayNineRunsAndCoolsDown()
    {
        using var game = Driver.InMidGame(data => data.isRewardSkipPurchase = true);
        Data.ach_bestStageNum = 8;
        game.Tap("DoubleTapButton");
        Assert.Equal((Text("Double_Noti_Open"), PageState.main), (Hub.notiMassage, Hub.pageState));

        Data.ach_bestStageNum = MidGame.BestDay;
        game.Wait(1.1);
        Assert.True(game.IsVisible("DoubleTapButton/RedDot"));
        game.Tap("DoubleTapButton");
        game.Tap("StartDoubleTap/Watch");
        game.Until(() => Data.doubleBoosterEffectTime == BaseData.Of("DoubleEffectTime"), limit: 1);
        Assert.True(Data.isDoubleBoosterCheck);
        Assert.Equal((false, PageState.main), (game.IsVisible("DoubleTapButton"), Hub.pageState));

        // Cutting the remaining time to 1 ends the effect without playing it through; the cooldown
        // is shortened in the same way below.
        Data.doubleBoosterEffectTime = 1;
        game.Until("DoubleTapButton", limit: 3);
        game.Tap("DoubleTapButton");
        game.Tap("StartDoubleTap/CoolDown");
        Assert.Equal(Text("Noti_Skill1Cooltime"), Hub.notiMassage);
        Data.doubleBoosterCoolTime = 1;
        game.Until("StartDoubleTap/Watch", limit: 3);
    }
}
