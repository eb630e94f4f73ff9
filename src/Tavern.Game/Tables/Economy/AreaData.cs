namespace Tavern.Game.Tables;

/// <summary>One area of the treasure map.</summary>
public sealed class AreaData : TableRow<AreaData>
{
    /// <summary>A negative value shows the area closed and hides those after it.</summary>
    public double OpenLike { get; private init; }

    /// <summary>Seconds that a trip takes.</summary>
    public int WaitTime { get; private init; }

    /// <summary>Gold of a trip, in percent of the income over its duration.</summary>
    public int GoldRatio { get; private init; }

    /// <summary>Chance in percent that a trip finds a treasure.</summary>
    public int TreasureRatio { get; private init; }

    public int CashRatio { get; private init; }
    public int CashAmount { get; private init; }

    public const int Count = 8;
}
