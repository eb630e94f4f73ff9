using System.Diagnostics.CodeAnalysis;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Keeps rasters made from other rasters, by what they were made of, and drops the longest unused once they hold more
/// than their budget. What was used in the frame in hand is never dropped.
/// </summary>
/// <param name="budget">The bytes that it may hold, asked for at the end of each frame.</param>
internal sealed class RasterStore<TKey>(Func<long> budget) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private HashSet<TKey> asked = [], askedBefore = [];
    private long frame;

    public long Bytes { get; private set; }

    public int Count => entries.Count;

    /// <summary>The bytes of <paramref name="screens"/> screenfuls of pixels.</summary>
    public static long Screenfuls(int screens) => (long)(App.Host.ScreenSize.X * App.Host.ScreenSize.Y) * 4 * screens;

    public bool TryGet(TKey key, [NotNullWhen(true)] out Raster? raster)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            raster = null;
            return false;
        }

        entry.LastUsed = frame;
        raster = entry.Raster;
        return true;
    }

    public Raster Add(TKey key, Raster raster)
    {
        var entry = new Entry(raster) { LastUsed = frame };
        if (entries.Remove(key, out var old))
            Drop(old);
        entries[key] = entry;
        Bytes += entry.Bytes;
        return raster;
    }

    /// <summary>Whether the key was also asked about in the frame before, so that what it makes would be used again.</summary>
    public bool IsSteady(TKey key)
    {
        asked.Add(key);
        return askedBefore.Contains(key);
    }

    public void EndFrame()
    {
        long bytes = budget();
        if (Bytes > bytes)
        {
            foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (Bytes <= bytes * 3 / 4 || entry.LastUsed == frame)
                    break;

                entries.Remove(key);
                Drop(entry);
            }
        }

        (asked, askedBefore) = (askedBefore, asked);
        asked.Clear();
        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Raster.Dispose();
        entries.Clear();
        Bytes = 0;
    }

    private void Drop(Entry entry)
    {
        Bytes -= entry.Bytes;
        entry.Raster.Dispose();
    }

    private sealed record Entry(Raster Raster)
    {
        public long Bytes { get; } = 4L * (long)(Raster.Size.X * Raster.Size.Y);

        public long LastUsed { get; set; }
    }
}
