namespace Tavern.Game.Core;

// What the stall and the buildings earn. Nothing here is lazy: whoever changes a factor recomputes.
// The order of the multiplications decides the last digits, so the brackets matter.
public sealed partial class DataManager
{
    private const double MaxIncome = 1e300;

    /// <summary>Gold per second of the whole tavern.</summary>
    public double incGold;

    /// <summary>Gold per tap of the stall.</summary>
    public double touchGetGold;

    /// <summary>Gold per second of each building; for the stall, gold per tap.</summary>
    public Dictionary<string, double> buildInc = [];

    public Dictionary<string, double> buildLvMulty = [], buildMulty = [], buildGuardianMulty = [];
    public double allBuildMulty, buildUpgradeMulty, buildAchieveMulty, levelMulty;

    /// <summary>The share of <see cref="incGold"/> that each tap adds.</summary>
    public double touchPercent;

    public bool isAutoOn;
    public float autoMultiple = 1;

    private double AchieveFactor => 1 + buildAchieveMulty * Math.Max(ach_complateAchCount, 1);

    /// <summary>Recomputes one building, or all, and the sum, and tells the rows.</summary>
    public void RefreshIncome(string dataName = AllRows)
    {
        if (dataName == AllRows)
            BuildAllCalc();
        else
            BuildCalc(dataName);
        BuildIncSum();
        UpgradeBuildRenewalEvent(dataName);
    }

    /// <summary>Recomputes every income, attack and shot interval without telling the rows.</summary>
    public void RecalculateAll()
    {
        BuildAllCalc();
        BuildIncSum();
        GuardianAllCalc();
        GuardianSpeedAllCalc();
    }

    public void BuildAllCalc()
    {
        foreach (var building in BuildData.All)
            BuildCalc(building.name);
    }

    public double BuildCalc(string dataName)
    {
        if (BuildData.GetEntity(dataName) is not { } building)
            return buildInc[dataName] = 0;

        BuildLvCalc(dataName);
        double perLevel = building.Product * buildLvMulty[dataName] * buildMulty[dataName]
            * allBuildMulty * rebirthBuildMulty * levelMulty * adBonusGold;
        int level = Lv(DataType.build, dataName);

        // An overflowed factor times level 0 would not be a number.
        double income = level == 0 ? 0 : GuardianFactor(building) * (AchieveFactor * perLevel) * level;
        if (dataName != BuildData.Stall)
            return buildInc[dataName] = skillAllBuildMulty * (buildUpgradeMulty * income);

        double taps = isAuto ? autoMultiple : 1;
        double tapShare = touchPercent > 0 ? incGold * touchPercent : 0;
        double stall = skillproductMulty * (tapShare + buildUpgradeMulty * (income * taps));
        touchGetGold = stall / taps;
        return buildInc[dataName] = stall;
    }

    public void BuildIncSum()
    {
        double sum = 0;
        foreach (var (name, income) in buildInc)
        {
            if (isAuto || name != BuildData.Stall)
                sum += income;
        }

        double before = incGold;
        incGold = Math.Min(sum, MaxIncome);
        if (incGold != before)
            GoldIncreaseEvent?.Invoke();

        if (touchPercent > 0)
        {
            BuildCalc(BuildData.Stall);
            UpgradeBuildRenewalEvent(BuildData.Stall);
        }
        if (isSetOn)
            AchieveManager.AchieveAdd(Achieve.bestIncGold, incGold);
    }

    /// <summary>A building gains a factor at levels 5, 15, 30, 50 and every 20 after; the stall never does.</summary>
    public void BuildLvCalc(string dataName)
    {
        int level = dataName == BuildData.Stall ? 0 : Lv(DataType.build, dataName);
        double step = baseBuildLvMulty;
        buildLvMulty[dataName] = level switch
        {
            < 5 => 1,
            < 15 => step,
            < 30 => step * step,
            _ => step * step * step * Math.Pow(step, (level - 30) / 20),
        };
    }

    /// <summary>The base amount and the factors of a building's income, by text key, in display order.</summary>
    public OrderedDictionary<string, double> GetBuildData(string name)
    {
        var building = BuildData.Get(name);
        bool isStall = name == BuildData.Stall;
        BuildLvCalc(name);

        var parts = new OrderedDictionary<string, double> { ["InfoP_B_Product"] = building.Product * Lv(DataType.build, name) };
        if (!isStall)
            parts["InfoP_B_Lv"] = buildLvMulty[name];
        parts["InfoP_B_Build"] = buildMulty[name];
        parts["InfoP_B_AllBuild"] = allBuildMulty;
        parts["InfoP_B_Upgrade"] = buildUpgradeMulty;
        parts["InfoP_B_Rebirth"] = rebirthBuildMulty;
        parts["InfoP_B_Achieve"] = AchieveFactor;
        parts["InfoP_B_Guardian"] = GuardianFactor(building);
        parts["InfoP_B_Ad"] = adBonusGold;
        if (!isStall)
        {
            parts["InfoP_B_SkillBuild"] = skillAllBuildMulty;
            return parts;
        }

        parts["InfoP_B_Cps"] = incGold * touchPercent;
        parts["InfoP_B_SkillProduct"] = skillproductMulty;
        if (isAuto)
            parts["InfoP_B_Auto"] = autoMultiple;
        return parts;
    }

    public void BuildMultyCalc(string name, double multiple) => buildMulty[name] *= multiple;

    public void SetAllBuildMulty(double value) => allBuildMulty *= value;

    public void SetLevelMulty(double value) => levelMulty = value + 1;

    public void SetTouchPercent(double multiple) => touchPercent += multiple * 0.01;

    public void SetBuildAchieveMulty(double value) => buildAchieveMulty += value;

    /// <summary>Raises what each level of a guardian adds to the income of its building.</summary>
    public void SetBuildGuardianMulty(string dataName, double value)
    {
        if (dataName != GuardianData.Life)
            buildGuardianMulty[BuildData.GetEntity(GuardianData.Get(dataName).Index - 1).name] += value;
    }

    public void SetBuildUpgradeMulty() => buildUpgradeMulty = BeefUpFactor(upgradeGold);

    private double BeefUpFactor(Dictionary<string, bool> bought) =>
        BeefUpData.All.Where(step => bought.GetValueOrDefault(step.name)).Sum(step => step.Value) * 0.01 * rebirthBeefUpBonus + 1;

    private double GuardianFactor(BuildData building)
    {
        int partner = building.Index + 1;
        int level = partner < GuardianData.CountEntities ? Lv(DataType.guardian, GuardianData.GetEntity(partner).name) : 1;
        return 1 + buildGuardianMulty[building.name] * Math.Max(level, 1);
    }
}
