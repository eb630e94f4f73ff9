using System.Globalization;

namespace Tavern.Sdk;

/// <summary>The strict typing of the SDK's key-value stores: a value is only ever read as the kind it was set as.</summary>
internal static class TypedValues
{
    public static string GetString(this JsonObject root, string key, string defaultValue) =>
        root[key]?.GetValueKind() == JsonValueKind.String ? (string)root[key]! : defaultValue;

    public static int GetInt(this JsonObject root, string key, int defaultValue) =>
        int.TryParse(NumberText(root[key]), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : defaultValue;

    public static float GetFloat(this JsonObject root, string key, float defaultValue) =>
        NumberText(root[key]) is { } text && IsFractional(text)
            ? (float)double.Parse(text, CultureInfo.InvariantCulture)
            : defaultValue;

    public static void SetFloat(this JsonObject root, string key, float value)
    {
        // The written fraction is all that tells 2.0 from the integer 2 when the file is read back.
        string text = ((double)value).ToString(CultureInfo.InvariantCulture);
        root[key] = float.IsFinite(value) ? JsonNode.Parse(IsFractional(text) ? text : text + ".0") : null;
    }

    public static void DeleteKey(this JsonObject root, string key)
    {
        if (root.ContainsKey(key))
            root[key] = null;
    }

    private static string? NumberText(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.Number ? value.ToJsonString() : null;

    private static bool IsFractional(string number) => number.AsSpan().ContainsAny('.', 'e', 'E');
}
