namespace Tavern.Game.Tables;

/// <summary>One upgrade bought with rebirth points.</summary>
public sealed class RebirthData : TableRow<RebirthData>
{
    public int MaxLv { get; private init; }
    public string EffectId { get; private init; } = "";

    /// <summary>Effect per level.</summary>
    public int Value { get; private init; }

    public int UpgradeBase { get; private init; }
    public int UpgradeIncrese { get; private init; }
}
