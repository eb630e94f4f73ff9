using System.Runtime.InteropServices;
using Tavern.Engine.Platform;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Puts runs of stamps that have stood still for a while together into one raster each, so that where something moves
/// over the scenery one copy is drawn under it instead of every picture of the scenery. A run is put together anew once
/// any of its stamps changes, and a stamp that has just changed is drawn on its own.
/// </summary>
/// <remarks>
/// A still stamp joins the run before it even when moving stamps lie between them, as long as it touches none of them:
/// then drawing it before them leaves the same pixels.
/// </remarks>
internal sealed class StillRuns : IDisposable
{
    /// <summary>
    /// The frames for which a stamp stays the same before it joins a run. A stamp that changes every so often would
    /// otherwise split its run and join it again each time, and each time the whole run is drawn anew.
    /// </summary>
    public const int StillFrames = 120;

    /// <summary>Fewer stamps than this are cheaper to draw than to put together.</summary>
    public const int ShortestRun = 2;

    /// <summary>The side of the squares in which the moving stamps between a run's stamps are noted.</summary>
    private const int Cell = 16;

    /// <summary>How much a stamp may grow its run's area beyond its own: a run of stamps far apart would copy the empty pixels between them.</summary>
    private const float Spread = 1.25f;

    private const int Solo = -1, Nothing = -2;

    /// <summary>Keeps the stamps' fingerprints apart from all else that the caches' sightings hold.</summary>
    private const ulong Stills = 1;

    /// <summary>The most runs that failed to be put together that are remembered, so as not to be tried again.</summary>
    private const int MostFailed = 256;

    private readonly DrawingCaches caches;
    private readonly RasterStore<ulong> store;

    /// <summary>Puts runs together on another thread, one at a time, with a scratch of its own.</summary>
    private readonly Compositor builder = new();

    private readonly List<Stamp> flattened = [];
    private readonly List<ulong> flattenedFingerprints = [];
    private readonly List<bool> flattenedStills = [];
    private readonly List<Run> runs = [];
    private readonly List<int> members = [];
    private readonly HashSet<ulong> failed = [];
    private int[] runOf = [];
    private ulong[] fingerprints = [];
    private ulong[] crossed = [];
    private Task<Raster>? building;
    private ulong buildingKey;

    public StillRuns(DrawingCaches caches)
    {
        this.caches = caches;
        store = caches.Store<ulong>("runs");
    }

    /// <summary>
    /// Whether a run is being put together on another thread, which reads the rasters of the frame in which it began:
    /// until it is done, none may be freed.
    /// </summary>
    public bool IsBuilding => building != null;

    /// <summary>
    /// The stamps with their still runs each put together, the fingerprint of each and whether it has stood still;
    /// the first stamp stays the first. A run not yet put together is drawn stamp by stamp, while one at a time is put
    /// together on another thread, so that no frame waits for it.
    /// </summary>
    public ReadOnlySpan<Stamp> Flatten(ReadOnlySpan<Stamp> stamps, out ReadOnlySpan<ulong> prints, out ReadOnlySpan<bool> stills)
    {
        TakeBuilt();
        FindRuns(stamps);
        flattened.Clear();
        flattenedFingerprints.Clear();
        flattenedStills.Clear();
        for (int i = 0; i < stamps.Length; i++)
        {
            if (runOf[i] == Solo)
                Add(stamps[i], fingerprints[i], isStill: false);
            else if (runOf[i] >= 0 && runs[runOf[i]].First == i)
                AddRun(stamps, runOf[i]);
        }

        prints = CollectionsMarshal.AsSpan(flattenedFingerprints);
        stills = CollectionsMarshal.AsSpan(flattenedStills);
        return CollectionsMarshal.AsSpan(flattened);
    }

    /// <summary>Waits for the run being put together, which the next frame then draws as one if it did not fail.</summary>
    public void FinishBuilding() => ((IAsyncResult?)building)?.AsyncWaitHandle.WaitOne();

    public void Dispose()
    {
        try
        {
            FinishBuilding();
            TakeBuilt();
        }
        finally
        {
            builder.Dispose();
        }
    }

    private void FindRuns(ReadOnlySpan<Stamp> stamps)
    {
        runs.Clear();
        if (runOf.Length < stamps.Length)
            (runOf, fingerprints) = (new int[stamps.Length * 2], new ulong[stamps.Length * 2]);
        int rows = (int)MathF.Ceiling(stamps[0].Target.Height / Cell) + 1;
        if (crossed.Length < rows)
            crossed = new ulong[rows];

        int open = Solo;
        for (int i = 0; i < stamps.Length; i++)
        {
            ref readonly var stamp = ref stamps[i];
            var area = stamp.Reach.Intersect(stamp.Clip);

            // What draws nothing neither breaks a run nor needs drawing; the first stamp stays, for it gives the screen.
            if (i > 0 && area.IsEmpty)
            {
                runOf[i] = Nothing;
                continue;
            }

            fingerprints[i] = stamp.Fingerprint;
            if (caches.Seen.Note(Stamp.Mix(Stills, fingerprints[i])) <= StillFrames)
            {
                runOf[i] = Solo;
                if (open != Solo)
                    Mark(area, rows);
                continue;
            }

            if (open == Solo || IsCrossed(area, rows) || runs[open].Area.Union(area) is var joined
                && Size(joined) > Spread * (Size(runs[open].Area) + Size(area)))
            {
                Array.Clear(crossed, 0, rows);
                open = runs.Count;
                runs.Add(new Run(i));
            }

            var run = runs[open];
            runs[open] = run with { Count = run.Count + 1, Area = run.Area.Union(area), Key = Stamp.Mix(run.Key, fingerprints[i]) };
            runOf[i] = open;
        }
    }

    private void AddRun(ReadOnlySpan<Stamp> stamps, int index)
    {
        var run = runs[index];
        members.Clear();
        for (int i = run.First; members.Count < run.Count; i++)
        {
            if (runOf[i] == index)
                members.Add(i);
        }

        var area = run.Area;
        var pixels = Rect.Between(new(MathF.Floor(area.X), MathF.Floor(area.Y)), new(MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y)));
        ulong key = Stamp.Mix(run.Key, (ulong)run.Count);
        if (run.Count >= ShortestRun && store.TryGet(key, out var raster))
        {
            var whole = new Stamp(raster, pixels, Matrix3x2.Identity, Color.White, pixels);
            Add(whole, whole.Fingerprint, isStill: true);
            return;
        }

        if (run.Count >= ShortestRun && building == null && !failed.Contains(key))
            Build(key, stamps, pixels);
        foreach (int i in members)
            Add(stamps[i], fingerprints[i], isStill: true);
    }

    private void Add(in Stamp stamp, ulong print, bool isStill)
    {
        flattened.Add(stamp);
        flattenedFingerprints.Add(print);
        flattenedStills.Add(isStill);
    }

    private static float Size(Rect area) => area.Width * area.Height;

    /// <summary>Notes the cells that a stamp touches; past the last column, all count as one.</summary>
    private void Mark(Rect area, int rows)
    {
        var (top, bottom, columns) = Cells(area, rows);
        for (int row = top; row <= bottom; row++)
            crossed[row] |= columns;
    }

    private bool IsCrossed(Rect area, int rows)
    {
        var (top, bottom, columns) = Cells(area, rows);
        for (int row = top; row <= bottom; row++)
        {
            if ((crossed[row] & columns) != 0)
                return true;
        }

        return false;
    }

    private static (int Top, int Bottom, ulong Columns) Cells(Rect area, int rows)
    {
        int left = Math.Clamp((int)area.X / Cell, 0, 63), right = Math.Clamp((int)(area.Max.X - 1) / Cell, left, 63);
        int top = Math.Clamp((int)area.Y / Cell, 0, rows - 1), bottom = Math.Clamp((int)(area.Max.Y - 1) / Cell, top, rows - 1);
        ulong columns = (right == 63 ? ~0UL : (1UL << (right + 1)) - 1) & ~((1UL << left) - 1);
        return (top, bottom, columns);
    }

    /// <summary>Begins to put the run's stamps together into a raster of the pixels that they cover, as they would be drawn on the screen.</summary>
    private void Build(ulong key, ReadOnlySpan<Stamp> stamps, Rect pixels)
    {
        var (shift, size) = (-pixels.Min, pixels.Size);
        var whole = new Rect(Vector2.Zero, size);
        var moved = new Stamp[members.Count + 1];

        // The compositor takes the first stamp for the whole surface; a clear one leaves it as it is.
        moved[0] = new(null, whole, Matrix3x2.Identity, Color.White.WithAlpha(0), whole);
        for (int i = 0; i < members.Count; i++)
        {
            var stamp = stamps[members[i]];
            var clip = stamp.Clip with { X = stamp.Clip.X + shift.X, Y = stamp.Clip.Y + shift.Y };
            moved[i + 1] = stamp.IsAligned
                ? stamp with { Target = stamp.Target with { X = stamp.Target.X + shift.X, Y = stamp.Target.Y + shift.Y }, Clip = clip }
                : stamp with { Transform = stamp.Transform * Matrix3x2.CreateTranslation(shift), Clip = clip };
        }

        buildingKey = key;
        building = Task.Run(() =>
        {
            var raster = Raster.Drawn((int)size.X, (int)size.Y, canvas => builder.Draw(canvas, moved, new Damage()));
            _ = raster.Image;
            return raster;
        });
    }

    /// <summary>
    /// Keeps the run last put together, if it is done. One that failed is told of and drawn stamp by stamp from then on,
    /// as it was while it was being put together: the game goes on.
    /// </summary>
    private void TakeBuilt()
    {
        if (building is not { IsCompleted: true } built)
            return;

        building = null;
        if (built.IsCompletedSuccessfully)
        {
            store.Add(buildingKey, built.Result);
            return;
        }

        Log.Exception(built.Exception!.InnerException ?? built.Exception);
        if (failed.Count == MostFailed)
            failed.Clear();
        failed.Add(buildingKey);
    }

    /// <param name="First">The index of its first stamp, where it is drawn.</param>
    /// <param name="Key">Tells the run's stamps from those of any other run.</param>
    private readonly record struct Run(int First, int Count = 0, Rect Area = default, ulong Key = 1);
}
