namespace Tavern.Engine.Drawing;

/// <summary>Keeps each sprite's pixels at the sizes in use, and drops the longest unused when they grow too many.</summary>
public static class RasterCache
{
    /// <summary>The budget, in screenfuls.</summary>
    private const int Screens = 16;

    private static readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> entries = [];
    private static long frame;

    public static long Bytes { get; private set; }

    internal static Raster Get(Sprite sprite, Vector2 pixels)
    {
        var key = (sprite, Math.Clamp((int)MathF.Round(pixels.X), 1, 8192), Math.Clamp((int)MathF.Round(pixels.Y), 1, 8192));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new(new Raster(sprite.Rasterise(key.Item2, key.Item3)).FindOpaque());
            Bytes += entry.Bytes;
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
                Bytes -= entry.Bytes;
                entry.Raster.Dispose();
            }
        }

        frame++;
    }

    private sealed record Entry(Raster Raster)
    {
        public long Bytes { get; } = 4L * (long)(Raster.Size.X * Raster.Size.Y);

        public long LastUsed { get; set; }
    }
}
