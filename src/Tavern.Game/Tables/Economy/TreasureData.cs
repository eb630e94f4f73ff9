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
}
