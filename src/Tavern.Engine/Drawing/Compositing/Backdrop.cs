namespace Tavern.Engine.Drawing;

/// <summary>
/// A copy, tile by tile, of what the surface showed under the first picture that moves there. A changed tile whose
/// still pictures are those of its copy starts from the copy instead of drawing all of them again, which where small
/// things fly over the scenery is most of its pixels.
/// </summary>
internal sealed class Backdrop(int tileSize)
{
    private readonly List<long> due = [];
    private uint[] kept = [];
    private int width, height, columns, next;
    private Pixels surface;

    /// <summary>Fits the copy to a new size of surface; what it held is gone.</summary>
    public void Fit(int newWidth, int newHeight, int newColumns)
    {
        (width, height, columns) = (newWidth, newHeight, newColumns);
        kept = new uint[width * height];
    }

    /// <summary>Begins a frame's plan of copies on the surface's pixels, and tells whether they fit the copy.</summary>
    public bool Begin(Pixels pixels)
    {
        due.Clear();
        next = 0;
        surface = pixels;
        return (pixels.Width, pixels.Height) == (width, height);
    }

    /// <summary>
    /// Plans, just before the stamp is drawn, either to put back what the tile's copy holds (so that the tile is drawn
    /// from that stamp on) or to take a new copy of the tile as it is drawn by then.
    /// </summary>
    public void Plan(int stamp, int tile, bool putsBack) => due.Add((long)stamp << 32 | (uint)tile << 1 | (putsBack ? 1u : 0));

    /// <summary>Puts the plan in the order of drawing.</summary>
    public void Sort() => due.Sort();

    /// <summary>Carries out what the plan holds for the moment before this stamp is drawn.</summary>
    public void Before(int stamp)
    {
        while (next < due.Count && (int)(due[next] >> 32) <= stamp)
        {
            // Tiles side by side in a row go in one copy a line.
            var (tile, putsBack) = ((int)((uint)due[next] >> 1), (due[next] & 1) != 0);
            int count = 1;
            while (next + count < due.Count && due[next + count] == due[next] + 2 * count && (tile + count) % columns != 0)
                count++;

            Copy(tile, count, putsBack);
            next += count;
        }
    }

    private void Copy(int tile, int count, bool putsBack)
    {
        var (left, top) = (tile % columns * tileSize, tile / columns * tileSize);
        var (right, bottom) = (Math.Min(left + count * tileSize, width), Math.Min(top + tileSize, height));
        for (int y = top; y < bottom; y++)
        {
            var shown = surface.Row(y)[left..right];
            var copy = kept.AsSpan(y * width + left, right - left);
            if (putsBack)
                copy.CopyTo(shown);
            else
                shown.CopyTo(copy);
        }
    }
}
