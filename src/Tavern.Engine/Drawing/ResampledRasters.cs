namespace Tavern.Engine.Drawing;

/// <summary>
/// Rasters that turn, grow, shrink or mirror from frame to frame, resampled beforehand at whole pixels wide and high and
/// turned in steps, so that a spinning dish or a swinging sign is copied rather than resampled where it stands. A raster
/// drawn for the first time, or as in the frame before, is left to the compositor: what stands still keeps its exact look.
/// </summary>
internal sealed class ResampledRasters(DrawingCaches caches)
{
    /// <summary>Keep the things that this asks the caches' sightings about apart from all else that they see.</summary>
    private const ulong Sources = 3, Poses = 4, Sizes = 5;

    private readonly RasterStore<(ulong Source, int Width, int Height, int Step, bool IsMirrored)> store =
        caches.Store<(ulong, int, int, int, bool)>("resampled");

    /// <summary>The raster as a transform would draw it, to be copied with its centre on the target's; none if the
    /// raster stands still, or if the transform skews it.</summary>
    /// <param name="target">Where the raster goes, y down.</param>
    /// <param name="transform">From the target's space to pixels.</param>
    public Raster? Get(Raster source, Rect target, in Matrix3x2 transform)
    {
        ulong pose = Stamp.Mix(Stamp.Mix(Stamp.Mix(1, Bits(target.Min)), Bits(target.Size)), Bits(transform.Translation));
        pose = Stamp.Mix(Stamp.Mix(pose, Bits(new(transform.M11, transform.M12))), Bits(new(transform.M21, transform.M22)));
        // It moves if it was drawn in the frame before, but not in this pose.
        var seen = caches.Seen;
        bool wasDrawn = seen.Note(Stamp.Mix(Sources, source.Id)) >= 2;
        bool isNewPose = seen.Note(Stamp.Mix(Stamp.Mix(Poses, source.Id), pose)) == 1;
        if (!wasDrawn || !isNewPose)
            return null;

        // Where the raster's own axes go, in pixels.
        var across = new Vector2(transform.M11, transform.M12) * (target.Width / source.Size.X);
        var down = new Vector2(transform.M21, transform.M22) * (target.Height / source.Size.Y);
        var stretch = new Vector2(across.Length(), down.Length());
        if (!(stretch.X * stretch.Y > 0) || MathF.Abs(Vector2.Dot(across, down)) > stretch.X * stretch.Y / 1000)
            return null;

        var pixels = Vector2.Max(Vector2.Round(source.Size * stretch), Vector2.One);
        int steps = TurnedRasters.StepsFor(pixels);
        float clockwise = MathF.Atan2(-down.X, down.Y);
        int step = TurnedRasters.NearestStep(clockwise, steps);

        // A large raster turning slowly would jump from step to step: where its rim would land more than half a pixel
        // from where it should be, it is turned where it stands.
        if (MathF.Abs(MathF.IEEERemainder(clockwise - step * MathF.Tau / steps, MathF.Tau)) * pixels.Length() > 1)
            return null;

        (ulong Source, int Width, int Height, int Step, bool IsMirrored) key = (source.Id, (int)pixels.X, (int)pixels.Y, step, across.X * down.Y - across.Y * down.X < 0);
        if (key is { Step: 0, IsMirrored: false } && pixels == source.Size)
            return source;

        if (store.TryGet(key, out var raster))
            return raster;

        // A label that pops up grows from frame to frame, but a spinning dish keeps its size as it comes round, and a
        // button that pulses under every tap comes round to its sizes again: a size asked for in frames running, or again
        // within a second or so, is worth a copy.
        ulong size = Stamp.Mix(Stamp.Mix(Sizes, source.Id), (ulong)(uint)key.Width << 32 | (uint)key.Height);
        bool isWorthACopy = seen.Note(size) >= 2 | seen.Recurs(size);
        return isWorthACopy ? store.Add(key, TurnedRasters.Turn(source, pixels, -step * MathF.Tau / steps, key.IsMirrored), source) : null;
    }

    private static ulong Bits(Vector2 pair) => System.Runtime.CompilerServices.Unsafe.BitCast<Vector2, ulong>(pair);
}
