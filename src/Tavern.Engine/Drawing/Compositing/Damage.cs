namespace Tavern.Engine.Drawing;

/// <summary>
/// Remembers what a surface shows, so that a frame draws only what has changed. The screen is cut into tiles, and each
/// tile keeps a fingerprint of the stamps that can be seen in it.
/// </summary>
public sealed class Damage
{
    private const int TileSize = 24;
    private const int Unchanged = int.MaxValue;
    private const int StillToTheTop = int.MaxValue;

    /// <summary>About as many tiles as a drawing costs to begin.</summary>
    private const int TilesWorthADraw = 2;

    private readonly List<Rect> changes = [];

    /// <summary>For each row of tiles, the first of <see cref="changes"/> in it or below it.</summary>
    private int[] rowStarts = [0];

    /// <summary>The fingerprints of the stamps that the surface shows, and room for those of the next frame.</summary>
    private ulong[] shownPrints = [], newPrints = [];
    private int shownCount = -1;

    /// <summary>The pixels that each stamp of the frame may touch, found once for both the comparing and the drawing.</summary>
    private Rect[] reaches = [];

    /// <summary>Whether each stamp's clip takes away some of what it would touch.</summary>
    private bool[] isCut = [];

    private Tile[] tiles = [];
    private Rect screen;
    private int columns;
    private Backdrop? backdrop;
    private bool usesBackdrop;

    /// <summary>The pixels that the last frame drew.</summary>
    public IReadOnlyList<Rect> Changes => changes;

    /// <summary>The surface has lost its picture, so the next frame draws all of it.</summary>
    public void Reset()
    {
        Array.Clear(tiles);
        shownCount = -1;
    }

    /// <summary>
    /// Finds the tiles in which these stamps, of which the first covers the screen, differ from the last ones. A frame
    /// of the very same stamps as the last one, as most frames of a still screen are, changes nothing and costs little.
    /// </summary>
    /// <param name="prints">The stamps' fingerprints where the caller has them already.</param>
    /// <param name="stills">Which stamps have stood still for a while; without them, or without the surface's own
    /// pixels, every changed tile is drawn from its lowest visible stamp up.</param>
    internal void Compare(
        ReadOnlySpan<Stamp> stamps, ReadOnlySpan<ulong> prints = default, ReadOnlySpan<bool> stills = default, Pixels? pixels = null)
    {
        changes.Clear();
        bool isNewScreen = Fit(stamps[0].Target);
        if (!TakeDown(stamps, prints) && !isNewScreen)
            return;

        usesBackdrop = !stills.IsEmpty && pixels is { } shown && Backdrop().Begin(shown);

        if (reaches.Length < stamps.Length)
        {
            Array.Resize(ref reaches, Math.Max(stamps.Length, reaches.Length * 2));
            Array.Resize(ref isCut, reaches.Length);
        }
        for (int i = 0; i < stamps.Length; i++)
            Add(stamps[i], i, usesBackdrop && stills[i]);

        for (int i = 0; i < tiles.Length; i++)
        {
            ref var tile = ref tiles[i];
            if (tile.Wanted == tile.Shown)
            {
                tile.FirstStamp = Unchanged;
                continue;
            }

            if (i % columns > 0 && tiles[i - 1].FirstStamp != Unchanged)
                changes[^1] = (changes[^1] with { Width = changes[^1].Width + TileSize }).Intersect(screen);
            else
                changes.Add(new Rect(i % columns * TileSize, i / columns * TileSize, TileSize, TileSize).Intersect(screen));
            if (usesBackdrop)
                StartFromBackdrop(ref tile, i);
            tile.Shown = tile.Wanted;
        }

        if (usesBackdrop)
            backdrop!.Sort();
        FindRowStarts();
    }

    /// <summary>The parts of a box that lie in the changed tiles of the last compared frame, row by row.</summary>
    internal void ChangedParts(Rect box, List<Rect> parts)
    {
        parts.Clear();
        var rows = Touching(box);
        for (int i = rowStarts[rows.Top]; i < rowStarts[rows.Bottom]; i++)
        {
            var part = changes[i].Intersect(box);
            if (!part.IsEmpty)
                parts.Add(part);
        }
    }

    /// <summary>Does what the backdrop was to do before this stamp of the last compared frame is drawn.</summary>
    internal void BeforeDrawing(int stamp)
    {
        if (usesBackdrop)
            backdrop!.Before(stamp);
    }

    /// <summary>
    /// Boxes about those of the pixels of the last compared frame's stamp that lie in changed tiles and under no later
    /// cover, from the top down. Where drawing one box over rows that need less would cost more than drawing it again, a
    /// new box begins.
    /// </summary>
    internal void Needed(int stamp, List<Rect> boxes)
    {
        boxes.Clear();
        var pixels = reaches[stamp];
        var touched = Touching(pixels);
        int top = 0, bottom = 0, left = 0, right = 0;
        for (int y = touched.Top; y < touched.Bottom; y++)
        {
            int rowLeft = int.MaxValue, rowRight = 0;
            for (int x = touched.Left; x < touched.Right; x++)
            {
                if (tiles[y * columns + x].FirstStamp <= stamp)
                    (rowLeft, rowRight) = (Math.Min(rowLeft, x), x + 1);
            }

            if (rowRight == 0)
                continue;
            if (bottom > 0)
            {
                var (joinedLeft, joinedRight) = (Math.Min(left, rowLeft), Math.Max(right, rowRight));
                int wasted = (joinedRight - joinedLeft) * (y + 1 - top) - (right - left) * (bottom - top) - (rowRight - rowLeft);
                if (wasted < TilesWorthADraw)
                {
                    (left, right, bottom) = (joinedLeft, joinedRight, y + 1);
                    continue;
                }

                Add();
            }

            (left, right, top, bottom) = (rowLeft, rowRight, y, y + 1);
        }

        if (bottom > 0)
            Add();

        void Add() => boxes.Add(
            Rect.Between(new Vector2(left, top) * TileSize, new Vector2(right, bottom) * TileSize).Intersect(pixels));
    }

    /// <summary>Whether a box holds all that a stamp of the last compared frame would touch, so that it needs no clip.</summary>
    internal bool HoldsAll(int stamp, Rect box) => !isCut[stamp] && box.Contains(reaches[stamp]);

    /// <summary>Takes down the stamps' fingerprints, and tells whether they differ from the last frame's.</summary>
    private bool TakeDown(ReadOnlySpan<Stamp> stamps, ReadOnlySpan<ulong> prints)
    {
        if (newPrints.Length < stamps.Length)
            Array.Resize(ref newPrints, Math.Max(stamps.Length, newPrints.Length * 2));

        bool differs = stamps.Length != shownCount;
        for (int i = 0; i < stamps.Length; i++)
        {
            newPrints[i] = prints.IsEmpty ? stamps[i].Fingerprint : prints[i];
            differs |= i >= shownCount || newPrints[i] != shownPrints[i];
        }

        if (differs)
            (newPrints, shownPrints, shownCount) = (shownPrints, newPrints, stamps.Length);
        return differs;
    }

    private void FindRowStarts()
    {
        int rows = tiles.Length / columns;
        if (rowStarts.Length != rows + 1)
            rowStarts = new int[rows + 1];

        int change = 0;
        for (int row = 0; row <= rows; row++)
        {
            while (change < changes.Count && changes[change].Y < row * TileSize)
                change++;
            rowStarts[row] = change;
        }
    }

    private static int TilesOver(float pixels) => ((int)pixels + TileSize - 1) / TileSize;

    private static TileRange Touching(Rect pixels) => pixels.IsEmpty ? default
        : new((int)pixels.X / TileSize, (int)pixels.Y / TileSize, TilesOver(pixels.Max.X), TilesOver(pixels.Max.Y));

    /// <summary>The last column and row of tiles end with the screen.</summary>
    private TileRange Within(Rect pixels) => pixels.IsEmpty ? default : new(
        TilesOver(pixels.X),
        TilesOver(pixels.Y),
        pixels.Max.X < screen.Width ? (int)pixels.Max.X / TileSize : columns,
        pixels.Max.Y < screen.Height ? (int)pixels.Max.Y / TileSize : tiles.Length / columns);

    /// <summary>Cuts a new size of screen into tiles, and tells whether it was new.</summary>
    private bool Fit(Rect newScreen)
    {
        if (newScreen == screen)
            return false;

        (screen, columns) = (newScreen, TilesOver(newScreen.Width));
        tiles = new Tile[columns * TilesOver(screen.Height)];
        backdrop?.Fit((int)screen.Width, (int)screen.Height, columns);
        return true;
    }

    private Backdrop Backdrop()
    {
        if (backdrop == null)
        {
            backdrop = new Backdrop(TileSize);
            backdrop.Fit((int)screen.Width, (int)screen.Height, columns);
        }

        return backdrop;
    }

    /// <summary>
    /// Lets a changed tile whose lower stamps have stood still start from the backdrop's copy of them where it holds
    /// those very stamps, and otherwise has the copy taken as they are drawn. One still stamp is the tile's cover, which
    /// costs no more to draw than to copy.
    /// </summary>
    private void StartFromBackdrop(ref Tile tile, int index)
    {
        if (tile.StillEnd == StillToTheTop || tile.StillCount < 2)
            return;

        bool putsBack = tile.Kept == tile.Still;
        backdrop!.Plan(tile.StillEnd, index, putsBack);
        if (putsBack)
            tile.FirstStamp = tile.StillEnd;
        else
            tile.Kept = tile.Still;
    }

    private void Add(in Stamp stamp, int index, bool isStill)
    {
        var reach = stamp.Reach;
        (reaches[index], isCut[index]) = (reach.Intersect(stamp.Clip), !stamp.Clip.Contains(reach));
        var (touched, covered) = (Touching(reaches[index]), Within(stamp.Cover));
        ulong fingerprint = shownPrints[index];
        int width = touched.Right - touched.Left;
        for (int y = touched.Top; y < touched.Bottom; y++)
        {
            var row = tiles.AsSpan(y * columns + touched.Left, width);
            if (y >= covered.Top && y < covered.Bottom)
            {
                int left = Math.Clamp(covered.Left - touched.Left, 0, width);
                foreach (ref var tile in row[left..Math.Clamp(covered.Right - touched.Left, left, width)])
                    (tile.Wanted, tile.FirstStamp, tile.Still, tile.StillCount, tile.StillEnd) = (0, index, 0, 0, StillToTheTop);
            }

            foreach (ref var tile in row)
            {
                tile.Wanted = Stamp.Mix(tile.Wanted, fingerprint);
                if (tile.StillEnd != StillToTheTop)
                    continue;
                if (isStill)
                    (tile.Still, tile.StillCount) = (Stamp.Mix(tile.Still, fingerprint), tile.StillCount + 1);
                else
                    tile.StillEnd = index;
            }
        }
    }

    private readonly record struct TileRange(int Left, int Top, int Right, int Bottom);

    /// <param name="Shown">The fingerprint of the stamps that the surface shows in the tile.</param>
    /// <param name="Wanted">That of the stamps of the frame being compared, from the last that covers the tile.</param>
    /// <param name="FirstStamp">The stamp from which the tile is drawn, or <see cref="Unchanged"/>.</param>
    /// <param name="Still">The fingerprint of the stamps from the cover up to the first that has not stood still.</param>
    /// <param name="StillCount">How many stamps that is.</param>
    /// <param name="StillEnd">The first stamp in the tile that has not stood still.</param>
    /// <param name="Kept">The fingerprint of the still stamps that the backdrop holds for the tile.</param>
    private record struct Tile(ulong Shown, ulong Wanted, int FirstStamp, ulong Still, int StillCount, int StillEnd, ulong Kept);
}
