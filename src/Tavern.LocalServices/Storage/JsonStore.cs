namespace Tavern.LocalServices;

/// <summary>One JSON file of the services. It is read for every use, so memory never runs ahead of the disk.</summary>
/// <param name="salvage">
/// With this, the file keeps a second copy beside it, so that one damaged file loses nothing, and both are read
/// strictly. When they are not alike, it is given the texts of both, the file's first, and returns whatever of them
/// still makes sense; that is written to both at once.
/// </param>
/// <param name="largest">
/// The most a good file of this kind can hold. A larger one is damaged or planted and is not read, so none is written.
/// </param>
internal sealed class JsonStore<T>(string path, Func<IReadOnlyList<string>, T>? salvage = null, long largest = JsonStore<T>.LargestFile)
    where T : class, new()
{
    /// <summary>Far more than the records of years of play.</summary>
    public const long LargestFile = 4 << 20;

    private readonly string copy = path + ".bac";

    public T Read()
    {
        if (salvage == null)
            return ReadFile(path) is { Content: { } content } ? content : new T();

        var (file, fileCopy) = (ReadFile(path), ReadFile(copy));
        if (file is { Content: { } agreed } && fileCopy?.Text == file.Text)
            return agreed;
        if (file is null && fileCopy is null)
            return new T();

        // One of them is damaged, or missing, or the power went between the two writes, or one of them reads well
        // and yet lacks something. Each holds records that the other may not, so neither is simply taken.
        string[] texts = [.. new[] { file, fileCopy }.OfType<FileText>().Select(read => read.Text)];
        var merged = salvage(texts);
        int count = (merged as System.Collections.ICollection)?.Count ?? 0;
        if (file?.Content is null && fileCopy?.Content is null)
            Log.Error($"Neither {path} nor its copy can be read; {count} records are taken from them. Both are kept aside.");
        else
            Log.Warning($"{path} and its copy differ; {count} records are taken from both, and both are written anew.");
        if (count > 0)
            WriteAnew(merged);
        return merged;
    }

    /// <exception cref="FileTooLargeException">The content is larger than a file of this kind may be; nothing is written.</exception>
    public void Write(T content)
    {
        byte[] text = JsonSerializer.SerializeToUtf8Bytes(content, Json.Options);
        if (text.Length > largest)
            throw new FileTooLargeException(Path.GetFileName(path), largest);
        AtomicFile.Write(path, text);

        // Written after the file itself, so that the file is never older than its copy.
        if (salvage != null)
            AtomicFile.Write(copy, text);
    }

    public TResult Change<TResult>(Func<T, TResult> change)
    {
        var content = Read();
        var result = change(content);
        Write(content);
        return result;
    }

    /// <summary>Mends both files. What was read is good all the same, so a disk that refuses only delays this.</summary>
    private void WriteAnew(T content)
    {
        try
        {
            Write(content);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Error($"{path} cannot be written anew: {failure.Message}");
        }
    }

    /// <summary>
    /// The text of a file and, when it reads, its records; null when there is no file or it is too large to be believed.
    /// A file that does not read is set aside, not overwritten: someone may still be able to mend it.
    /// </summary>
    private FileText? ReadFile(string file)
    {
        if (!PrivateFiles.Exists(file))
            return null;
        string text;
        try
        {
            text = BoundedFile.ReadAllText(file, largest);
        }
        catch (FileTooLargeException tooLarge)
        {
            Log.Warning($"{tooLarge.Message}; it is set aside as {SetAside(file)}.");
            return null;
        }

        try
        {
            return new(text, Json.ReadRecords<T>(text, isStrict: salvage != null));
        }
        catch (JsonException)
        {
            Log.Warning($"{file} cannot be read; it is set aside as {SetAside(file)}.");
            return new(text, default);
        }
    }

    private sealed record FileText(string Text, T? Content);

    /// <summary>Moves a damaged file out of the way under a name that no earlier one took.</summary>
    private static string SetAside(string file) =>
        Path.GetFileName(PrivateFiles.SetAside(file, n => file + ".broken" + (n == 1 ? "" : $"{n}")));
}
