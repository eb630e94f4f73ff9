using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Puts a frame's stamps on a canvas, leaving out what has not changed and what is covered. Each keeps a scratch of its
/// own, so one is used by one thread at a time.
/// </summary>
internal sealed class Compositor : IDisposable
{
    /// <summary>Tints that are tweened would each keep a filter for ever.</summary>
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly SKRegion changed = new();
    private readonly Dictionary<SKColor, SKColorFilter> filters = [];
    private readonly List<Rect> boxes = [], parts = [];
    private SKRectI[] changes = [];
    private Pixels? screen;

    /// <param name="prints">The stamps' fingerprints where the caller has them already.</param>
    /// <param name="stills">Which stamps have stood still for a while, where the caller knows.</param>
    /// <param name="pixels">The canvas's own pixels where it has them in memory.</param>
    public void Draw(
        SKCanvas canvas,
        ReadOnlySpan<Stamp> stamps,
        Damage damage,
        ReadOnlySpan<ulong> prints = default,
        ReadOnlySpan<bool> stills = default,
        SKPixmap? pixels = null)
    {
        if (filters.Count > MostFilters)
            DropFilters();

        var shown = Pixels.Of(pixels);
        damage.Compare(stamps, prints, stills, shown);
        if (damage.Changes.Count == 0)
            return;

        if (changes.Length < damage.Changes.Count)
            changes = new SKRectI[damage.Changes.Count * 2];
        for (int i = 0; i < damage.Changes.Count; i++)
            changes[i] = damage.Changes[i].ToPixels();
        changed.SetRects(changes.AsSpan(0, damage.Changes.Count));

        screen = Blitter.IsQuick ? shown : null;
        for (int i = 0; i < stamps.Length; i++)
        {
            damage.BeforeDrawing(i);
            damage.Needed(i, boxes);
            foreach (var needed in boxes)
            {
                if (!needed.IsEmpty)
                    Draw(canvas, stamps[i], needed, damage, damage.HoldsAll(i, needed));
            }
        }

        screen = null;
    }

    private void Draw(SKCanvas canvas, in Stamp stamp, Rect needed, Damage damage, bool isWhole)
    {
        bool isAllChanged = changed.Contains(needed.ToPixels());
        if (screen is { } pixels && Blitter.CanLay(pixels, stamp))
        {
            // A picture that lies only partly in changed tiles is laid on each run of them.
            if (isAllChanged)
            {
                Blitter.Lay(pixels, stamp, needed);
                return;
            }

            damage.ChangedParts(needed, parts);
            foreach (var part in parts)
                Blitter.Lay(pixels, stamp, part);
            return;
        }

        // Most of what moves is small and drawn whole, for which a clip would only cost time.
        if (isAllChanged && isWhole && stamp is { IsAligned: true, Sector: 1 })
        {
            Draw(canvas, stamp);
            return;
        }

        canvas.Save();
        canvas.ClipRect(needed.ToSkia());

        // A ragged clip slows every row of pixels, and what moves has no need of one.
        if (!isAllChanged)
            canvas.ClipRegion(changed);
        if (stamp is { IsAligned: false, Transform: var m })
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (stamp.Sector < 1)
            ClipSector(canvas, stamp.Target, stamp.Sector);

        Draw(canvas, stamp);
        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, in Stamp stamp)
    {
        var (target, sampling) = (stamp.Target.ToSkia(), stamp.IsAligned ? Exact : Smooth);
        paint.Color = stamp.Color.ToSkia();
        paint.ColorFilter = stamp.Raster == null ? null : Filter(stamp.Color.ToTint());
        if (stamp.Raster == null)
            canvas.DrawRect(target, paint);
        else if (stamp.Middle.IsEmpty)
            canvas.DrawImage(stamp.Raster.Image, target, sampling, paint);
        else
            canvas.DrawImageNinePatch(stamp.Raster.Image, stamp.Middle.ToPixels(), target, sampling.Filter, paint);
    }

    private static void ClipSector(SKCanvas canvas, Rect area, float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Centre.X, area.Centre.Y);
        builder.ArcTo(area.Inflate(area.Width + area.Height).ToSkia(), -90, 360 * share, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private SKColorFilter? Filter(SKColor tint) => tint == SKColors.White ? null
        : filters.TryGetValue(tint, out var filter) ? filter
        : filters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);

    public void Dispose()
    {
        DropFilters();
        paint.Dispose();
        changed.Dispose();
    }

    private void DropFilters()
    {
        paint.ColorFilter = null;
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
