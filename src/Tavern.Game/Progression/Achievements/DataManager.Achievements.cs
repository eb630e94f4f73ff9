/*
 * Stores the achievement counters and decides how a report changes each. AchieveManager raises a
 * counter through RaiseAchieveCounter, passes the change on only if it returns true, and reads the
 * value back through AchieveCounter to compare it with the goal. Sums and records share one path:
 * Add works out the new total and hands it to KeepBest, so no counter ever falls. Kinds that count
 * events add 1 whatever amount is reported, which is why a report of 0 still counts a completed
 * achievement.
 */
namespace Tavern.Game.Core;

// The fifteen achievement counters.
public sealed partial class DataManager
{
    /// <summary>
    /// Leaves room below the int maximum of 2,147,483,647, so that adding 1 can't overflow.
    /// </summary>
    private const int CountCap = 2_000_000_009;
    private const double AmountCap = 1e304;

    /// <summary>Makes a report again a little later, when the achievements may have been set up.</summary>
    internal void RetryAchieveAdd(Achieve index, double count) => After(0.25f, () => AchieveManager.AchieveAdd(index, count));

    /// <summary>
    /// Widens the counters to double, so that goals of all kinds compare alike; an unlisted kind
    /// reads as 0.
    /// </summary>
    internal double AchieveCounter(Achieve kind) => kind switch
    {
        Achieve.touchCount => ach_touchCount,
        Achieve.bestIncGold => ach_bestIncGold,
        Achieve.bestGetGold => ach_bestGetGold,
        Achieve.lvUpCountAdd => ach_lvUpCountAdd,
        Achieve.bestStageNum => ach_bestStageNum,
        Achieve.enemyCount => ach_enemyCount,
        Achieve.upgradeCount => ach_upgradeCount,
        Achieve.touchRewardAd => ach_touchRewardAd,
        Achieve.watchRewardAd => ach_watchRewardAd,
        Achieve.playDayCount => ach_playDayCount,
        Achieve.playTimer => ach_playTimer,
        Achieve.rebirthCount => ach_rebirthCount,
        Achieve.accumulateRebirthPoint => ach_accumulateRebirthPoint,
        Achieve.bestGetCash => ach_bestGetCash,
        Achieve.complateAchCount => ach_complateAchCount,
        _ => 0,
    };

    /// <summary>Counts a report: as one more, as a sum or as a record, by its kind. Returns whether the counter moved.</summary>
    internal bool RaiseAchieveCounter(Achieve kind, double amount) => kind switch
    {
        Achieve.touchCount => Add(ref ach_touchCount, 1),
        Achieve.bestIncGold => KeepBest(ref ach_bestIncGold, amount),
        Achieve.bestGetGold => Add(ref ach_bestGetGold, amount),
        Achieve.lvUpCountAdd => KeepBest(ref ach_lvUpCountAdd, amount),
        Achieve.bestStageNum => KeepBest(ref ach_bestStageNum, amount),
        Achieve.enemyCount => Add(ref ach_enemyCount, 1),
        Achieve.upgradeCount => KeepBest(ref ach_upgradeCount, amount),
        Achieve.touchRewardAd => Add(ref ach_touchRewardAd, 1),
        Achieve.watchRewardAd => Add(ref ach_watchRewardAd, 1),
        Achieve.playDayCount => Add(ref ach_playDayCount, 1),
        Achieve.playTimer => Add(ref ach_playTimer, 1),
        Achieve.rebirthCount => Add(ref ach_rebirthCount, 1),
        Achieve.accumulateRebirthPoint => Add(ref ach_accumulateRebirthPoint, amount),
        Achieve.bestGetCash => Add(ref ach_bestGetCash, amount),
        Achieve.complateAchCount => Add(ref ach_complateAchCount, 1),
        _ => false,
    };

    /// <summary>
    /// A zero or negative amount gives a total that is no higher, so the counter stays and the
    /// result is false.
    /// </summary>
    private static bool Add<T>(ref T counter, double amount) where T : struct, INumber<T> =>
        KeepBest(ref counter, double.CreateChecked(counter) + amount);

    private static bool KeepBest<T>(ref T counter, double amount) where T : struct, INumber<T>
    {
        double now = double.CreateChecked(counter);
        // The cap is tested against the old value: an int counter at 2,000,000,008 still takes one
        // more, and then stands still.
        bool rises = amount > now && now < (counter is int ? CountCap : AmountCap);
        // A record beyond the counter's type is held at that type's maximum instead of wrapping
        // round: 3e9 becomes 2,147,483,647 in an int.
        if (rises)
            counter = T.CreateSaturating(amount);
        return rises;
    }
}
