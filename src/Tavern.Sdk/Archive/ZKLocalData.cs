/*
 * Keeps the SDK's own values in one JSON object in memory. PreInit loads it from the file, and the
 * setters change only the memory until Save writes it whole; Clear saves at once.
 */
namespace Tavern.Sdk;

/// <summary>The SDK's private key-value file: login token, device id and cached configuration.</summary>
public sealed class ZKLocalData : Singleton<ZKLocalData>
{
    private static readonly JsonFile LocalFile = new(nameof(ZKLocalData), "ZKLocalData", "ZKLocalData.txt", ZKDebug.LogWarning);

    private JsonObject sJsonRoot = [];

    /// <summary>
    /// If nothing can be read, the empty object stays and the getters return their defaults.
    /// </summary>
    public override void PreInit() => sJsonRoot = LocalFile.Read() ?? sJsonRoot;

    public float GetFloat(string key, float defaultValue = 0) => sJsonRoot.GetFloat(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => sJsonRoot.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => sJsonRoot.GetString(key, defaultValue);

    public void SetFloat(string key, float value) => sJsonRoot.SetFloat(key, value);

    public void SetInt(string key, int value) => sJsonRoot[key] = value;

    public void SetString(string key, string? value) => sJsonRoot[key] = value;

    /// <summary>
    /// The key stays with a null value, which the getters answer with the default.
    /// </summary>
    public void DeleteKey(string key) => sJsonRoot.DeleteKey(key);

    public void Save() => LocalFile.Write(sJsonRoot);

    public void Clear()
    {
        sJsonRoot.Clear();
        Save();
    }
}
