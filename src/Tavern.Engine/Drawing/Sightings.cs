namespace Tavern.Engine.Drawing;

/// <summary>
/// For how many frames running each thing has been asked for: the one rule by which the drawing caches tell what is
/// worth a copy of its own from what would be drawn once and never again. Only what was asked for in the frame before
/// is remembered.
/// </summary>
internal sealed class Sightings
{
    private Dictionary<ulong, long> since = [], sinceNow = [];
    private long frame;

    /// <summary>Notes that a thing is asked for in this frame, and tells in how many frames running it has been, this one included.</summary>
    /// <param name="key">Tells the thing from all others; see <see cref="Stamp.Mix"/>.</param>
    public long Note(ulong key)
    {
        long first = since.GetValueOrDefault(key, frame);
        sinceNow.TryAdd(key, first);
        return frame - first + 1;
    }

    public void EndFrame()
    {
        (since, sinceNow) = (sinceNow, since);
        sinceNow.Clear();
        frame++;
    }
}
