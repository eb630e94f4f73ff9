namespace Tavern.Game.Core;

/// <summary>The text of a factor or a count, without units or separators.</summary>
public static class PlainNumbers
{
    /// <summary>Fifteen digits, so that 1.1 times 30 reads "33" and not "33.00000000000001".</summary>
    public static string InPlainForm(this double value) => value.ToString("G15", CultureInfo.InvariantCulture);
}
