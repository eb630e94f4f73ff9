namespace Tavern.LocalServices;

/// <summary>One JSON file of the services. It is read for every use, so memory never runs ahead of the disk.</summary>
internal sealed class JsonStore<T>(string path) where T : new()
{
    public T Read()
    {
        try
        {
            return File.Exists(path) ? Json.ReadRecords<T>(File.ReadAllText(path)) : new T();
        }
        catch (JsonException)
        {
            // Set aside, not overwritten: someone may still be able to mend it.
            Log.Warning($"{path} cannot be read; it is set aside and started afresh.");
            File.Move(path, path + ".broken", overwrite: true);
            return new T();
        }
    }

    public void Write(T content) => AtomicFile.WriteText(path, JsonSerializer.Serialize(content, Json.Options));

    public TResult Change<TResult>(Func<T, TResult> change)
    {
        var content = Read();
        var result = change(content);
        Write(content);
        return result;
    }
}
