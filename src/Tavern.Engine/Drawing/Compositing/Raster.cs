using System.Buffers;
using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>Pixels that never change: a sprite at one size, or a text.</summary>
internal sealed class Raster : IDisposable
{
    private const uint LeastOpaque = 0xFF000000;

    /// <summary>The pixels by which the rows of <see cref="Opaque"/> may fall short of the widest opaque row.</summary>
    private const int Slack = 4;

    private static ulong count;

    private readonly Lazy<(SKImage Image, Rect Ink, Rect Opaque, Pixels? Pixels)> content;
    private readonly Task? rasterising;

    public Raster(SKImage image)
    {
        Size = new(image.Width, image.Height);
        content = new(() =>
        {
            using var pixmap = image.PeekPixels();
            return (image, new Rect(Vector2.Zero, Size), default(Rect), Drawing.Pixels.Of(pixmap));
        });
    }

    /// <summary>Rasterises on whichever thread comes first, so that all cores share the work of a new screen.</summary>
    public Raster(Sprite sprite, int width, int height, SKColor tint)
        : this(width, height, () => sprite.Rasterise(width, height, tint)) =>
        rasterising = Task.Run(() => content.Value);

    /// <summary>Rasterises on the thread that first needs it: for small rasters, which another thread would only delay.</summary>
    public Raster(int width, int height, Func<SKImage> rasterise)
    {
        Size = new(width, height);
        content = new(() =>
        {
            var image = rasterise();
            using var pixmap = image.PeekPixels();
            var pixels = Drawing.Pixels.Of(pixmap)!.Value;
            var (ink, opaque) = (FindInk(pixels), FindOpaque(pixels));
            if (opaque.Size == Size)
                (image, pixels) = MarkOpaque(image, pixmap);
            return (image, ink, opaque, pixels);
        });
    }

    /// <summary>Tells this raster from all others, even from those that are gone, whichever thread made it.</summary>
    public ulong Id { get; } = Interlocked.Increment(ref count);

    public Vector2 Size { get; }

    public SKImage Image => content.Value.Image;

    /// <summary>The pixels themselves, where the image keeps them in memory.</summary>
    public Pixels? Pixels => content.Value.Pixels;

    /// <summary>Whether every pixel hides what lies beneath it.</summary>
    public bool IsOpaque => Opaque.Size == Size;

    /// <summary>A part outside which there is nothing to draw.</summary>
    public Rect Ink => content.Value.Ink;

    /// <summary>A part in which nothing shines through; it may be empty.</summary>
    public Rect Opaque => content.Value.Opaque;

    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));

    /// <summary>A raster drawn on a blank surface of its size when it is first needed.</summary>
    public static Raster Drawn(int width, int height, Action<SKCanvas> draw) => new(width, height, () =>
    {
        using var surface = CreateSurface(width, height);
        draw(surface.Canvas);
        return surface.Snapshot();
    });

    /// <summary>The bytes of its pixels.</summary>
    public long Bytes => 4L * (long)(Size.X * Size.Y);

    /// <summary>Frees the pixels, if they were ever made: a raster never drawn is not rasterised only to be dropped.</summary>
    public void Dispose()
    {
        if (content.IsValueCreated)
            content.Value.Image.Dispose();
        else
            rasterising?.ContinueWith(_ => { if (content.IsValueCreated) content.Value.Image.Dispose(); }, TaskScheduler.Default);
    }

    /// <summary>The same pixels, marked as hiding all beneath them, which Skia then copies instead of blending.</summary>
    private static (SKImage, Pixels) MarkOpaque(SKImage image, SKPixmap pixmap)
    {
        using (image)
        {
            var marked = SKImage.FromPixelCopy(pixmap.Info.WithAlphaType(SKAlphaType.Opaque), pixmap.GetPixels(), pixmap.RowBytes);
            using var pixels = marked.PeekPixels();
            return (marked, Drawing.Pixels.Of(pixels)!.Value);
        }
    }

    private static Rect FindInk(Pixels pixels)
    {
        Vector2 min = new(pixels.Width, pixels.Height), max = default;
        for (int y = 0; y < pixels.Height; y++)
        {
            var row = pixels.Row(y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                (min, max) = (Vector2.Min(min, new(left, y)), Vector2.Max(max, new(row.LastIndexOfAnyExcept(0u) + 1, y + 1)));
        }

        return Rect.Between(min, max);
    }

    /// <summary>The tallest band of rows that are opaque about as far from the middle as any row is.</summary>
    private static Rect FindOpaque(Pixels pixels)
    {
        // Rasters are made many times a second, and this is all that making one would otherwise leave to collect.
        int width = pixels.Width;
        var rented = ArrayPool<Rect>.Shared.Rent(pixels.Height);
        var rows = rented.AsSpan(0, pixels.Height);
        float widest = 0;
        for (int y = 0; y < rows.Length; y++)
        {
            var row = pixels.Row(y);
            int left = row[..(width / 2)].LastIndexOfAnyInRange(0u, LeastOpaque - 1) + 1;
            int length = row[left..].IndexOfAnyInRange(0u, LeastOpaque - 1);
            rows[y] = new(left, y, length < 0 ? width - left : length, 1);
            widest = MathF.Max(widest, rows[y].Width);
        }

        Rect band = default, tallest = default;
        foreach (var row in rows)
        {
            band = row.Width < widest - Slack ? default
                : band.IsEmpty ? row
                : row.Intersect(row with { X = band.X, Width = band.Width }) with { Y = band.Y, Height = band.Height + 1 };
            if (!band.IsEmpty && band.Height > tallest.Height)
                tallest = band;
        }

        ArrayPool<Rect>.Shared.Return(rented);
        return tallest;
    }
}
