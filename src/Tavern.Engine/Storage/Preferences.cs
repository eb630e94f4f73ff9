using System.Text.Json;

namespace Tavern.Engine.Storage;

/// <summary>Small integers that last from run to run, kept in the data folder.</summary>
public static class Preferences
{
    private static Dictionary<string, int>? values;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Dictionary<string, int> Values => values ??= Read();

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values[key] = value;
        try
        {
            AtomicFile.WriteText(FilePath, JsonSerializer.Serialize(Values));
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not write the preferences: {exception.Message}");
        }
    }

    internal static void Reset() => values = null;

    private static Dictionary<string, int> Read()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(FilePath)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not read the preferences: {exception.Message}");
            return [];
        }
    }
}
