namespace Tavern.Engine;

/// <summary>Where a run keeps its files and what it is set to.</summary>
public sealed record AppOptions(string DataFolder, Settings Settings)
{
    public string ContentFolder { get; init; } = Resources.DefaultFolder;
}
