using System.Diagnostics;
using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>Where a surface or an image keeps its pixels of four bytes, and their kind.</summary>
internal readonly unsafe struct Pixels(nint address, int rowBytes, int width, int height, SKColorType kind)
{
    public int Width => width;

    public int Height => height;

    public SKColorType Kind => kind;

    /// <summary>The pixels of a pixmap, if they have four bytes each.</summary>
    public static Pixels? Of(SKPixmap? pixmap) => pixmap is { BytesPerPixel: 4 }
        ? new(pixmap.GetPixels(), pixmap.RowBytes, pixmap.Width, pixmap.Height, pixmap.ColorType)
        : null;

    public Span<uint> Row(int y)
    {
        Debug.Assert(y >= 0 && y < height);
        return new((void*)(address + (nint)y * rowBytes), width);
    }
}
