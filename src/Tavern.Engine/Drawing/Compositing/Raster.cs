using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>Pixels that never change: a sprite at one size, or a text.</summary>
internal sealed class Raster : IDisposable
{
    private const uint LeastOpaque = 0xFF000000;

    /// <summary>The pixels by which the rows of <see cref="Opaque"/> may fall short of the widest opaque row.</summary>
    private const int Slack = 4;

    private static ulong count;

    public Raster(SKImage image) => (Image, Size) = (image, new(image.Width, image.Height));

    /// <summary>Tells this raster from all others, even from those that are gone.</summary>
    public ulong Id { get; } = ++count;

    public SKImage Image { get; }

    public Vector2 Size { get; }

    /// <summary>A part in which nothing shines through; empty unless <see cref="FindOpaque"/> found one.</summary>
    public Rect Opaque { get; private set; }

    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));

    /// <summary>Looks for the tallest band of rows that are opaque about as far from the middle as any row is.</summary>
    public Raster FindOpaque()
    {
        using var pixmap = Image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        int width = pixmap.Width, stride = pixmap.RowBytes / sizeof(uint);
        var rows = new Rect[pixmap.Height];
        for (int y = 0; y < rows.Length; y++)
        {
            var row = pixels.Slice(y * stride, width);
            int left = row[..(width / 2)].LastIndexOfAnyInRange(0u, LeastOpaque - 1) + 1;
            int length = row[left..].IndexOfAnyInRange(0u, LeastOpaque - 1);
            rows[y] = new(left, y, length < 0 ? width - left : length, 1);
        }

        float widest = rows.Max(row => row.Width);
        Rect band = default;
        foreach (var row in rows)
        {
            band = row.Width < widest - Slack ? default
                : band.IsEmpty ? row
                : row.Intersect(row with { X = band.X, Width = band.Width }) with { Y = band.Y, Height = band.Height + 1 };
            if (!band.IsEmpty && band.Height > Opaque.Height)
                Opaque = band;
        }

        return this;
    }

    public void Dispose() => Image.Dispose();
}
