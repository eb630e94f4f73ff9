using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Nine-slice rasters put together at the size at which they stand, so that each is drawn as one copy. A size is put
/// together only once a slice of that shape is asked for in two frames running: a slice that grows from frame to frame
/// is drawn in parts. The source itself may differ between the frames, as it does for a slice whose tint is tweened.
/// </summary>
internal sealed class SlicedRasters(DrawingCaches caches)
{
    /// <summary>Keeps the shapes asked for apart from all else that the caches see.</summary>
    private const ulong Shapes = 2;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly RasterStore<(ulong Source, Rect Middle, int Width, int Height)> store =
        caches.Store<(ulong, Rect, int, int)>("sliced");

    /// <summary>The source with its middle stretched to whole pixels, or none while the size is new.</summary>
    public Raster? Get(Raster source, Rect middle, Vector2 pixels)
    {
        (ulong Source, Rect Middle, int Width, int Height) key = (source.Id, middle, (int)pixels.X, (int)pixels.Y);
        if (store.TryGet(key, out var raster))
            return raster;

        return key is { Width: > 0, Height: > 0 } && caches.Seen.Note(Shape(key)) >= 2
            ? store.Add(key, Assemble(source, middle, key.Width, key.Height), source)
            : null;
    }

    private static ulong Shape((ulong, Rect Middle, int Width, int Height) key)
    {
        ulong hash = Stamp.Mix(Shapes, Unsafe.BitCast<Vector2, ulong>(key.Middle.Min));
        hash = Stamp.Mix(hash, Unsafe.BitCast<Vector2, ulong>(key.Middle.Size));
        return Stamp.Mix(hash, (ulong)(uint)key.Width << 32 | (uint)key.Height);
    }

    private static Raster Assemble(Raster source, Rect middle, int width, int height) => Raster.Drawn(width, height, canvas =>
        canvas.DrawImageNinePatch(source.Image, middle.ToPixels(), SKRect.Create(width, height), Exact.Filter, null));
}
