namespace Tavern.Game.Core;

/// <summary>The arithmetic that several screens share: price series, rebirth points, chances and treasure counts.</summary>
public static class Calculator
{
    /// <summary>The price of the level after one that costs <paramref name="first"/>.</summary>
    public static double GetCurrentCost(double first, double grade) => first * grade;

    /// <summary>The price of some levels, when the next costs <paramref name="first"/> and each is grade times dearer.</summary>
    public static double GetCostSum(double first, double grade, double nextLv) =>
        (Math.Pow(grade, nextLv) * first - first) / (grade - 1);

    /// <summary>How many such levels the gold buys; 1 even if it buys none.</summary>
    public static double GetCostLv(double first, double grade)
    {
        double gold = Data.nowGold;
        return Math.Max(Math.Floor(Math.Log((gold * grade - gold) / first + 1, grade)), 1);
    }

    /// <summary>The sum of <paramref name="grade"/> terms that rise by <paramref name="sub"/>, cut to a whole number.</summary>
    public static double GetRebirthPoint(int startValue, int grade, double sub) =>
        grade <= 0 ? 0 : Math.Truncate(((grade * sub + (startValue - sub)) * grade + (long)grade * startValue) * 0.5);

    public static bool GetPercentage(float value) => Rng.Range(0f, 100f) <= value;

    public static void SetAreaAllTreasureCount()
    {
        Array.Clear(Data.areaAllTreasureCount);
        Array.Clear(Data.areaTreasureCount);
        foreach (var treasure in TreasureData.All)
        {
            if (AreaData.GetEntity(treasure.Area) is { } area)
                Data.areaAllTreasureCount[area.Index]++;
            if (Data.haveTreasure[treasure.name])
                SetTreasureCount(treasure.name);
        }
    }

    /// <summary>Counts one more owned treasure in its area.</summary>
    public static void SetTreasureCount(string name)
    {
        if (AreaData.GetEntity(TreasureData.Get(name).Area) is { } area)
            Data.areaTreasureCount[area.Index]++;
    }

    public static bool IsTreasureRemaining(string area) =>
        AreaData.GetEntity(area) is { Index: int index } && Data.areaAllTreasureCount[index] > Data.areaTreasureCount[index];

    /// <summary>A random treasure of an area that still has one.</summary>
    public static string GetAreaTreasure(string area)
    {
        var missing = TreasureData.In(area).Where(treasure => !Data.haveTreasure[treasure.name]).ToList();
        return missing[Rng.Range(0, missing.Count)].name;
    }
}
