/*
 * Pairs each saved field with its key in one list, MoveKeys, so that the different uses of the
 * save cannot drift apart. The SaveKeys object handed in decides what a pass does: ReadKeys loads
 * a document with it, while savedKeys only gathers the names. From those names IsSavedKey answers
 * for a single key, and KeysOfEverySave tells MissingKeys what a save without a digest must hold.
 * Range checks are not made here but afterwards, in ReadKeys and RepairLoadedValues.
 */
using System.Collections.Frozen;

namespace Tavern.Game.Core;

// The keys of the save. Renaming one loses what players have stored under it.
public sealed partial class DataManager
{
    /// <summary>
    /// Worked out at the first use and then kept, since the set of keys does not change while the
    /// program runs.
    /// </summary>
    private static readonly Lazy<(FrozenSet<string> All, FrozenSet<string> Always)> savedKeys = new(() =>
    {
        // MoveKeys leaves these three out, so they are entered by hand. Another key handled
        // outside MoveKeys has to be added here too, or IsSavedKey denies it.
        var names = new HashSet<string> { "version", "buildBtnGrade", "language" };
        var optional = new HashSet<string>();
        // Runs the list over an empty document with a throwaway manager, only to collect names; no
        // loaded game is touched.
        new DataManager().MoveKeys(new SaveKeys(new SaveDocument(), isLoading: false, names, optional: optional));
        // paidOrders and creditedOrders, the two notes, are in the first set but not in the
        // second.
        return (names.ToFrozenSet(), names.Except(optional).ToFrozenSet());
    });

    /// <summary>Whether this version of the game reads and writes the key.</summary>
    public static bool IsSavedKey(string key) => savedKeys.Value.All.Contains(key);

    /// <summary>The keys that every save holds, whichever build wrote it: all but the notes kept only while they have entries.</summary>
    private static FrozenSet<string> KeysOfEverySave => savedKeys.Value.Always;

    /// <summary>Every key but "version", "buildBtnGrade" and "language", which loading and saving treat differently.</summary>
    /// <remarks>
    /// Saves without a digest are taken only if they hold every key listed here but the notes, so a key added from now on
    /// must be a note or otherwise left out of <see cref="KeysOfEverySave"/>: the builds before it never wrote it.
    /// </remarks>
    private void MoveKeys(SaveKeys save)
    {
        // The value after "absent" is for a document without the key: music and effects start
        // switched on, where a plain false would start the game silent.
        save.Key("isBGMOn", ref isBGMOn, absent: true);
        save.Key("isEffectOn", ref isEffectOn, absent: true);
        save.Key("stageNum", ref stageNum, absent: 1);
        save.Key("_nowGold", ref _nowGold);

        // A negative count has to come through here as it stands, because RepairLoadedValues tells
        // a wrapped one by it: below -MaxCash it becomes 60, while any other negative becomes 0.
        save.Signed("nowCash", ref nowCash);
        save.Key("isRewardSkipPurchase", ref isRewardSkipPurchase);
        save.Key("isDailyRewardPurchase", ref isDailyRewardPurchase);
        save.Key("isFirstCashPurchase", ref isFirstCashPurchase);
        save.Key("isRewardAutoPurchase", ref isRewardAutoPurchase);
        // -1 stands for an offer that has not started, which 0 seconds left could not express.
        save.Signed("firstCashLimittimer", ref firstCashLimittimer, absent: -1);
        save.Key("isGrowPurchase1", ref isGrowPurchase1);
        save.Key("isGrowPurchase2", ref isGrowPurchase2);
        save.Key("isFirstPurchase1", ref isFirstPurchase1);
        save.Key("isFirstPurchase2", ref isFirstPurchase2);
        save.Key("isFirstPurchase3", ref isFirstPurchase3);
        save.Collection("growOpen", ref growOpen);
        // Kept only while they have entries, so their absence is normal. Listed as ordinary keys,
        // they would make CheckWhole refuse a save that has no digest and no orders.
        save.Notes("paidOrders", ref paidOrders);
        save.Notes("creditedOrders", ref creditedOrders);

        // RepairLoadedValues later brings this into 0 to 114: 200 becomes 114, -5 becomes 0, and
        // -2,100,000,000 counts as wrapped and becomes 60.
        save.Signed("dailyTicketCount", ref dailyTicketCount, absent: dailyTicketMax);
        save.Signed("dailySilverCount", ref dailySilverCount);
        save.Signed("dailyGoldCount", ref dailyGoldCount);
        save.Key("dailybuffCount", ref dailybuffCount);
        save.Key("isGetDailyReward", ref isGetDailyReward);

        save.Text("profileName", ref profileName);
        save.Key("isGetProfileReward", ref isGetProfileReward);
        save.Key("isAuto", ref isAuto);
        save.Key("nowRebirthPoint", ref nowRebirthPoint);

        // Levels are taken as stored and clamped afterwards by RepairLoadedValues, name by name
        // where the table gives a highest level.
        save.Collection("treasureLv", ref treasureLv);
        save.Collection("haveTreasure", ref haveTreasure);
        save.Collection("buildLv", ref buildLv);
        save.Collection("guardianLv", ref guardianLv);
        save.Collection("rebirthLv", ref rebirthLv);
        save.Collection("shopLv", ref shopLv);

        // ReadKeys spells the hunter, timer and area keys again, from the slot number, when it
        // reports a reset; a key changed here must change there. An unknown state or area resets
        // all three values of the slot, or fails the load if no resets are allowed.
        save.Key("hunter1", ref hunter1);
        save.Key("hunter2", ref hunter2);
        save.Key("hunter3", ref hunter3);
        save.Key("tsTimer1", ref tsTimer1);
        save.Key("tsTimer2", ref tsTimer2);
        save.Key("tsTimer3", ref tsTimer3);
        save.Signed("areaIndex1", ref areaIndex1);
        save.Signed("areaIndex2", ref areaIndex2);
        save.Signed("areaIndex3", ref areaIndex3);
        save.Key("hunter1GoldMin", ref hunter1GoldMin);
        save.Key("hunter2GoldMin", ref hunter2GoldMin);
        save.Key("hunter3GoldMin", ref hunter3GoldMin);

        // A missing date becomes the earliest DateTime, an unreadable one the trusted time. The
        // delegate puts off asking for that time until it is needed.
        save.Date("endTime", ref endTime, absent: default, unreadable: () => TrustedNow);
        save.Key("adGoldTimer", ref adGoldTimer);
        save.Key("adGoldCoolTimer", ref adGoldCoolTimer);
        save.Key("adAtkTimer", ref adAtkTimer);
        save.Key("adAtkCoolTimer", ref adAtkCoolTimer);
        save.Key("adRewardCount", ref adRewardCount);
        save.Date("endDate", ref endDate, absent: startDate, unreadable: () => startDate);
        save.Key("adCashCount", ref adCashCount, absent: 5);
        save.Key("adCashTimer", ref adCashTimer);
        save.Key("skillResetCount", ref skillResetCount, absent: 3);
        save.Key("qvShareCount", ref qvShareCount, absent: 3);

        save.Key("ach_touchCount", ref ach_touchCount);
        save.Key("ach_touchRewardAd", ref ach_touchRewardAd);
        save.Key("ach_watchRewardAd", ref ach_watchRewardAd);
        save.Key("ach_playDayCount", ref ach_playDayCount);
        save.Key("ach_playTimer", ref ach_playTimer);
        save.Key("ach_enemyCount", ref ach_enemyCount);
        save.Key("ach_upgradeCount", ref ach_upgradeCount);
        save.Key("ach_rebirthCount", ref ach_rebirthCount);
        save.Key("ach_lvUpCountAdd", ref ach_lvUpCountAdd);
        save.Key("ach_complateAchCount", ref ach_complateAchCount);
        save.Key("ach_bestStageNum", ref ach_bestStageNum);
        save.Key("ach_bestIncGold", ref ach_bestIncGold);
        save.Key("ach_bestGetGold", ref ach_bestGetGold);
        save.Key("ach_accumulateRebirthPoint", ref ach_accumulateRebirthPoint);
        save.Key("ach_bestGetCash", ref ach_bestGetCash);

        save.Collection("achieveList", ref achieveList);
        // A null name in this list or the next makes ReadKeys throw, or empties that list when
        // resets are allowed.
        save.Collection("dialogList", ref dialogList);
        save.Collection("dialogRewardList", ref dialogRewardList);
        save.Collection("upgradeOpen", ref upgradeOpen);
        save.Collection("upgradeBuild", ref upgradeBuild);
        save.Collection("upgradeGold", ref upgradeGold);
        // Starts at 1 because that is the lowest level RepairLoadedValues lets stand.
        save.Key("achieveLv", ref achieveLv, absent: 1);

        // This flag, the next one and _tempRebirthPoint describe a rebirth not yet credited; being
        // saved, they outlast a program that ends in between.
        save.Key("_isRebirthStart", ref _isRebirthStart);
        save.Key("isRebirthUseCash", ref isRebirthUseCash);
        save.Key("_tempRebirthPoint", ref _tempRebirthPoint);
        save.Key("updateReward073", ref updateReward073);
        save.Key("isFastMode", ref isFastMode);
        save.Key("isOffIngameEffect", ref isOffIngameEffect);
        save.Key("isOffProductEffect", ref isOffProductEffect);
        save.Collection("isFirstPurchaseCash", ref isFirstPurchaseCash);
        save.Key("isRequestReview", ref isRequestReview);

        // Key and field are matched by hand. These timers are all int, so a mixed-up pair would
        // compile and load one skill's time into another.
        save.Key("skilloffTimer1", ref skilloffTimer1);
        save.Key("skillonTimer1", ref skillonTimer1);
        save.Key("skilloffTimer2", ref skilloffTimer2);
        save.Key("skillonTimer2", ref skillonTimer2);
        save.Key("skilloffTimer3", ref skilloffTimer3);
        save.Key("skillonTimer3", ref skillonTimer3);
        save.Key("skilloffTimer4", ref skilloffTimer4);
        save.Key("skillonTimer4", ref skillonTimer4);
        save.Key("isDoubleBoosterCheck", ref isDoubleBoosterCheck);
        save.Key("doubleBoosterCoolTime", ref doubleBoosterCoolTime);
        save.Key("doubleBoosterEffectTime", ref doubleBoosterEffectTime);
    }
}
