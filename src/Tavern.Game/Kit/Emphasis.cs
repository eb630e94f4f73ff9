namespace Tavern.Game.Kit;

/// <summary>The rich-text tags that make a figure stand out in a sentence.</summary>
public static class Emphasis
{
    public const string Begin = "<color=#F72469FF>", End = "</color>";

    /// <summary>For dark text on paper.</summary>
    public static string Highlighted(this string text) => Begin + text + End;

    /// <summary>For white text on dark wood.</summary>
    public static string Gilded(this string text) => $"<color=#fff59dFF>{text}{End}";
}
