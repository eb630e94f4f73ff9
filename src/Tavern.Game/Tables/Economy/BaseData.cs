namespace Tavern.Game.Tables;

/// <summary>One integer tuning constant; each reader applies its own scale.</summary>
public sealed class BaseData : TableRow<BaseData>
{
    public int Value { get; private init; }

    public static int Of(string name) => Get(name).Value;
}
