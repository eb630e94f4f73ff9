namespace Tavern.Game.Rewards;

/// <summary>The table values and the looks of one kind of pond reward.</summary>
public sealed class PondKind(string row, string nameKey, string? icon)
{
    private static readonly PondKind[] kinds =
    [
        new("Gold", "DailyF_Hotteok", icon: null),
        new("Cash", "DailyF_cash", "Jade"),
        new("Ticket", "DailyF_Ticket", "AxeIron"),
        new("SilverAxe", "DailyF_Silver", "AxeSilver"),
        new("GoldAxe", "DailyF_Gold", "AxeGold"),
    ];

    public int Percent => BaseData.Of($"Daily_Percent_{row}");

    public int Min => BaseData.Of($"Daily_{row}_Min");

    public int Max => BaseData.Of($"Daily_{row}_Max");

    /// <summary>How many fill a gauge; only silver and gold axes have one.</summary>
    public int Goal => BaseData.Of($"Daily_{row}_Goal");

    /// <summary>The cash for a full gauge.</summary>
    public int GoalCash => BaseData.Of($"Daily_{row}_Cash");

    public string Name => Text(nameKey);

    public Sprite? Icon => icon is null ? Data.currentGoldB : Art.Get($"icons/{icon}");

    public static PondKind Of(RewardType type) => kinds[(int)type];
}
