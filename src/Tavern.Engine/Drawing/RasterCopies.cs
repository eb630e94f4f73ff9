namespace Tavern.Engine.Drawing;

/// <summary>
/// The copies that the drawing caches keep of each raster by which they are found, so that they go with it: once the
/// raster is gone nothing can ask for them again, and they would hold the budget that others need.
/// </summary>
internal sealed class RasterCopies
{
    /// <summary>The first of each raster's copies, which are linked to one another.</summary>
    private readonly Dictionary<Raster, KeptRaster> first = [];

    public void Note(KeptRaster copy, Raster source)
    {
        copy.Source = source;
        if (first.TryGetValue(source, out var next))
            (copy.NextCopy, next.PreviousCopy) = (next, copy);
        first[source] = copy;
    }

    /// <summary>Takes a copy that goes on its own out of those of its source.</summary>
    public void Forget(KeptRaster copy)
    {
        if (copy.Source is not { } source)
            return;

        if (copy.PreviousCopy is { } previous)
            previous.NextCopy = copy.NextCopy;
        else if (copy.NextCopy is { } next)
            first[source] = next;
        else
            first.Remove(source);
        if (copy.NextCopy is { } following)
            following.PreviousCopy = copy.PreviousCopy;
        (copy.Source, copy.PreviousCopy, copy.NextCopy) = (null, null, null);
    }

    /// <summary>Drops every copy of a raster from its store.</summary>
    public void DropAll(Raster source)
    {
        if (!first.Remove(source, out var copy))
            return;

        while (copy != null)
        {
            var next = copy.NextCopy;
            (copy.Source, copy.PreviousCopy, copy.NextCopy) = (null, null, null);
            copy.Drop();
            copy = next;
        }
    }

    public void Clear() => first.Clear();
}
