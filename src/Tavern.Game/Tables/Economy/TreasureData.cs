namespace Tavern.Game.Tables;

/// <summary>One treasure; the two rows without an area hold the levels of the hunter upgrades.</summary>
public sealed class TreasureData : TableRow<TreasureData>
{
    public string Area { get; private init; } = "";

    /// <summary>What it boosts: "EALL", "GALL", or the name of a building or guardian row.</summary>
    public string TargetID { get; private init; } = "";

    /// <summary>The factor it applies to its target.</summary>
    public int Value { get; private init; }

    public const string RewardBonus = "RewardBonus";
    public const string TimeBonus = "TimeBonus";

    /// <summary>The treasures of an area, in table order.</summary>
    public static IEnumerable<TreasureData> In(string area) => All.Where(treasure => treasure.Area == area);
}
