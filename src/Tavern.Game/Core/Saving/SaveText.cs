using System.Text;

namespace Tavern.Game.Core;

/// <summary>Mends flaws of a save's text that would cost more than the values they touch.</summary>
internal static class SaveText
{
    /// <summary>Numbers that some writers give and JSON does not have, longest first.</summary>
    private static readonly string[] NamedNumbers = ["-Infinity", "Infinity", "NaN"];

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

    /// <summary>
    /// The text with every NaN and Infinity that stands outside a string as null, which the parser takes and the key's
    /// read refuses, so that such a number costs only its own key, not the whole save.
    /// </summary>
    public static string WithoutNamedNumbers(string json)
    {
        if (!json.Contains("NaN", StringComparison.Ordinal) && !json.Contains("Infinity", StringComparison.Ordinal))
            return json;

        var mended = new StringBuilder(json.Length);
        bool isInString = false;
        for (int i = 0; i < json.Length; i++)
        {
            char c = json[i];
            if (isInString && c == '\\' && i + 1 < json.Length)
            {
                mended.Append(c).Append(json[++i]);
                continue;
            }
            if (c == '"')
                isInString = !isInString;
            else if (!isInString && NamedNumbers.FirstOrDefault(name => json.AsSpan(i).StartsWith(name, StringComparison.Ordinal)) is { } name)
            {
                mended.Append("null");
                i += name.Length - 1;
                continue;
            }
            mended.Append(c);
        }
        return mended.ToString();
    }
}
