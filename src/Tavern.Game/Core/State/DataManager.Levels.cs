namespace Tavern.Game.Core;

// The five level stores, the tavern's grade and its life.
public sealed partial class DataManager
{
    /// <summary>The sums of all building levels and of all guardian levels.</summary>
    public int buildallLv, guardianallLv;

    /// <summary>The open upgrades that count toward <see cref="grade"/>.</summary>
    public int temp_upgradeCount;

    public int grade;
    public double maxLife, nowLife;

    /// <summary>The level of a row; 0 for a name that is no row.</summary>
    public int Lv(DataType type, string index)
    {
        if (Levels(type) is not { } levels)
            return 0;
        if (!levels.TryGetValue(index, out int level) && HasRow(type, index))
            levels[index] = 0;
        return level;
    }

    /// <summary>Sets a level and offers the upgrades that it reaches. The caller recomputes incomes and attacks.</summary>
    public void Lv(DataType type, string index, int value)
    {
        if (!HasRow(type, index))
            return;

        Levels(type)![index] = value;
        if (type is not (DataType.build or DataType.guardian))
            return;

        var upgrades = UpgradeManager.instance;
        if (UpgradeTargets.TriggerOf(index) is { } trigger)
            upgrades.CheckUpgrade(trigger, value);
        if (type == DataType.build)
            upgrades.CheckUpgrade(Upgrade.allBuild, buildallLv = Sum(buildLv));
        else
            upgrades.CheckUpgrade(Upgrade.allGuardian, guardianallLv = Sum(guardianLv));
    }

    public void SetAchieveLvupCount() => AchieveManager.AchieveAdd(Achieve.lvUpCountAdd, Sum(buildLv) + Sum(guardianLv));

    public void SetUpgradeCount() => temp_upgradeCount = UpgradeData.All.Count(row => row.IsCounted && upgradeOpen[row.name]);

    public int SetUpgradeGrade() => grade = temp_upgradeCount / BaseData.Of("Grade") + 1;

    /// <summary>The count of upgrades at which the next grade begins.</summary>
    public int GetNextGrade() => grade * BaseData.Of("Grade");

    public void LifeSetting(bool reset)
    {
        maxLife = guardianAtk[GuardianData.Life];
        if (reset)
            nowLife = maxLife;
        lifeViewer.Set(maxLife, nowLife);
    }

    private void LifeUpgrade(string name)
    {
        if (name == GuardianData.Life)
            LifeSetting(reset: false);
    }

    /// <summary>What a shop upgrade gives at its current level, in the unit of its row.</summary>
    private int ShopEffect(string item) => ShopData.Get(item).EffectAt(Lv(DataType.shop, item));

    /// <summary>What the bought levels of a shop upgrade add, without its base value.</summary>
    private int ShopGain(string item) => Lv(DataType.shop, item) * ShopData.Get(item).Value;

    private Dictionary<string, int>? Levels(DataType type) => type switch
    {
        DataType.build => buildLv,
        DataType.guardian => guardianLv,
        DataType.treasure => treasureLv,
        DataType.rebirth => rebirthLv,
        DataType.shop => shopLv,
        _ => null,
    };

    private static bool HasRow(DataType type, string name) => type switch
    {
        DataType.build => BuildData.GetEntity(name) is not null,
        DataType.guardian => GuardianData.GetEntity(name) is not null,
        DataType.treasure => TreasureData.GetEntity(name) is not null,
        DataType.rebirth => RebirthData.GetEntity(name) is not null,
        DataType.shop => ShopData.GetEntity(name) is not null,
        _ => false,
    };

    private static int Sum(Dictionary<string, int> levels)
    {
        int sum = 0;
        foreach (int level in levels.Values)
            sum += level;
        return sum;
    }
}
