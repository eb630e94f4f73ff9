using System.Text;
using System.Text.Json;

namespace Tavern.Engine.Storage;

/// <summary>Checks JSON that comes from outside for what the parser lets through and stumbles over later.</summary>
public static class JsonText
{
    /// <summary>The same text, if each of its strings can be read. An escaped half of a surrogate pair cannot.</summary>
    /// <exception cref="JsonException">One cannot.</exception>
    public static string Checked(string json)
    {
        if (!json.Contains("\\ud", StringComparison.OrdinalIgnoreCase))
            return json;

        try
        {
            for (var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json)); reader.Read();)
            {
                if (reader.ValueIsEscaped)
                    reader.GetString();
            }
            return json;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException(error.Message, error);
        }
    }
}
