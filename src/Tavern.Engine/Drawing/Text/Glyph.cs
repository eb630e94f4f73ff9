namespace Tavern.Engine.Drawing;

/// <summary>One character of a label: its look and, once laid out, its place from the top left of its line.</summary>
internal record struct Glyph(int CodePoint, ushort Id, float Advance, float Size, Color? Color, bool IsBold)
{
    public float X { get; set; }

    public int Line { get; set; }
}
