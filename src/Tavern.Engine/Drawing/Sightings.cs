namespace Tavern.Engine.Drawing;

/// <summary>
/// For how many frames running each thing has been asked for, and whether it comes round again within a second or so:
/// the one rule by which the drawing caches tell what is worth a copy of its own from what would be drawn once and never
/// again. Only what was asked for in the frame before, and what comes round, in the last second or two, is remembered.
/// </summary>
internal sealed class Sightings
{
    /// <summary>The frames after which what comes round is forgotten, and again after which what was kept then is.</summary>
    public const int Lately = 60;

    private Dictionary<ulong, long> since = [], sinceNow = [];
    private Dictionary<ulong, long> lately = [], earlier = [];
    private long frame;

    /// <summary>Notes that a thing is asked for in this frame, and tells in how many frames running it has been, this one included.</summary>
    /// <param name="key">Tells the thing from all others; see <see cref="Stamp.Mix"/>.</param>
    public long Note(ulong key)
    {
        long first = since.GetValueOrDefault(key, frame);
        sinceNow.TryAdd(key, first);
        return frame - first + 1;
    }

    /// <summary>
    /// Notes that a thing is asked for in this frame, and tells whether it was in an earlier one of the last
    /// <see cref="Lately"/> frames at least: a picture that pulses under every tap comes round to the same size again and
    /// again, though never in two frames running.
    /// </summary>
    public bool Recurs(ulong key)
    {
        bool recurs = (lately.TryGetValue(key, out long last) && last < frame) || earlier.ContainsKey(key);
        lately[key] = frame;
        return recurs;
    }

    public void EndFrame()
    {
        (since, sinceNow) = (sinceNow, since);
        sinceNow.Clear();
        if (++frame % Lately == 0)
        {
            (earlier, lately) = (lately, earlier);
            lately.Clear();
        }
    }
}
