namespace Tavern.Engine.Storage;

/// <summary>The read-only files that ship with the game.</summary>
public static class Resources
{
    public static string DefaultFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string Folder { get; internal set; } = DefaultFolder;

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>The text of a resource, or null when there is none of that name inside the content folder.</summary>
    public static string? ReadText(string name)
    {
        string path = Path.GetFullPath(PathOf(name));
        bool isInside = path.StartsWith(Path.GetFullPath(Folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return isInside && File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
