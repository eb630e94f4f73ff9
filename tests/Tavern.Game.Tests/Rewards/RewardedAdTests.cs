/*
 * Runs the same two checks over every way to a rewarded advertisement: closing it early pays
 * nothing and watching pays once, and an owner of the skip package is paid at once without one.
 * Open starts a game and follows the named entry of Clients, which returns an Offer: the button to
 * press, the page name expected in the analytics, and a function that measures how often the
 * reward was paid. AssertPaid reads that function along with the counter of watched
 * advertisements. A new offer needs a route that ends with its button in view and a measure that
 * reads 0 before payment and 1 after it.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

/// <summary>Every offer of a reward for an advertisement, through its own button and the local advertisement.</summary>
public sealed class RewardedAdTests : ShopTest
{
    /// <summary>Longer than the rebirth's transition, the slowest of the rewards.</summary>
    private const double Aftermath = 8;

    /// <summary>The ways to each offer. They start from the game screen and end with the offer's button in view.</summary>
    private static readonly Dictionary<string, Func<RewardedAdTests, Offer>> Clients = new()
    {
        ["free cash"] = test => test.FreeCash(),
        ["flying reward"] = test => test.FlyingReward(),
        ["gold booster"] = test => test.Booster("GoldBoosterButton", "Gold", () => Data.adGoldTimer),
        ["attack booster"] = test => test.Booster("AttackBoosterButton", "ATK", () => Data.adAtkTimer),
        ["double tap"] = test => test.DoubleTap(),
        ["pond buff"] = test => test.PondBuff(),
        ["welcome back"] = test => test.WelcomeBack(),
        ["rebirth bonus"] = test => test.RebirthBonus(),
        ["rebirth prompt"] = test => test.RebirthPrompt(),
    };

    /// <summary>
    /// The dictionary's keys are the theory's cases, so an entry added to Clients is run by both
    /// tests.
    /// </summary>
    public static TheoryData<string> Names => [.. Clients.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ClosingEarlyPaysNothingAndWatchingPaysOnce(string client)
    {
        var offer = Open(client, skipsAds: false);
        Press(offer.Button, "AdClose");
        Game.Wait(1);
        AssertPaid(offer, times: 0);

        // The same button is pressed again, so an early close must leave the offer open.
        Press(offer.Button, "AdCollect");
        Game.Wait(Aftermath);
        AssertPaid(offer, times: 1);
        Assert.Equal(["Skip", "Success"], Game.Reported("AD_Done", "Result"));
        Assert.Equal([offer.Page, offer.Page], Game.Reported("AD_Start", "Page"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void TheAdSkipPackagePaysAtOnceAndOnce(string client)
    {
        var offer = Open(client, skipsAds: true);
        Press(offer.Button);
        // A tenth of a second is enough for the payment, and the check after the long wait shows
        // that it does not come a second time.
        Game.Wait(0.1);
        AssertPaid(offer, times: 1);

        Game.Wait(Aftermath);
        AssertPaid(offer, times: 1);
        Assert.Equal([offer.Page], Game.Reported("AD_Click", "Page"));
        Assert.Empty(Game.Reported("AD_Start", "Page"));
    }

    /// <summary>
    /// Turns the cash held into a number of rewards: with a reward of 10, cash of 20 reads 2. It
    /// assumes that no other cash was held, and the cast keeps a part payment visible as a
    /// fraction.
    /// </summary>
    private static Func<double> CashInUnitsOf(int reward) => () => (double)Data.nowCash / reward;

    /// <summary>The points are handed over at the end of the transition; until then its showing stands for them.</summary>
    private static Func<double> RebirthsWith(double points) =>
        () => Data._isRebirthStart ? Data._tempRebirthPoint / points : Hub.rebirthFX.Node.IsShown ? 1 : 0;

    private Offer Open(string client, bool skipsAds)
    {
        // The counter starts at zero so that AssertPaid can compare it with the number of payments
        // directly.
        Start(data => (data.isRewardSkipPurchase, data.ach_watchRewardAd) = (skipsAds, 0));
        return Clients[client](this);
    }

    /// <summary>The margin is for the timers and the income, which run on.</summary>
    private void AssertPaid(Offer offer, int times)
    {
        // A booster of 600 seconds that has run for 8 reads 592 / 600, about 0.99, which still
        // counts as one payment.
        Assert.Equal(times, offer.TimesPaid(), tolerance: 0.1);
        Assert.Equal(times, Data.ach_watchRewardAd);
        // The offer is reported as viewed once, however often its button has been pressed since.
        Assert.Equal([offer.Page], Game.Reported("AD_View", "Page"));
    }

    private Offer FreeCash()
    {
        OpenOffer("ShopButton");
        return new("FreeCashAd", "Cash", CashInUnitsOf(BaseData.Of("CashRewardFree")));
    }

    private Offer FlyingReward()
    {
        Hub.NewSpawnRewardObj();
        Game.Wait(5);
        // Forces the cash form of the gift before it is tapped, since the measure below counts
        // cash and not gold.
        Hub.isAdRewardGold = false;
        Game.Tap("FlyingReward/MountainSpirit");
        return new("TakeGiftWithAd", "RewardAD_Spirits", CashInUnitsOf(BaseData.Of("ADP_Cash") * Hub.adRewardMultiple));
    }

    private Offer Booster(string button, string kind, Func<int> timer)
    {
        Press(button);
        return new("AddBoosterTime/Watch", $"RewardAD_Booster_{kind}", () => timer() / 600.0);
    }

    private Offer DoubleTap()
    {
        Press("DoubleTapButton");
        double seconds = BaseData.Of("DoubleEffectTime");
        return new("StartDoubleTap/Watch", "DoubleTouchp", () => Data.doubleBoosterEffectTime / seconds);
    }

    private Offer PondBuff()
    {
        (Data.dailybuffCount, Data.isGetDailyReward) = (5, true);
        Press("PondButton");
        // Puts a gift of 5 cash in the pond by hand, so the reward is known. The advertisement
        // pays twice that, so one payment is 10.
        Game.Find("PondScene").Find("PondGift0")!.Get<DailyRewardObj>()!.TurnOn(new(RewardType.cash, 5), pos: 0, delay: 0);
        Press("PondGift0");
        return new("BuffWithAd", "RewardAD_DailyBuff", CashInUnitsOf(2 * 5));
    }

    private Offer WelcomeBack()
    {
        // Two hours away give the offline gold that this popup offers.
        Game.Restart(secondsLater: 7200);
        Press("WelcomeBack/Card/Claim");
        // Read before the advertisement, so that gold already held does not count. One payment is
        // twice the offline gold: with 100 offline, a rise of 200 reads 1.
        double before = Data.nowGold;
        return new("AdOption/Ad", "Offline", () => (Data.nowGold - before) / (2 * Data.offlineGold));
    }

    private Offer RebirthBonus()
    {
        // The points are read before the rebirth begins; the advertisement adds a fifth to them.
        double points = HoldRebirthPoints();
        Press("RebirthTab", "OpenRebirth", "StartRebirth");
        return new("AdOption/Ad", "Rebirth", RebirthsWith(1.2 * points));
    }

    private Offer RebirthPrompt()
    {
        double points = HoldRebirthPoints();
        PopupHandler.instance.OpenPopup(nameof(RebirthAD));
        // Here the points and the extra fifth are rounded up separately: 101 points give 101 + 21
        // = 122, where 1.2 * 101 is 121.2.
        return new("AdRebirth", "Rebirth", RebirthsWith(Math.Ceiling(points) + Math.Ceiling(0.2 * points)));
    }

    /// <summary>Without guests no day is cleared behind the popups.</summary>
    private static double HoldRebirthPoints()
    {
        EnemyGenerator.instance.StopRoutines();
        return Data.GetRebirthPoint(MidGame.Day);
    }

    /// <summary>
    /// TimesPaid is a function because it is read several times, before and after payment; a stored
    /// number would go stale.
    /// </summary>
    private sealed record Offer(string Button, string Page, Func<double> TimesPaid);
}
