namespace Tavern.Sdk;

/// <summary>The SDK's files. They may hold tokens, so only their owner can read them.</summary>
internal static class CacheFolder
{
    /// <summary>
    /// The most bytes a file of the folder may have. The largest is the archive with the game's cloud copy, whose save
    /// text is at most 4 MB and takes a third more as Base64; a larger file is damaged or planted.
    /// </summary>
    public const long LargestFile = 8 << 20;

    /// <summary>The path of a file directly in the folder, whatever the name holds.</summary>
    public static string PathOf(string fileName) => Path.Combine(App.CacheFolder, FileNames.Escape(fileName));

    /// <summary>The file's text, or null when there is none or it is larger than any good one, which is then set aside.</summary>
    public static string? Read(string fileName)
    {
        string path = PathOf(fileName);
        if (!PrivateFiles.Exists(path))
            return null;

        try
        {
            return BoundedFile.ReadAllText(path, LargestFile);
        }
        catch (FileTooLargeException tooLarge)
        {
            // Set aside, or every start would stumble over it again; but only once a new one is written, so that a disk
            // that refuses it loses nothing.
            PrivateFiles.SetAsideWhenReplaced(path, n => $"{path}.damaged{n}");
            ZKDebug.LogError($"{tooLarge.Message}; it is set aside once a new one is written.");
            return null;
        }
    }

    public static void Write(string fileName, string text) => AtomicFile.WriteText(PathOf(fileName), text);
}
