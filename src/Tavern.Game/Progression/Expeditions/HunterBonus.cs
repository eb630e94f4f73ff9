namespace Tavern.Game.Progression;

/// <summary>One of the two upgrades that all hunters share. Its row name is also the name of its icon.</summary>
public sealed record HunterBonus(string Row, string ExplanationKey, char Sign)
{
    public const int MaxLevel = 10;

    public static ImmutableArray<HunterBonus> All { get; } =
        [new(TreasureData.RewardBonus, "TRewardCon", '+'), new(TreasureData.TimeBonus, "TTimerCon", '-')];

    public string Name => Text($"H_{Row}");

    public int Level
    {
        get => Data.Lv(DataType.treasure, Row);
        set => Data.Lv(DataType.treasure, Row, value);
    }

    public bool IsFull => Level >= MaxLevel;

    public int Percent => Level * DataManager.HunterBonusPerLevel;

    public int NextPercent => IsFull ? Percent : Percent + DataManager.HunterBonusPerLevel;

    public int Price => (int)(120 * Math.Pow(1.2, Level));
}
