/*
 * Follows the flying spirit from its appearance to the payment of its gift, whether it is ignored,
 * tapped or collected by the delivery package. SendCashGift brings a test to three seconds into a
 * flight with a cash gift, and later waits count from there. Hub holds the spirit's state and Data
 * the cash, which starts at zero so that the balance equals what was paid.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

public sealed class FlyingRewardTests
{
    private const string Spirit = "FlyingReward/MountainSpirit";

    private static int Gift => BaseData.Of("ADP_Cash");

    private static bool IsFlying => Hub.rewardObj.Node.IsShown;

    [Fact]
    public void AnUntouchedSpiritLeavesAfterSixteenSecondsAndTheWaitBeginsAgain()
    {
        using var game = Driver.InMidGame();
        Hub.NewSpawnRewardObj();
        Hub.rewardAppearTime = 50;
        // The two waits bracket the departure between 16.9 and 17.1 seconds after the spawn.
        game.Wait(16.9);
        Assert.True(IsFlying);
        game.Wait(0.2);

        double left = Clock.Time;
        game.Until(() => IsFlying);
        Assert.InRange(Clock.Time - left, 19.8, 49.1);
    }

    [Theory]
    [InlineData("plain", false)]
    [InlineData("back", false)]
    [InlineData("watched", true)]
    [InlineData("abandoned", false)]
    [InlineData("skipped", true)]
    [InlineData("skipped and back", false)]
    public void TheGiftThatWasShownIsPaidOnceHoweverItIsTaken(string way, bool isMultiplied)
    {
        // Both ways that begin with "skipped" own the ad skip, but going back still pays the plain
        // gift.
        using var game = Driver.InMidGame(data => (data.nowCash, data.isRewardSkipPurchase) = (0, way.StartsWith("skipped")));
        SendCashGift(game);
        game.Tap(Spirit);
        // The buttons do not react at once when the popup opens, hence the wait before the first
        // tap.
        Assert.False(game.CanTap("TakeGiftWithAd"));
        game.Wait(1);

        // As the next draw does when the popup is left open.
        Hub.isAdRewardGold = true;
        if (way != "back")
            game.Tap(way == "plain" ? "TakeGift" : "TakeGiftWithAd");
        if (way == "watched")
        {
            game.Until("AdCollect");
            game.Tap("AdCollect");
        }
        else if (way == "abandoned")
        {
            game.Tap("AdClose");
            game.Wait(1);
            // An abandoned advertisement pays nothing and leaves the plain gift available.
            Assert.Equal(0, Data.nowCash);
            game.Tap("TakeGift");
        }
        else if (way.EndsWith("back"))
        {
            game.Back();
        }

        // Long enough to outlast the rest of the flight, so a second payment would show up in the
        // balance.
        game.Wait(14);
        Assert.Equal((Gift * (isMultiplied ? Hub.adRewardMultiple : 1), PageState.main), (Data.nowCash, Hub.pageState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeliveryPackageCollectsAfterEightSeconds(bool skipsAds)
    {
        using var game = Driver.InMidGame(data =>
            (data.nowCash, data.isRewardAutoPurchase, data.isRewardSkipPurchase) = (0, true, skipsAds));
        SendCashGift(game);
        // With the three seconds already flown this is 7.9 seconds, just before the collection;
        // the next wait reaches 8.1.
        game.Wait(4.9);
        Assert.Equal(0, Data.nowCash);
        game.Wait(0.2);
        Assert.Equal((Gift * (skipsAds ? Hub.adRewardMultiple : 1), false), (Data.nowCash, IsFlying));
    }

    [Fact]
    public void TouchingTheSpiritCallsTheDeliveryOff()
    {
        using var game = Driver.InMidGame(data => (data.nowCash, data.isRewardAutoPurchase) = (0, true));
        SendCashGift(game);
        game.Tap(Spirit);
        // This passes the eight-second mark, so an uncancelled delivery would have paid.
        game.Wait(10);
        Assert.Equal((0, PageState.rewardAD, false), (Data.nowCash, Hub.pageState, Hub.rewardAutoAnim.Node.IsShown));
    }

    /// <summary>Cash, because unlike gold it does not grow by itself. Plays until three seconds into the flight.</summary>
    private static void SendCashGift(Driver game)
    {
        Hub.rewardAppearTime = 31;
        Hub.SpawnRewardObj();
        Hub.rewardAppearTime = GameManager.BaseRewardAppearTime;
        game.Until(() => IsFlying);
        // Chosen only once the spirit is flying, so that the spawn cannot overwrite it.
        Hub.isAdRewardGold = false;
        game.Wait(3);
    }
}
