namespace Tavern.Engine.Drawing;

/// <summary>
/// Every raster that the renderer keeps from one frame to the next, under one budget in bytes: the sprites at the sizes
/// in use, their turned steps, the resampled and the assembled copies, and the still runs put together. At the end of a
/// frame in which they hold more than the budget, the longest unused are chosen to go, down to three quarters of it, and
/// go a few hundred a frame; nothing that a frame used goes. What the caches remember of past frames is theirs too, so
/// a new owner starts afresh.
/// </summary>
internal sealed class DrawingCaches : IDisposable
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    public const int Screenfuls = 32;

    /// <summary>A second of frames.</summary>
    private const long SpriteGrace = 60;

    /// <summary>Dropping costs the main thread, so many at once would cost a frame.</summary>
    private const int MostDropsAFrame = 256;

    private readonly List<IRasterStore> stores = [];
    private readonly Func<long> budget;

    /// <summary>What was chosen to be dropped, by age, and how far that has gone.</summary>
    private KeptRaster[] candidates = [];
    private long[] ages = [];
    private int dropped, toDrop;
    private long chosenIn;

    /// <param name="budget">The bytes that they may hold, asked for at the end of each frame; by default <see cref="Screenfuls"/>.</param>
    public DrawingCaches(Func<long>? budget = null)
    {
        this.budget = budget ?? (() => (long)(App.Host.ScreenSize.X * App.Host.ScreenSize.Y) * 4 * Screenfuls);
        Sprites = new(this);
        Turned = new(this);
        Resampled = new(this);
        Sliced = new(this);
        Runs = new(this);
    }

    public SpriteRasters Sprites { get; }

    public TurnedRasters Turned { get; }

    public ResampledRasters Resampled { get; }

    public SlicedRasters Sliced { get; }

    public StillRuns Runs { get; }

    /// <summary>What has been asked for in the frames running up to this one.</summary>
    public Sightings Seen { get; } = new();

    /// <summary>The frames ended so far.</summary>
    public long Frame { get; private set; }

    /// <summary>The pixels of all the rasters kept.</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var store in stores)
                bytes += store.Bytes;
            return bytes;
        }
    }

    /// <summary>The bytes of each kind of raster kept.</summary>
    public IReadOnlyDictionary<string, long> BytesByKind => stores.ToDictionary(store => store.Name, store => store.Bytes);

    /// <summary>The bytes of each kind of raster that the frame ended last used.</summary>
    public IReadOnlyDictionary<string, long> BytesInUse => stores.ToDictionary(
        store => store.Name, store => store.Kept.Where(kept => kept.LastUsed == Frame - 1).Sum(kept => kept.Bytes));

    /// <summary>A store of one kind of raster, counted against the budget.</summary>
    /// <param name="holdsSprites">Whether it holds sprites' pixels rather than copies made from other rasters.</param>
    public RasterStore<TKey> Store<TKey>(string name, bool holdsSprites = false) where TKey : notnull
    {
        var store = new RasterStore<TKey>(this, name, holdsSprites);
        stores.Add(store);
        return store;
    }

    public void EndFrame()
    {
        long bytes = budget();
        if (dropped == toDrop && Bytes > bytes)
            ChooseUnused();
        if (dropped < toDrop)
            DropUnused(bytes * 3 / 4);

        Seen.EndFrame();
        Frame++;
    }

    /// <summary>Lists what no frame has used since this one, in the order of <see cref="Age"/>.</summary>
    private void ChooseUnused()
    {
        int count = 0;
        foreach (var store in stores)
        {
            foreach (var kept in store.Kept)
            {
                if (kept.LastUsed == Frame)
                    continue;
                if (count == candidates.Length)
                {
                    Array.Resize(ref candidates, Math.Max(256, count * 2));
                    Array.Resize(ref ages, candidates.Length);
                }

                (candidates[count], ages[count]) = (kept, Age(kept));
                count++;
            }
        }

        Array.Sort(ages, candidates, 0, count);
        (dropped, toDrop, chosenIn) = (0, count, Frame);
    }

    /// <summary>Drops the next few of those chosen, until the caches hold no more than so many bytes.</summary>
    private void DropUnused(long bytes)
    {
        long held = Bytes;
        int end = Math.Min(toDrop, dropped + MostDropsAFrame);
        for (; dropped < end && held > bytes; dropped++)
        {
            // What a frame used since it was chosen stays.
            var kept = candidates[dropped];
            if (kept.LastUsed <= chosenIn && kept.Drop())
                held -= kept.Bytes;
        }

        if (dropped == end && held > bytes && end < toDrop)
            return;

        Array.Clear(candidates, 0, toDrop);
        (dropped, toDrop) = (0, 0);
    }

    /// <summary>
    /// The order in which the unused go: a sprite costs far more to rasterise again, on the thread that waits for it, than
    /// a copy costs to make, so it goes as if it had been used <see cref="SpriteGrace"/> frames later.
    /// </summary>
    private static long Age(KeptRaster kept) => kept.LastUsed + (kept.IsSprite ? SpriteGrace : 0);

    public void Dispose()
    {
        Runs.Dispose();
        foreach (var store in stores)
            store.Clear();
    }
}
