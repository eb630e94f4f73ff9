namespace Tavern.Sdk;

/// <summary>The file behind a key-value store. A browser has no cache folder, so there the platform object keeps it.</summary>
internal readonly record struct JsonFile(string Owner, string Name, string BrowserName, Action<string> LogEmptyText)
{
    /// <summary>The stored object, or null when there is none or it cannot be read.</summary>
    public JsonObject? Read()
    {
        try
        {
            string? text = OperatingSystem.IsBrowser() ? ZKCloud.Instance.Imp?.ReadAllText(BrowserName) : CacheFolder.Read(Name);
            if (OperatingSystem.IsBrowser() && string.IsNullOrEmpty(text))
                LogEmptyText($"{Owner} read error str is null");
            else if (text is not null)
                return SdkJson.ReadObject(text);
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsDiskFailure(failure))
        {
            ZKDebug.LogError($"{Owner} read error :{failure.Message}");
        }
        return null;
    }

    public void Write(JsonObject root)
    {
        try
        {
            if (OperatingSystem.IsBrowser())
                ZKCloud.Instance.Imp?.WriteAllText(BrowserName, SdkJson.Write(root));
            else
                CacheFolder.Write(Name, SdkJson.Write(root));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            ZKDebug.LogError($"{Owner} save error : {failure.Message}");
        }
    }
}
