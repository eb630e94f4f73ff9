namespace Tavern.Game.Tables;

/// <summary>One enhancement step; its name is also the name of its picture.</summary>
public sealed class BeefUpData : TableRow<BeefUpData>
{
    /// <summary>True for scenery, which raises attack; false for a look of the gold, which raises income.</summary>
    public bool isBuild { get; private init; }

    /// <summary>Tavern grade needed to buy it.</summary>
    public int Grade { get; private init; }

    /// <summary>Bonus in percent.</summary>
    public int Value { get; private init; }

    public double Cost { get; private init; }
}
