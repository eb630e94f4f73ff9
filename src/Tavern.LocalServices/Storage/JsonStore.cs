namespace Tavern.LocalServices;

/// <summary>One JSON file of the services. It is read for every use, so memory never runs ahead of the disk.</summary>
/// <param name="salvage">
/// With this, the file keeps a second copy beside it, so that one damaged file loses nothing. When neither reads, it is
/// given the texts of both, newest first, and returns whatever of them still makes sense.
/// </param>
internal sealed class JsonStore<T>(string path, Func<IReadOnlyList<string>, T>? salvage = null) where T : new()
{
    /// <summary>Far more than the records of years of play; a larger file is damaged or planted, and is not read.</summary>
    public const long LargestFile = 4 << 20;

    private readonly string copy = path + ".bac";

    private bool KeepsCopy => salvage != null;

    public T Read()
    {
        var damaged = new List<string>();
        bool anySetAside = false;
        foreach (string file in KeepsCopy ? [path, copy] : (string[])[path])
        {
            if (!File.Exists(file))
                continue;
            string text;
            try
            {
                text = BoundedFile.ReadAllText(file, LargestFile);
            }
            catch (FileTooLargeException tooLarge)
            {
                Log.Warning($"{tooLarge.Message}; it is set aside as {SetAside(file)}.");
                anySetAside = true;
                continue;
            }

            try
            {
                var content = Json.ReadRecords<T>(text);
                if (anySetAside)
                {
                    // Written back at once, so that the records are in two places again.
                    Log.Warning($"{path} is read from its copy and written anew.");
                    Write(content);
                }
                return content;
            }
            catch (JsonException)
            {
                // Set aside, not overwritten: someone may still be able to mend it.
                Log.Warning($"{file} cannot be read; it is set aside as {SetAside(file)}.");
                damaged.Add(text);
                anySetAside = true;
            }
        }
        return damaged.Count > 0 && salvage != null ? Recover(salvage(damaged)) : new T();
    }

    public void Write(T content)
    {
        string text = JsonSerializer.Serialize(content, Json.Options);
        AtomicFile.WriteText(path, text);

        // Written after the file itself, so that the file is never older than its copy.
        if (KeepsCopy)
            AtomicFile.WriteText(copy, text);
    }

    public TResult Change<TResult>(Func<T, TResult> change)
    {
        var content = Read();
        var result = change(content);
        Write(content);
        return result;
    }

    private T Recover(T salvaged)
    {
        int count = (salvaged as System.Collections.ICollection)?.Count ?? 0;
        Log.Error($"Neither {path} nor its copy can be read; {count} records are taken from them. Both are kept aside.");
        if (count > 0)
            Write(salvaged);
        return salvaged;
    }

    /// <summary>Moves a damaged file out of the way under a name that no earlier one took.</summary>
    private static string SetAside(string file) =>
        Path.GetFileName(PrivateFiles.SetAside(file, n => file + ".broken" + (n == 1 ? "" : $"{n}")));
}
