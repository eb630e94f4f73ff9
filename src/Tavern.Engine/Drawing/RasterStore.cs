using System.Diagnostics.CodeAnalysis;

namespace Tavern.Engine.Drawing;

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
            owner.Copies.Note(entry, source);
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
        owner.Copies.Forget(entry);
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
