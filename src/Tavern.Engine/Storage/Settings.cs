using System.Text.Json;

namespace Tavern.Engine.Storage;

/// <summary>The values of the settings files by dotted key, as in "links.terms". A later file overrides an earlier.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>Settings by hand take some KB; a larger file is not read.</summary>
    public const long LargestFile = 1 << 20;

    private readonly Dictionary<string, string> values = [];

    /// <summary>Reads the shipped settings and then the player's, where there are any.</summary>
    /// <exception cref="InvalidDataException">A file is not a JSON object; the message names it.</exception>
    public static Settings Load(string contentFolder, string dataFolder)
    {
        var settings = new Settings();
        foreach (var (folder, isShipped) in new[] { (contentFolder, true), (dataFolder, false) })
        {
            string path = Path.Combine(folder, FileName);
            try
            {
                if (!(isShipped ? File.Exists(path) : PrivateFiles.Exists(path)))
                    continue;

                string text = isShipped ? BoundedFile.ReadShippedText(path, LargestFile) : BoundedFile.ReadAllText(path, LargestFile);
                using var document = JsonDocument.Parse(text);
                settings.Merge("", document.RootElement);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or FileTooLargeException
                || AtomicFile.IsDiskFailure(error))
            {
                throw new InvalidDataException($"Cannot read the settings file {path}: {error.Message}", error);
            }
        }

        return settings;
    }

    public string Text(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public bool Flag(string key) => Text(key) == "true";

    public void Set(string key, string value) => values[key] = value;

    public void Set(string key, bool value) => Set(key, value ? "true" : "false");

    private void Merge(string prefix, JsonElement section)
    {
        foreach (var member in section.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Object)
                Merge($"{prefix}{member.Name}.", member.Value);
            else if (member.Value.ValueKind == JsonValueKind.String)
                values[prefix + member.Name] = member.Value.GetString()!;
            else if (member.Value.ValueKind != JsonValueKind.Null)
                values[prefix + member.Name] = member.Value.GetRawText();
        }
    }
}
