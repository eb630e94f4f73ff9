namespace Tavern.Game.Tables;

/// <summary>One upgrade that a counter puts on offer and gold buys.</summary>
public sealed class UpgradeData : TableRow<UpgradeData>
{
    /// <summary>The counter that puts the row on offer.</summary>
    public Upgrade Type { get; private init; }

    /// <summary>The count at which it does.</summary>
    public int T_Value { get; set; }

    public UpgradeE Effect { get; private init; }
    public double E_Value { get; private init; }
    public double Cost { get; set; }

    /// <summary>The row stays open through a rebirth.</summary>
    public bool isEternal { get; private init; }

    public string BgImage { get; private init; } = "";
    public string IconImage { get; private init; } = "";
    public string GradeImage { get; private init; } = "";

    /// <summary>The row that is never sold: it opens by itself with the level of the first building.</summary>
    public const string Free = "U_A0001";

    /// <summary>The rows that bring the flying reward, the shop, the boosters and the first guests.</summary>
    public const string FlyingReward = "U_A0004", Shop = "U_A0005", Boosters = "U_A0006", FirstGuests = "U_A0008";

    /// <summary>The row that never opens: it buys the cheapest others.</summary>
    public const string BuyAll = "U_A0110";

    /// <summary>Whether the row counts toward the tavern grade and belongs to the collection.</summary>
    public bool IsCounted => name is not (Free or BuyAll or "U_A0009" or "U_A0011");
}
