using System.Diagnostics.CodeAnalysis;

namespace Tavern.Engine.Drawing;

/// <summary>A raster that one of the drawing caches keeps, with what its owner needs to choose which to drop.</summary>
internal abstract class KeptRaster(Raster raster)
{
    public Raster Raster { get; set; } = raster;

    public long Bytes => Raster.Bytes;

    /// <summary>The last frame of <see cref="DrawingCaches"/> that used it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Whether it holds a sprite's pixels rather than a copy made from other rasters.</summary>
    public abstract bool IsSprite { get; }

    /// <summary>The raster of which it is a copy, found by that raster's id alone; none if it outlives what it was made of.</summary>
    public Raster? Source { get; set; }

    /// <summary>The other copies of the same source, which its owner lets go with it.</summary>
    public KeptRaster? PreviousCopy { get; set; }

    public KeptRaster? NextCopy { get; set; }

    /// <summary>Takes it out of its store and lets its pixels go, unless another took its place there already.</summary>
    public abstract bool Drop();
}

/// <summary>
/// One kind of the rasters that <see cref="DrawingCaches"/> keeps, by what they were made of. The owner counts the bytes
/// of all its stores against one budget and chooses what to drop.
/// </summary>
/// <param name="holdsSprites">Whether it holds sprites' pixels rather than copies made from other rasters.</param>
internal sealed class RasterStore<TKey>(DrawingCaches owner, string name, bool holdsSprites) : IRasterStore where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public string Name => name;

    public bool HoldsSprites => holdsSprites;

    public long Bytes { get; private set; }

    public IEnumerable<KeptRaster> Kept => entries.Values;

    public bool TryGet(TKey key, [NotNullWhen(true)] out Raster? raster)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            raster = null;
            return false;
        }

        entry.LastUsed = owner.Frame;
        raster = entry.Raster;
        return true;
    }

    /// <param name="source">The raster of which it is a copy, if it is found by that raster's id, so that it goes with it.</param>
    public Raster Add(TKey key, Raster raster, Raster? source = null)
    {
        // What a key held is let go, but its entry is kept: a label's text changes many times a second.
        if (entries.TryGetValue(key, out var entry))
        {
            Free(entry);
            entry.Raster = raster;
        }
        else
        {
            entries[key] = entry = new Entry(this, key, raster);
        }

        entry.LastUsed = owner.Frame;
        Bytes += entry.Bytes;
        if (source != null)
            owner.NoteCopy(entry, source);
        return raster;
    }

    /// <summary>Takes out what a key holds, as when the thing it was made for is no longer shown.</summary>
    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry))
            Free(entry);
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            owner.LetGo(entry.Raster);
        entries.Clear();
        Bytes = 0;
    }

    private void Free(Entry entry)
    {
        Bytes -= entry.Bytes;
        owner.ForgetCopy(entry);
        owner.LetGo(entry.Raster);
    }

    private sealed class Entry(RasterStore<TKey> store, TKey key, Raster raster) : KeptRaster(raster)
    {
        public override bool IsSprite => store.HoldsSprites;

        public override bool Drop()
        {
            if (!store.entries.TryGetValue(key, out var kept) || kept != this)
                return false;

            store.entries.Remove(key);
            store.Free(this);
            return true;
        }
    }
}

/// <summary>What <see cref="DrawingCaches"/> needs of each of its stores, whatever their keys.</summary>
internal interface IRasterStore
{
    string Name { get; }

    long Bytes { get; }

    IEnumerable<KeptRaster> Kept { get; }

    void Clear();
}
