namespace Tavern.Game.Core;

/// <summary>The texts of amounts and durations.</summary>
public static class GoldStringChanger
{
    private const double LargestPlainAmount = 999_999;

    /// <summary>The suffixes of thousands (none), millions ("a") and so on to "z", then "aa" to "cx".</summary>
    public static readonly ImmutableArray<string> CurrencyUnits = ["", .. Enumerable.Range(0, 102).Select(Unit)];

    /// <summary>1234567 reads "1.234a". An amount without a unit is cut to a whole number, or rounded if so asked.</summary>
    public static string GetGoldString(double amount, bool disTruncate = false)
    {
        if (!HasUnit(amount))
            return Plain(disTruncate ? amount : Math.Truncate(amount));

        var (leading, next, unit) = Split(amount);
        return $"{leading}.{next:D3}{unit}";
    }

    /// <summary>1234567 reads "1.2a".</summary>
    public static string GetDamageString(double amount)
    {
        if (!HasUnit(amount))
            return Plain(amount);

        var (leading, next, unit) = Split(amount);
        return $"{leading}.{next / 100}{unit}";
    }

    /// <summary>Hours and minutes, or minutes and seconds, in the words of the current language.</summary>
    public static string GetTimeString(int time) => InWords(time, ' ');

    public static string GetTimeStringColon(int time) => time switch
    {
        <= 0 => "00:00",
        < 3600 => $"{time / 60:D2}:{time % 60:D2}",
        _ => $"{time / 3600}:{time / 60 % 60:D2}:{time % 60:D2}",
    };

    private static string Unit(int n) => n < 26 ? $"{(char)('a' + n)}" : $"{(char)('a' + n / 26 - 1)}{(char)('a' + n % 26)}";

    private static bool HasUnit(double amount) => amount > LargestPlainAmount && double.IsFinite(amount);

    // Adding zero turns the negative zero of a truncated fraction into a plain one.
    private static string Plain(double amount) =>
        double.IsInfinity(amount) ? "Infinity" : (amount + 0.0).ToString("N0", CultureInfo.InvariantCulture);

    private static (int Leading, int Next, string Unit) Split(double amount)
    {
        double previous = amount;
        int unit = -1;
        for (; amount * 0.001 >= 1; unit++)
        {
            previous = amount;
            amount *= 0.001;
        }
        return ((int)(amount % 1000), (int)(previous % 1000), CurrencyUnits[unit]);
    }

    private static string InWords(int time, char separator) => time switch
    {
        >= 3600 => Pair(time / 3600, "Hour", separator, time / 60 % 60, "Minute"),
        >= 60 => Pair(time / 60, "Minute", separator, time % 60, "Second"),
        // Below a minute, and for a time that has run past zero, only the seconds of the last minute count.
        _ => $"{time % 60}{Text("Second")}",
    };

    private static string Pair(int large, string largeKey, char separator, int small, string smallKey) =>
        small > 0 ? $"{large}{Text(largeKey)}{separator}{small}{Text(smallKey)}" : $"{large}{Text(largeKey)}";
}
