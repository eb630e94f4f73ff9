namespace Tavern.Game.Core;

// First-start values, and the completion of a loaded save with the rows it does not know.
public sealed partial class DataManager
{
    private const int CashPackCount = 5;
    private const int GrowTrackCount = 3;

    /// <summary>Forgets all that a rebirth keeps. <see cref="ResetRebirthData"/> must follow.</summary>
    public void ResetForeverData()
    {
        MoveKeys(new SaveKeys(new SaveDocument(), isLoading: true));

        // Here a new game differs from a save that merely lacks the key. Skill resets are the exception: a new game
        // begins with the few of such a save, and the first new day brings the full allowance.
        ach_playDayCount = 1;
        dailyTicketCount = 0;
        int firstSkillResets = skillResetCount;
        RefillDailyAllowances();
        skillResetCount = firstSkillResets;

        (achieveList, rebirthLv, shopLv, treasureLv) = ([], [], [], []);
        (haveTreasure, upgradeOpen, growOpen) = ([], [], []);
        (dialogList, dialogRewardList, isFirstPurchaseCash) = ([], [], []);
        CompleteLastingMaps();

        levelMulty = adBonusGold = adBonusAtk = 1;
        foreach (var item in RebirthData.All)
            SetRebirthEffect(item.name, isFirstRebirth: true);
    }

    /// <summary>Starts the run over: stage, gold, levels, enhancements and the upgrades that are not eternal.</summary>
    public void ResetRebirthData()
    {
        stageNum = 0;
        grade = 1;
        isAuto = false;
        _nowGold = incGold = 0;

        touchPercent = buildAchieveMulty = 0;
        allBuildMulty = allGuardianMulty = buildUpgradeMulty = guardianUpgradeMulty = allGuardianSpeedMulty = 1;
        skillproductMulty = skillAllBuildMulty = skillAllGuardianMulty = 1;
        buildMulty = BuildData.All.ToDictionary(row => row.name, _ => 1.0);
        buildGuardianMulty = BuildData.All.ToDictionary(row => row.name, _ => 0.0);
        buildInc = BuildData.All.ToDictionary(row => row.name, _ => 0.0);
        guardianMulty = GuardianData.All.ToDictionary(row => row.name, _ => 1.0);
        guardianSpeedMulty = GuardianData.All.ToDictionary(row => row.name, _ => 1f);
        guardianAtk = GuardianData.All.ToDictionary(row => row.name, row => (double)row.Atk);
        guardianSpeed = GuardianData.All.ToDictionary(row => row.name, row => row.AtkSpeed);
        (buildLvMulty, guardianLvMulty) = ([], []);

        (buildLv, guardianLv, upgradeBuild, upgradeGold) = ([], [], [], []);
        CompleteRunMaps();
        buildLv[BuildData.Stall] = 1;
        BuildCalc(BuildData.Stall);

        foreach (var upgrade in UpgradeData.All.Where(upgrade => !upgrade.isEternal))
            upgradeOpen[upgrade.name] = false;
    }

    /// <summary>Every run begins with the tavern's life and the first guardian.</summary>
    public void SetFirstPlayData()
    {
        Lv(DataType.guardian, GuardianData.Life, 1);
        Lv(DataType.guardian, GuardianData.FirstGuardian, 1);
    }

    /// <summary>Adds the table rows that the loaded maps lack. Entries that no table knows stay.</summary>
    private void UpdateReset()
    {
        CompleteRunMaps();
        CompleteLastingMaps();
    }

    private void CompleteRunMaps()
    {
        Complete(buildLv, BuildData.All);
        Complete(guardianLv, GuardianData.All);
        Complete(upgradeBuild, BeefUpData.All.Where(step => step.isBuild));
        Complete(upgradeGold, BeefUpData.All.Where(step => !step.isBuild));
    }

    private void CompleteLastingMaps()
    {
        Complete(achieveList, AchieveData.All);
        Complete(upgradeOpen, UpgradeData.All);
        Complete(rebirthLv, RebirthData.All);
        Complete(shopLv, ShopData.All);
        Complete(haveTreasure, TreasureData.All);
        treasureLv.TryAdd(TreasureData.RewardBonus, 0);
        treasureLv.TryAdd(TreasureData.TimeBonus, 0);

        Array.Resize(ref isFirstPurchaseCash, CashPackCount);
        foreach (var row in GrowPurchaseData.All)
        {
            var claims = growOpen[row.Day] = growOpen.GetValueOrDefault(row.Day) ?? [];
            while (claims.Count < GrowTrackCount)
                claims.Add(false);
        }
    }

    private static void Complete<TValue, TRow>(Dictionary<string, TValue> map, IEnumerable<TRow> rows)
        where TValue : struct
        where TRow : TableRow<TRow>, new()
    {
        foreach (var row in rows)
            map.TryAdd(row.name, default);
    }

    private void RefillDailyAllowances()
    {
        isGetDailyReward = isGetProfileReward = isDoubleBoosterCheck = false;
        qvShareCount = qvShareCountMax;
        adCashCount = adCashCountMax;
        skillResetCount = skillResetCountMax;
    }
}
