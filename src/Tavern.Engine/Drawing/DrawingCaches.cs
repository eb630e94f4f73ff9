using System.Runtime.InteropServices;
using SkiaSharp;
using Tavern.Engine.Platform;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Every raster that the renderer keeps from one frame to the next, under one budget in bytes: the sprites at the sizes
/// in use, their turned steps, the resampled and the assembled copies, the still runs put together and the labels'
/// texts. At the end of a frame in which they hold more than the budget, the longest unused are chosen to go, down to
/// three quarters of it, and go a few hundred a frame; nothing that a frame used goes. All that the renderer remembers
/// of past frames is theirs too (the frame shown last, the rasters let go that it may still read, the compositor), so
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

    /// <summary>The bytes of pixels freed after which the allocator is asked to give back the pages that they left.</summary>
    private const long FreedBeforeTrim = 64L << 20;

    private readonly List<IRasterStore> stores = [];
    private readonly Func<long> budget;

    /// <summary>The stamps of the frame that a host showed last. Their rasters are held until the next frame ends.</summary>
    private readonly List<Stamp> shown = [];

    /// <summary>Rasters let go that the frame shown last, or the run being put together, may still read.</summary>
    private readonly List<Raster> letGo = [];

    /// <summary>Where the surface of each frame has its pixels, told anew in every frame into one pixmap kept for it.</summary>
    private readonly SKPixmap surfacePixels = new();

    private long freedSinceTrim;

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
        Labels = Store<Label>("labels");
    }

    public SpriteRasters Sprites { get; }

    public TurnedRasters Turned { get; }

    public ResampledRasters Resampled { get; }

    public SlicedRasters Sliced { get; }

    public StillRuns Runs { get; }

    /// <summary>Each label's text as it was drawn last.</summary>
    public RasterStore<Label> Labels { get; }

    /// <summary>Draws the frames and the pictures taken of them.</summary>
    public Compositor Compositor { get; } = new();

    /// <summary>The pixels of a frame's surface, where it keeps them in memory; good until the surface is drawn on elsewhere.</summary>
    public SKPixmap? PixelsOf(SKSurface surface) => surface.PeekPixels(surfacePixels) ? surfacePixels : null;

    /// <summary>The stamps of the frame that a host showed last; none before the first.</summary>
    public ReadOnlySpan<Stamp> Shown => CollectionsMarshal.AsSpan(shown);

    /// <summary>The copies kept of each raster by which they are found.</summary>
    public RasterCopies Copies { get; } = new();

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

    /// <summary>
    /// Lets go of a raster that the caches kept. Its pixels go at the end of the frame, or later while a run is being put
    /// together: until then the frame shown last, or the run, may read them.
    /// </summary>
    /// <remarks>The copies found by its id go with it.</remarks>
    public void LetGo(Raster raster)
    {
        letGo.Add(raster);
        Copies.DropAll(raster);
    }

    /// <summary>Ends a frame: keeps its stamps if a host shows it, drops what is over the budget and moves the frames running on.</summary>
    /// <param name="isShown">Whether a host shows the frame, rather than a picture being taken where none does.</param>
    public void EndFrame(ReadOnlySpan<Stamp> stamps = default, bool isShown = false)
    {
        shown.Clear();
        if (isShown)
            shown.AddRange(stamps);

        long bytes = budget();
        if (dropped == toDrop && Bytes > bytes)
            ChooseUnused();
        if (dropped < toDrop)
            DropUnused(bytes * 3 / 4);

        Seen.EndFrame();
        Frame++;

        // What was let go is in neither this frame nor the run being put together, if it began in this one.
        if (!Runs.IsBuilding)
            FreeLetGo();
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

    /// <summary>Lets go of every raster, whatever becomes of the run being put together.</summary>
    public void Dispose()
    {
        try
        {
            Runs.Dispose();
        }
        finally
        {
            Copies.Clear();
            foreach (var store in stores)
                store.Clear();
            shown.Clear();
            FreeLetGo();
            Compositor.Dispose();
            surfacePixels.Dispose();
        }
    }

    private void FreeLetGo()
    {
        foreach (var raster in letGo)
        {
            raster.Dispose();
            freedSinceTrim += raster.Bytes;
        }

        letGo.Clear();
        if (freedSinceTrim > FreedBeforeTrim)
        {
            freedSinceTrim = 0;
            Task.Run(NativeHeap.Trim);
        }
    }
}
