using System.Text.Json;

namespace Tavern.Engine.Storage;

/// <summary>Small integers that last from run to run, kept in the data folder.</summary>
public static class Preferences
{
    /// <summary>A few hundred bytes hold every preference; a larger file is damaged or planted.</summary>
    public const long LargestFile = 64 << 10;

    private static Dictionary<string, int>? values;

    public const string FileName = "preferences.json";

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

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
            return PrivateFiles.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, int>>(BoundedFile.ReadAllText(FilePath, LargestFile)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or FileTooLargeException)
        {
            // Kept where it is until new ones are written, so that a disk that refuses them loses nothing.
            Log.Error($"The preferences cannot be read, and are kept aside once new ones are written: {exception.Message}");
            PrivateFiles.SetAsideWhenReplaced(FilePath, n => $"{FilePath}.damaged{n}");
            return [];
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Could not read the preferences: {exception.Message}");
            return [];
        }
    }
}
