/*
 * Shows or hides the red dots according to the player's data. Nothing here watches that data:
 * OnStart sets the dots once, and whoever later changes a value that a rule reads must call the
 * matching method again. The nodes have to be handed over before the first call.
 */
namespace Tavern.Game.Core;

// The red dots of the side buttons.
public sealed partial class GameManager
{
    // Whoever lays a dot out hands it over here.
    public Node dailyNoti { get; set; } = null!;
    public Node profileNoti { get; set; } = null!;
    public Node growPurchaseNoti { get; set; } = null!;
    public Node dialogNoti { get; set; } = null!;

    public void SetDailyRewardNoti()
    {
        dailyNoti.IsShown = !Data.isGetDailyReward
            || Data.dailyTicketCount > Data.LockedTickets
            || Data.dailySilverCount >= PondKind.Of(RewardType.silverAxe).Goal
            || Data.dailyGoldCount >= PondKind.Of(RewardType.goldAxe).Goal;
    }

    public void SetProfileNoti() => profileNoti.IsShown = Channel.Current == Channel.Douyin && !Data.isGetProfileReward;

    /// <summary>
    /// TakeWhile stops at the first day beyond the best stage, so the rows must be in ascending
    /// order of Day. Slot 0 of a day counts for everyone, slots 1 and 2 only once their purchase is
    /// made.
    /// </summary>
    public void SetGrowPurchaseNoti() => growPurchaseNoti.IsShown = GrowPurchaseData.All
        .TakeWhile(row => row.Day <= Data.ach_bestStageNum)
        .Select(row => Data.growOpen[row.Day])
        .Any(claimed => !claimed[0] || (Data.isGrowPurchase1 && !claimed[1]) || (Data.isGrowPurchase2 && !claimed[2]));
}
