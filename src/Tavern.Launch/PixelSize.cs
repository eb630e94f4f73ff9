using System.Globalization;

namespace Tavern.Launch;

/// <summary>The size of a window, written like 540x960.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Shortest = 160, Longest = 8192;

    public static string Form => $"WxH with sides from {Shortest} to {Longest}, as in 540x960";

    public static PixelSize? Parse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y ? new(x, y) : null;

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out int side) && side is >= Shortest and <= Longest ? side : null;
}
