namespace Tavern.LocalServices;

/// <summary>One JSON file of the services. It is read for every use, so memory never runs ahead of the disk.</summary>
/// <param name="largest">
/// The most a good file of this kind can hold. A larger one is damaged or planted and is not read, so none is written.
/// </param>
internal sealed class JsonStore<T>(string path, long largest = JsonStore<T>.LargestFile)
    where T : class, new()
{
    /// <summary>Far more than the records of years of play.</summary>
    public const long LargestFile = 4 << 20;

    private readonly StoredFile file = new(path, largest);

    /// <summary>The content; that of a new file while the file is missing or does not read.</summary>
    public T Read()
    {
        if (file.Read() is not { } bytes)
            return new T();
        try
        {
            return Json.ReadRecords<T>(System.Text.Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException)
        {
            Log.Warning($"{file.Name} cannot be read; it is kept aside once something takes its place.");
            file.Damage(bytes);
            return new T();
        }
    }

    /// <exception cref="FileTooLargeException">The content is larger than a file of this kind may be; nothing is written.</exception>
    public void Write(T content) => StoredFile.Write([file], JsonSerializer.SerializeToUtf8Bytes(content, Json.Options));

    public TResult Change<TResult>(Func<T, TResult> change)
    {
        var content = Read();
        var result = change(content);
        Write(content);
        return result;
    }
}
