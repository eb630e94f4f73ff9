namespace Tavern.Game.Tables;

/// <summary>A row of the design table named after its class, whose settable properties are the columns.</summary>
public abstract class TableRow<TRow> where TRow : TableRow<TRow>, new()
{
    private static Table<TRow>? table;

    public string name { get; internal set; } = "";

    public int Index { get; internal set; }

    /// <summary>Every row in table order. Walking it allocates nothing.</summary>
    public static ImmutableArray<TRow> All => Table.Rows;

    public static int CountEntities => All.Length;

    private static Table<TRow> Table => table ??= Table<TRow>.Load();

    public static TRow GetEntity(int index) => All[index];

    /// <summary>The first row of that name, or null.</summary>
    public static TRow? GetEntity(string name) => Table.Find(name);

    /// <summary>The first row of a name that the table is known to hold.</summary>
    public static TRow Get(string name) =>
        Table.Find(name) ?? throw new KeyNotFoundException($"{Table<TRow>.FileName} has no row \"{name}\".");

    public override string ToString() => name;
}
