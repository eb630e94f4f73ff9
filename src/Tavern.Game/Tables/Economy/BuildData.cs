namespace Tavern.Game.Tables;

/// <summary>The tap stall or one building.</summary>
public sealed class BuildData : TableRow<BuildData>
{
    /// <summary>Base price in gold.</summary>
    public double Buy { get; private init; }

    /// <summary>Base income per level: per tap for the stall, per second for a building.</summary>
    public double Product { get; private init; }

    /// <summary>Price of a level in percent of the one before.</summary>
    public float BuyPercent { get; private init; }

    public const string Stall = "E000";
    public const string FirstBuilding = "E001";
}
