namespace Tavern.Playtest;

/// <summary>What the <see cref="Monkey"/> has done and found over all its games.</summary>
/// <param name="details">Takes each new fault as it is found, with its stack and the inputs that led to it.</param>
public sealed class Findings(TextWriter? details = null)
{
    private readonly Dictionary<string, string> faults = [];

    public long Inputs { get; set; }

    /// <summary>The paths of all that was pressed on purpose.</summary>
    public HashSet<string> Pressed { get; } = [];

    /// <summary>The paths of all buttons that were built, shown or not.</summary>
    public SortedSet<string> Built { get; } = new(StringComparer.Ordinal);

    /// <summary>Each kind of fault once, with the seed whose game shows it again.</summary>
    public IReadOnlyCollection<string> Faults => faults.Values;

    public void Add(int seed, string fault, string story = "")
    {
        if (faults.TryAdd(string.Concat(fault.Where(letter => !char.IsDigit(letter))), $"seed {seed}: {fault}"))
            details?.WriteLine($"Seed {seed}: {fault}\n{story}");
    }
}
