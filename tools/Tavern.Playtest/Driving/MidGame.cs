using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>
/// A believable save, worked out from the tables: day 72 after two rebirths, every feature open, the whole story seen,
/// and on each page something owned, something affordable and something out of reach.
/// </summary>
public static class MidGame
{
    public const int Day = 72, BestDay = 96, Rebirths = 2;

    /// <summary>The gold in hand. The player has bought what costs less than a quarter of it.</summary>
    public const double Gold = 8e12;

    private const double Spent = Gold / 4;

    /// <summary>Overwrites the saved fields of a new game; see <see cref="Driver.Rewrite"/>.</summary>
    public static void Fill(DataManager data)
    {
        (data.stageNum, data._nowGold, data.nowCash, data.nowRebirthPoint) = (Day, Gold, 1260, 39);
        (data.dailyTicketCount, data.dailySilverCount, data.dailyGoldCount) = (4, 12, 5);
        (data.profileName, data.isRequestReview) = ("Dani", true);
        FillLevels(data);
        FillExpeditions(data);
        FillCounters(data);
        FillUpgrades(data);
        FillAchievements(data);
        SeeWholeStory(data);
        data.dialogRewardList = [.. data.dialogList.Take(2)];
    }

    /// <summary>Marks every scene as seen, so that none interrupts.</summary>
    public static void SeeWholeStory(DataManager data) => data.dialogList = [.. DialogList.All.Select(row => row.DialogId)];

    /// <summary>An adjustment that lets the scenes still ahead of this save play.</summary>
    public static void KeepStoryAhead(DataManager data) =>
        data.dialogList = [.. DialogList.All.Where(row => HasHappened(data, row)).Select(row => row.DialogId)];

    private static void FillLevels(DataManager data)
    {
        foreach (var row in BuildData.All)
            data.buildLv[row.name] = LevelsBought(row.Buy, row.BuyPercent);
        foreach (var row in GuardianData.All)
            data.guardianLv[row.name] = row.G_Open > Spent ? 0 : LevelsBought(row.G_Upgrade, row.BuyPercent);
        foreach (var row in RebirthData.All.Take(3))
            data.rebirthLv[row.name] = 5 - 2 * row.Index;
    }

    private static int LevelsBought(double price, float percent) =>
        price > Spent ? 0 : 1 + (int)Math.Log(Spent / price, percent / 100.0);

    private static void FillExpeditions(DataManager data)
    {
        foreach (var row in TreasureData.All.Where(row => row.Area != "").Take(7))
            data.haveTreasure[row.name] = true;
        data.treasureLv[TreasureData.RewardBonus] = 2;
        data.treasureLv[TreasureData.TimeBonus] = 1;
        (data.hunter1, data.areaIndex1, data.tsTimer1, data.hunter1GoldMin) = (HunterState.ing, 1, 754, Gold / 10);
        data.hunter2 = HunterState.idle;
    }

    private static void FillCounters(DataManager data)
    {
        (data.ach_touchCount, data.ach_touchRewardAd, data.ach_watchRewardAd, data.ach_enemyCount) = (6400, 23, 8, 2750);
        (data.ach_playDayCount, data.ach_playTimer, data.ach_rebirthCount, data.ach_bestStageNum) = (3, 9300, Rebirths, BestDay);
        (data.ach_bestIncGold, data.ach_bestGetGold) = (Gold * 3, Gold * 900);
        (data.ach_accumulateRebirthPoint, data.ach_bestGetCash) = (164, 1850);
        data.ach_lvUpCountAdd = data.buildLv.Values.Sum() + data.guardianLv.Values.Sum() + 120;

        // Three days in, a new day has brought the full allowance.
        data.skillResetCount = data.skillResetCountMax;
    }

    private static void FillUpgrades(DataManager data)
    {
        var counters = data.buildLv.Concat(data.guardianLv)
            .ToDictionary(it => UpgradeTargets.TriggerOf(it.Key)!.Value, it => it.Value);
        counters[Upgrade.nowStage] = Day;
        counters[Upgrade.rebirth] = Rebirths;
        counters[Upgrade.touchCount] = data.ach_touchCount;
        counters[Upgrade.touchRewardAd] = data.ach_touchRewardAd;
        counters[Upgrade.allBuild] = data.buildLv.Values.Sum();
        counters[Upgrade.allGuardian] = data.guardianLv.Values.Sum();

        foreach (var row in UpgradeData.All)
            data.upgradeOpen[row.name] = counters.GetValueOrDefault(row.Type) >= row.T_Value && row.Cost < Spent / 4;
        foreach (var row in BeefUpData.All)
            (row.isBuild ? data.upgradeBuild : data.upgradeGold)[row.name] = row.Cost < Spent / 4;
        data.ach_upgradeCount = data.upgradeOpen.Values.Count(isOpen => isOpen);
    }

    /// <summary>All that is reached is claimed, but for the latest step of the taps and of the days.</summary>
    private static void FillAchievements(DataManager data)
    {
        foreach (var kind in Enum.GetValues<Achieve>())
        {
            var reached = AchieveManager.Steps(kind).Where(step => step.Value <= AchieveManager.GetNowData(kind)).ToList();
            foreach (var step in reached)
                data.achieveList[step.name] = AchieveState.Claimed;
            if (kind is Achieve.touchCount or Achieve.bestStageNum)
                data.achieveList[reached[^1].name] = AchieveState.Reached;
            data.ach_complateAchCount = data.achieveList.Values.Count(state => state != AchieveState.Open);
        }

        data.achieveLv = AchieveManager.ClaimedCount / data.achieveHurdles + 1;
    }

    private static bool HasHappened(DataManager data, DialogList trigger) => (trigger.Type, trigger.name.Split('_')) switch
    {
        (DialogOpenType.stage, [var day]) => int.Parse(day) <= BestDay,
        (DialogOpenType.upgrade, _) => data.upgradeOpen[trigger.name],
        (DialogOpenType.build, [var row, var level]) => data.buildLv[row] >= int.Parse(level),
        (DialogOpenType.guardian, [var row, var level]) => data.guardianLv[row] >= int.Parse(level),
        (DialogOpenType.rebirth, [_, var count]) => int.Parse(count) <= Rebirths,
        _ => true,
    };
}
