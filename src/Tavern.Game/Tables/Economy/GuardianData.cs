namespace Tavern.Game.Tables;

/// <summary>One guardian, or the tavern's life at position 0; the guardian at position i + 1 works at building i.</summary>
public sealed class GuardianData : TableRow<GuardianData>
{
    /// <summary>Price of level 1.</summary>
    public double G_Open { get; private init; }

    /// <summary>Base price of the later levels.</summary>
    public float G_Upgrade { get; private init; }

    public float Atk { get; private init; }

    /// <summary>Seconds between two shots.</summary>
    public float AtkSpeed { get; private init; }

    /// <summary>Price of a level in percent of the one before.</summary>
    public float BuyPercent { get; private init; }

    public const string Life = "Life";
    public const string FirstGuardian = "G001";
    public const string Twins = "G007";

    /// <summary>How many share the attack of a row.</summary>
    public static int Throwers(string name) => name == Twins ? 2 : 1;
}
