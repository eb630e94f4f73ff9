using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Nine-slice rasters put together at the size at which they stand, so that each is drawn as one copy. A size is put
/// together only once a slice of that shape is asked for in two frames running: a slice that grows from frame to frame
/// is drawn in parts. The source itself may differ between the frames, as it does for a slice whose tint is tweened.
/// </summary>
internal static class SlicedRasters
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    public static RasterStore<(ulong Source, Rect Middle, int Width, int Height)> Store { get; } =
        new(() => RasterStore<(ulong, Rect, int, int)>.Screenfuls(4));

    /// <summary>The source with its middle stretched to whole pixels, or none while the size is new.</summary>
    public static Raster? Get(Raster source, Rect middle, Vector2 pixels)
    {
        (ulong Source, Rect Middle, int Width, int Height) key = (source.Id, middle, (int)pixels.X, (int)pixels.Y);
        if (Store.TryGet(key, out var raster))
            return raster;

        return key is { Width: > 0, Height: > 0 } && Store.IsSteady(key with { Source = 0 })
            ? Store.Add(key, Assemble(source, middle, key.Width, key.Height))
            : null;
    }

    private static Raster Assemble(Raster source, Rect middle, int width, int height) => new(width, height, () =>
    {
        using var surface = Raster.CreateSurface(width, height);
        surface.Canvas.DrawImageNinePatch(source.Image, middle.ToPixels(), SKRect.Create(width, height), Exact.Filter, null);
        return surface.Snapshot();
    });
}
