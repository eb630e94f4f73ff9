namespace Tavern.Game.Tables;

/// <summary>One day of the growth pass, with the cash of its three tracks.</summary>
public sealed class GrowPurchaseData : TableRow<GrowPurchaseData>
{
    public int Day { get; private init; }
    public int Free { get; private init; }
    public int Normal { get; private init; }
    public int Premium { get; private init; }
}
