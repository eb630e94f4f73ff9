/*
 * Walks the text once, taking either a tag or a single character on each pass. Follow turns a tag
 * into a change of the open colors, sizes or bold count, and each glyph is stamped with whatever
 * is innermost at that moment. That state is static and reset at the start, so calls must not
 * overlap.
 */
using System.Globalization;
using System.Text;

namespace Tavern.Engine.Drawing;

/// <summary>Turns a text into glyphs, following its color, size and b tags. Any other tag is shown as written.</summary>
internal static class RichText
{
    private static readonly Stack<Color> colors = new();
    private static readonly Stack<float> sizes = new();
    private static int boldness;

    public static void Shape(ReadOnlySpan<char> text, bool isRich, float size, List<Glyph> glyphs)
    {
        glyphs.Clear();
        colors.Clear();
        sizes.Clear();
        boldness = 0;
        var font = Font.Current;
        while (!text.IsEmpty)
        {
            if (isRich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Follow(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;

            // A control character borrows the space's glyph but keeps its own code point, by which
            // TextLayout still ends a line at '\n'.
            var (id, advance) = font.Glyph(Rune.IsControl(rune) ? ' ' : rune.Value);
            if (id == 0)
                ContentFaults.Report($"missing glyph: U+{rune.Value:X4}");
            Color? color = colors.Count > 0 ? colors.Peek() : null;
            glyphs.Add(new(rune.Value, id, advance, sizes.Count > 0 ? sizes.Peek() : size, color, boldness > 0));
        }
    }

    /// <summary>
    /// Eight color digits end in the alpha: #FF000080 becomes FF0000 at 128/255, about half. A size
    /// must lie between 0 and 500, both excluded, or the tag is refused and shown as text.
    /// </summary>
    private static bool Follow(ReadOnlySpan<char> tag)
    {
        if (tag is "b" or "/b")
            boldness += tag is "b" ? 1 : -1;
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "/size")
            sizes.TryPop(out _);
        else if (tag.StartsWith("size=")
            && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out float size) && size is > 0 and < 500)
            sizes.Push(size);
        else if (tag.StartsWith("color=#") && tag.Length is 13 or 15
            && uint.TryParse(tag[7..], NumberStyles.HexNumber, null, out uint hex))
            colors.Push(tag.Length == 13 ? Color.Hex(hex) : Color.Hex(hex >> 8).WithAlpha((hex & 255) / 255f));
        else
            return false;
        return true;
    }
}
