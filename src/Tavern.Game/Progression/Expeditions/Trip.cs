namespace Tavern.Game.Progression;

/// <summary>What a hunter's trip takes, costs and brings.</summary>
public static class Trip
{
    private const double GoldSpread = 0.2;

    /// <summary>Seconds, shortened by a bonus in percent.</summary>
    public static int Duration(int waitTime, int timeBonus) => waitTime * (100 - timeBonus) / 100;

    public static double MinGold(AreaData area, double income) => income * area.WaitTime * (area.GoldRatio * 0.01);

    /// <summary>The minimum and up to a fifth more.</summary>
    public static double RollGold(double minGold) => minGold + Rng.Range(0, 101) * 0.01 * (minGold * GoldSpread);

    /// <summary>A treasure of the area that the player lacks, or null if none turns up.</summary>
    public static string? RollTreasure(AreaData area) =>
        Calculator.GetPercentage(area.TreasureRatio) && Calculator.IsTreasureRemaining(area.name)
            ? Calculator.GetAreaTreasure(area.name)
            : null;

    /// <summary>Never less than 1, or a skip would pay cash out.</summary>
    public static int SkipPrice(int secondsLeft, int cashTime) => cashTime > 0 ? Math.Max(secondsLeft, 0) / cashTime + 1 : 1;
}
