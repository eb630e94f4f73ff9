/*
 * Shows how rewards are offered and handed out, in two halves that each ask the tour for a
 * mid-game with data of their own. The first taps through the boosters and ends with the bursts,
 * the second follows the flying reward to its delivery.
 */
using Tavern.Game.Rewards;

namespace Tavern.Playtest;

/// <summary>The boosters, the flying reward, and the popup and bursts in which rewards arrive.</summary>
internal sealed class RewardsChapter : IChapter
{
    public void Visit(Tour tour)
    {
        VisitBoosters(tour);
        VisitFlyingReward(tour);
    }

    private static void VisitBoosters(Tour tour)
    {
        var game = tour.InMidGame(data => (data.adAtkTimer, data.adAtkCoolTimer, data.adRewardCount) = (2400, 15, 10));
        game.Tap("GoldBoosterButton");
        tour.Stop("AdBooster");
        game.Tap("ClaimBoosterCash");
        tour.Stop("GetReward", "Cash", settle: 1.3);
        game.Tap("CloseReward");
        game.Tap("CloseBooster");
        game.Tap("AttackBoosterButton");
        tour.Stop("AdBooster", "Attack");
        game.Back();

        game.Tap("DoubleTapButton");
        tour.Stop("DoubleBooster");
        game.Tap("StartDoubleTap/Watch");
        // The watched ad has to run before its reward can be collected, so the button is waited
        // for.
        game.Until("AdCollect");
        game.Tap("AdCollect");
        game.Wait(2);
        // Loops over the enum itself, so a new member of Goods gets its burst here without a
        // change.
        foreach (var goods in Enum.GetValues<Goods>())
            game.Data.goodsExplosion.ExplotionStart(goods, new(0, 2), count: 6, range: 1.6f);
        tour.Stop("Bursts");
    }

    private static void VisitFlyingReward(Tour tour)
    {
        var game = tour.InMidGame(data => data.ach_touchRewardAd = 0);
        // Spawns the reward directly instead of waiting for the game to send one.
        GameManager.instance.NewSpawnRewardObj();
        tour.Stop("FlyingReward/MountainSpirit", settle: 9);
        game.Tap("FlyingReward/MountainSpirit");
        tour.Stop("RewardAD", settle: 1);
        game.Tap("TakeGift");
        tour.Stop("GetReward", settle: 1.3);
        game.Back();

        GameManager.instance.OnRewardAutoAnim();
        game.Wait(6.8);
        tour.Stop("GiftDelivery", settle: 0.4);
    }
}
