namespace Tavern.Game.Tables;

/// <summary>One upgrade or gold pack bought with cash.</summary>
public sealed class ShopData : TableRow<ShopData>
{
    public int MaxLv { get; private init; }
    public string EffectId { get; private init; } = "";

    /// <summary>Effect per level.</summary>
    public int Value { get; private init; }

    public int UpgradeBase { get; private init; }
    public int UpgradeIncrease { get; private init; }

    /// <summary>Effect at level 0.</summary>
    public int BaseValue { get; private init; }

    public int EffectAt(int level) => BaseValue + level * Value;
}
