using System.Text;

namespace Tavern.Game.Core;

/// <summary>Mends the one flaw of a save's text that the JSON parser lets through and every later read stumbles over.</summary>
internal static class SaveText
{
    private const string Replacement = "\\ufffd";

    /// <summary>The text with every escaped half of a surrogate pair that has no other half replaced.</summary>
    public static string WithoutLoneSurrogates(string json)
    {
        if (!json.Contains("\\ud", StringComparison.OrdinalIgnoreCase))
            return json;

        var mended = new StringBuilder(json.Length);
        bool isInString = false;
        for (int i = 0; i < json.Length; i++)
        {
            char c = json[i];
            if (c == '"')
            {
                isInString = !isInString;
            }
            else if (isInString && c == '\\' && i + 1 < json.Length)
            {
                if (UnitAt(json, i) is not { } unit)
                {
                    // Any other escape, taken whole so that an escaped backslash or quote does not mislead the scan.
                    mended.Append(c).Append(json[++i]);
                    continue;
                }

                if (char.IsHighSurrogate(unit) && UnitAt(json, i + 6) is { } low && char.IsLowSurrogate(low))
                {
                    mended.Append(json, i, 12);
                    i += 11;
                }
                else
                {
                    mended.Append(char.IsSurrogate(unit) ? Replacement : json.AsSpan(i, 6));
                    i += 5;
                }
                continue;
            }
            mended.Append(c);
        }
        return mended.ToString();
    }

    /// <summary>The code unit of the \u escape at <paramref name="at"/>, if one is there.</summary>
    private static char? UnitAt(string json, int at) =>
        at + 6 <= json.Length && json[at] == '\\' && json[at + 1] == 'u'
            && ushort.TryParse(json.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort unit)
            ? (char)unit
            : null;
}
