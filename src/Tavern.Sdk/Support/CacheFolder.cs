namespace Tavern.Sdk;

/// <summary>The SDK's files. They may hold tokens, so only their owner can read them.</summary>
internal static class CacheFolder
{
    /// <summary>The path of a file directly in the folder, whatever the name holds.</summary>
    public static string PathOf(string fileName) => Path.Combine(App.CacheFolder, FileNames.Escape(fileName));

    public static string? Read(string fileName)
    {
        string path = PathOf(fileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public static void Write(string fileName, string text) => AtomicFile.WriteText(PathOf(fileName), text);
}
