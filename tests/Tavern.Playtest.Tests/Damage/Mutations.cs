/*
 * Turns a sound text or byte array into a damaged one, drawing each choice from the caller's
 * Random so that a seed repeats the damage. The string overload goes through UTF-8 to the byte
 * overload, which may first try a change inside the JSON tree and falls back to raw byte damage
 * when that is skipped or gives null. The array passed in is not written to.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavern.Playtest.Tests;

/// <summary>Damages files and messages as a bad disk, a broken line or a careless hand would.</summary>
internal static class Mutations
{
    /// <summary>
    /// Stands in the tree for a value that a JsonNode could not hold, such as an object with the
    /// same key twice, until the tree has become text.
    /// </summary>
    private const string Mark = "<<here>>";

    /// <summary>
    /// The order matters, because the code below slices this list. The first nine are whole numbers
    /// that fit an int and replace a number written without a point or exponent, so 12 may become
    /// 2201 but not 0.5. The last overflows a double and is left out where the kind is to be kept.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "-1", "0", "1", "7", "2201", "15001", "1000000", "2147483647", "-2147483648",
        "0.5", "1e300", "1.7e308", "-1e308", "1e999",
    ];

    private static readonly string[] Values =
    [
        .. Numbers, "null", "true", "false", "[]", "{}", "[null]", """{"a":null}""", """{"a":1,"a":2}""", "\"\"", "\"NaN\"",
        "\"../../up\"", "\"\\ud800\"", "\"\\u0000\"", "\"{0}<color=\"", "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59Z\"",
        "\"99999999999999999999\"", $"\"{new string('x', 5000)}\"", new string('[', 100) + new string(']', 100),
    ];

    public static string Mutate(this Random dice, string text) =>
        Encoding.UTF8.GetString(dice.Mutate(Encoding.UTF8.GetBytes(text)));

    public static byte[] Mutate(this Random dice, byte[] bytes) =>
        (dice.OneIn(3) ? null : WithOtherValues(dice, bytes)) ?? WithOtherBytes(dice, bytes);

    private static byte[] WithOtherBytes(Random dice, byte[] bytes)
    {
        // The range is cut at the end: with 10 bytes, from 8 and a length of 4, to is 10. An empty
        // array gives 0 and 0.
        int from = dice.Next(bytes.Length), to = Math.Min(bytes.Length, from + dice.Pick(1, 1, 4, 512));
        return dice.Next(6) switch
        {
            0 => bytes[..from],
            1 => [.. bytes[..from], .. bytes[to..]],
            2 => [.. bytes[..to], .. bytes[from..]],
            3 => [.. bytes[..from], .. new byte[to - from], .. bytes[to..]],
            4 => [.. bytes[..from], .. bytes[from..to].Select(it => (byte)(it ^ (1 << dice.Next(8)))), .. bytes[to..]],
            _ => Encoding.UTF8.GetBytes(dice.Pick(["", .. Values])),
        };
    }

    /// <summary>Well-formed JSON gets past the parser to the code behind it. Null for anything else.</summary>
    private static byte[]? WithOtherValues(Random dice, byte[] bytes)
    {
        // A root that is a bare value or an empty container has nothing to step into, so the byte
        // damage takes over.
        if (Parse(bytes) is not { } root || Step(dice, root) == null)
            return null;

        // Many numbers at once still make a file that is taken; one value of the wrong kind is enough to have it refused.
        bool keepsKinds = dice.OneIn(2);
        for (int changes = keepsKinds ? dice.Pick(1, 5, 40) : 1; changes > 0; changes--)
        {
            var node = Step(dice, root);
            // Each level may end the walk, so whole containers get hit too. An empty container or
            // a null child gives no step, and the walk stays where it is and draws again.
            while (node is JsonObject or JsonArray && !dice.OneIn(4))
                node = Step(dice, node) ?? node;

            if (!keepsKinds && node?.Parent is JsonObject owner && dice.OneIn(4))
                owner.Remove(node.GetPropertyName());
            else if (!keepsKinds)
                node?.ReplaceWith(Mark);
            else if (node?.GetValueKind() == JsonValueKind.Number)
                node.ReplaceWith(JsonNode.Parse(dice.Pick($"{node}".Any(".E".Contains) ? Numbers[..^1] : Numbers[..9])));
            else if (node?.GetValueKind() is JsonValueKind.True or JsonValueKind.False)
                node.ReplaceWith(!(bool)node);
        }

        // The mark is searched for in its serialized form, since the serializer escapes its angle
        // brackets. Where no mark was set, the text stays as it is.
        return Encoding.UTF8.GetBytes(root.ToJsonString().Replace(JsonSerializer.Serialize(Mark), dice.Pick(Values)));
    }

    private static JsonNode? Step(Random dice, JsonNode node) => node switch
    {
        JsonObject { Count: > 0 } members => members[dice.Next(members.Count)],
        JsonArray { Count: > 0 } items => items[dice.Next(items.Count)],
        _ => null,
    };

    private static JsonNode? Parse(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
