using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>One face of the bundled font, with the glyphs looked up so far.</summary>
public sealed class Font
{
    public const string File = "fonts/NotoSansCJK-Bold.ttc";

    private const float MeasuringSize = 100;

    private static readonly Font?[] faces = new Font?[4];

    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
    private readonly SKFont font;

    private Font(FontFace face)
    {
        var typeface = SKTypeface.FromFile(Resources.PathOf(File), (int)face)
            ?? throw new FileNotFoundException("The font is missing.", File);
        font = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    /// <summary>The face of labels laid out from now on; the game sets it with its language.</summary>
    public static FontFace Face { get; set; } = FontFace.SimplifiedChinese;

    public static Font Current => faces[(int)Face] ??= new Font(Face);

    public bool Has(int codePoint) => Glyph(codePoint).Id != 0;

    /// <summary>The glyph of a character and its advance in ems.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        ushort id = font.GetGlyph(codePoint);
        return glyphs[codePoint] = (id, At(MeasuringSize, bold: false).MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The shared Skia font, set to a size; good until the next call.</summary>
    internal SKFont At(float size, bool bold)
    {
        font.Size = size;
        font.Embolden = bold;
        return font;
    }
}
