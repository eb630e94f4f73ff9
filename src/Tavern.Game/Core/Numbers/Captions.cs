namespace Tavern.Game.Core;

/// <summary>The short texts of a level, a day, a factor and an income, written alike on every screen.</summary>
public static class Captions
{
    /// <summary>"Lv. 12".</summary>
    public static string Level(int level) => $"Lv. {level}";

    /// <summary>"Lv. 2 / 10".</summary>
    public static string Level(int level, int max) => $"Lv. {level} / {max}";

    /// <summary>The number of a day in the words of the current language: "Day 12", "12日目".</summary>
    public static string Day(int day) => Text("Day_Number", day);

    /// <summary>"×2", "×1.5": the sign that the effects in the text table use, with at most two decimals.</summary>
    public static string Times(double factor) => "×" + Math.Round(factor, 2, MidpointRounding.AwayFromZero).InPlainForm();

    /// <summary>What is earned each second: "1.234a/s".</summary>
    public static string PerSecond(double amount) => GoldStringChanger.GetGoldString(amount) + "/s";
}
