using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>Keeps each sprite's pixels at the sizes in use, and drops the longest unused when they grow too many.</summary>
public static class RasterCache
{
    /// <summary>The budget, in screenfuls.</summary>
    private const int Screens = 16;

    private static readonly Dictionary<Key, Entry> entries = [];
    private static long frame;

    public static long Bytes { get; private set; }

    /// <summary>The sprite at a size, in a tint whose alpha is left out. Tinting as it is drawn would cost far more.</summary>
    internal static Raster Get(Sprite sprite, Vector2 pixels, Color tint)
    {
        var key = new Key(sprite, Side(pixels.X), Side(pixels.Y), tint.ToTint());

        // Most sprites are drawn at one size in one tint, so each remembers its last to spare the look-up.
        if (sprite.LastRaster is not { IsDropped: false } entry || entry.Key != key)
        {
            if (!entries.TryGetValue(key, out entry))
            {
                entries[key] = entry = new(key, new Raster(sprite, key.Width, key.Height, key.Tint));
                Bytes += entry.Bytes;
            }

            sprite.LastRaster = entry;
        }

        entry.LastUsed = frame;
        return entry.Raster;
    }

    internal static void EndFrame()
    {
        long budget = (long)(App.Host.ScreenSize.X * App.Host.ScreenSize.Y) * 4 * Screens;
        if (Bytes > budget)
        {
            foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (Bytes <= budget * 3 / 4 || entry.LastUsed == frame)
                    break;

                entries.Remove(key);
                entry.IsDropped = true;
                Bytes -= entry.Bytes;
                entry.Raster.Dispose();
            }
        }

        frame++;
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, 8192);

    /// <summary>A key of its own: a tuple that holds a sprite is looked up through code shared by all classes, more slowly.</summary>
    internal readonly record struct Key(Sprite Sprite, int Width, int Height, SKColor Tint);

    internal sealed record Entry(Key Key, Raster Raster)
    {
        public long Bytes { get; } = 4L * (long)(Raster.Size.X * Raster.Size.Y);

        public long LastUsed { get; set; }

        public bool IsDropped { get; set; }
    }
}
