using System.Text.RegularExpressions;

namespace Tavern.Sdk;

/// <summary>Keeps tokens, app keys and receipts out of the log.</summary>
internal static partial class Secrets
{
    public const string Hidden = "***";

    /// <summary>Hides the values of secret JSON members. An order id counts: a restore hands it out as the receipt.</summary>
    public static string Mask(string line) => SecretMember().Replace(line, $"$1\"{Hidden}\"");

    [GeneratedRegex("""("(?:\w*token|app_?key|receipt|order_?(?:ids?|no))"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|\[[^\]]*\]?)""",
        RegexOptions.IgnoreCase)]
    private static partial Regex SecretMember();
}
