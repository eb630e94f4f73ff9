namespace Tavern.Engine.Drawing;

/// <summary>
/// The scale, beyond the layer's, at which to rasterise a graphic. While its scale on screen changes it keeps the last
/// one; once a tween has settled it takes the scale that the graphic stands at, so that a graphic left larger or
/// smaller than its own size is copied rather than resampled in each frame.
/// </summary>
internal struct SettledScale
{
    private float last, chosen;

    /// <param name="painter">Placed for the graphic.</param>
    /// <param name="pixels">The graphic's longest side at its own size, in pixels.</param>
    public float Choose(Painter painter, float pixels)
    {
        float scale = Even(painter.ToPixels) / painter.PixelScale is >= 1 / 8f and <= 8 and var even ? even : 1;
        bool isSettled = MathF.Abs(scale - last) <= scale / 1000;
        last = scale;

        // The painter copies a raster that is within a pixel of the size at which it stands.
        if (chosen == 0 || (isSettled && pixels * MathF.Abs(scale - chosen) > 0.9f))
            chosen = isSettled ? scale : 1;
        return chosen;
    }

    /// <summary>The scale of a transform to pixels that keeps a graphic upright and scales it alike both ways; else 0.</summary>
    public static float Even(in Matrix3x2 toPixels) =>
        toPixels is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(toPixels.M11 + toPixels.M22) <= toPixels.M11 / 1e4f ? toPixels.M11 : 0;
}
