/*
 * Loads a CSV design table into typed rows by reflection. Load reads the file and Parse matches
 * header names to the row class's properties, converts each cell and hands the finished rows to
 * the private constructor, which indexes them by name. Bad content stops the load with an
 * InvalidDataException naming file, line and column, so no partly read table is returned. TableRow
 * keeps the loaded table, as Load itself caches nothing.
 */
using System.Reflection;
using nietras.SeparatedValues;

namespace Tavern.Game.Tables;

/// <summary>The rows of one CSV file, in file order and by name.</summary>
internal sealed class Table<TRow> where TRow : TableRow<TRow>, new()
{
    private readonly Dictionary<string, TRow> byName = [];

    private Table(ImmutableArray<TRow> rows)
    {
        Rows = rows;
        // Rows without a name can be reached only through Rows. TryAdd keeps the first row of a
        // repeated name, which Find then returns.
        foreach (var row in rows.Where(row => row.name != ""))
            byName.TryAdd(row.name, row);
    }

    public static string FileName => typeof(TRow).Name + ".csv";

    public ImmutableArray<TRow> Rows { get; }

    public TRow? Find(string name) => byName.GetValueOrDefault(name);

    public static Table<TRow> Load() => Parse(File.ReadAllText(Resources.PathOf("tables/" + FileName)));

    public static Table<TRow> Parse(string csv)
    {
        // The reader's own column check is off so that the check below can report a wrong cell
        // count with file and column.
        using var reader = Sep.New(',').Reader(o => o with { Unescape = true, DisableColCountCheck = true }).FromText(csv);
        var header = reader.Header.ColNames.ToList();
        // Includes the inherited name, so each file needs that column. CanWrite is true for
        // private init setters too, while computed properties drop out. Index is set from the
        // row's position instead. Extra columns in the file are ignored.
        var columns = typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanWrite && property.Name != nameof(TableRow<>.Index))
            .Select(property => (Property: property, Position: header.IndexOf(property.Name)))
            .ToList();
        // With no column missing, Find returns a default tuple whose Property is null, and the
        // pattern does not match.
        if (columns.Find(column => column.Position < 0).Property is { } missing)
            throw Malformed(1, missing.Name, "the column is missing");

        var rows = ImmutableArray.CreateBuilder<TRow>();
        foreach (var line in reader)
        {
            if (line.Span.IsWhiteSpace())
                continue;
            // Names the first missing cell: with 5 headers and 3 cells that is header[3]. A line
            // that is too long names the last header.
            if (line.ColCount != header.Count)
                throw Malformed(line.LineNumberFrom, header[Math.Min(line.ColCount, header.Count - 1)],
                    $"the line has {line.ColCount} cells instead of {header.Count}");

            // Counts accepted rows, not file lines, so blank lines leave no gap and Index always
            // equals the position in Rows.
            var row = new TRow { Index = rows.Count };
            foreach (var (property, position) in columns)
            {
                string cell = line[position].ToString();
                property.SetValue(row, ParseCell(cell, property.PropertyType)
                    ?? throw Malformed(line.LineNumberFrom, property.Name, $"\"{cell}\" is no {property.PropertyType.Name}"));
            }
            rows.Add(row);
        }
        return new Table<TRow>(rows.ToImmutable());
    }

    // An enumeration counts as its integer here, and may hold a number that has no name.
    private static object? ParseCell(string cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => cell.Replace("\\n", "\n"),
        TypeCode.Boolean => bool.TryParse(cell, out bool flag) ? flag : null,
        TypeCode.Int32 => ParseNumber<int>(cell, NumberStyles.Integer),
        TypeCode.Single => ParseNumber<float>(cell, NumberStyles.Float),
        TypeCode.Double => ParseNumber<double>(cell, NumberStyles.Float),
        _ => throw new NotSupportedException($"{FileName} cannot have a column of type {type.Name}."),
    };

    /// <summary>
    /// Invariant culture keeps the decimal point the same on every device. IsFinite turns away
    /// "NaN" and values such as 1e400, which parse to infinity as a double.
    /// </summary>
    private static T? ParseNumber<T>(string cell, NumberStyles style) where T : struct, INumber<T> =>
        T.TryParse(cell, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : null;

    private static InvalidDataException Malformed(int line, string column, string problem) =>
        new($"{FileName}, line {line}, column {column}: {problem}.");
}
