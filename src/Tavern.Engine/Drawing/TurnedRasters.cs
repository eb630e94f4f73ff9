using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Sprites rasterised at whole pixels wide and turned in steps of a turn, so that a spinning, shrinking particle is
/// drawn as a plain copy instead of being resampled where it stands.
/// </summary>
internal sealed class TurnedRasters(DrawingCaches caches)
{
    /// <summary>The most steps in a full turn: enough for a raster 40 pixels across its corners.</summary>
    public const int MostSteps = 128;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterStore<Key> store = caches.Store<Key>("turned");

    /// <summary>The sprite turned counter-clockwise, so many pixels wide, in a tint whose alpha is left out.</summary>
    /// <remarks>The sprite's centre is the raster's centre.</remarks>
    public Raster Get(Sprite sprite, Color tint, float radians, float pixelsWide)
    {
        int width = Math.Max(1, (int)MathF.Round(pixelsWide));
        var upright = caches.Sprites.Get(sprite, new Vector2(width, width * sprite.Size.Y / sprite.Size.X), tint);
        int steps = StepsFor(upright.Size), step = NearestStep(radians, steps);
        if (step == 0)
            return upright;

        var key = new Key(sprite, tint.ToTint(), step, width);
        return store.TryGet(key, out var raster) ? raster : store.Add(key, Turn(upright, upright.Size, key.Step * MathF.Tau / steps));
    }

    /// <summary>
    /// Steps in a full turn for a raster of a size: enough that its corners stay within half a pixel, up to
    /// <see cref="MostSteps"/>.
    /// </summary>
    public static int StepsFor(Vector2 pixels) => Math.Clamp((int)MathF.Ceiling(MathF.PI * pixels.Length()), 8, MostSteps);

    /// <summary>The step of a turn in so many steps nearest to an angle, from 0 to one fewer than the steps.</summary>
    public static int NearestStep(float radians, int steps) => ((int)MathF.Round(radians / MathF.Tau * steps) % steps + steps) % steps;

    /// <summary>
    /// Turns a raster counter-clockwise about its centre, stretched over so many pixels and mirrored first if asked, as
    /// the compositor would where it is drawn.
    /// </summary>
    public static Raster Turn(Raster source, Vector2 pixels, float radians, bool mirrored = false)
    {
        var (sin, cos) = MathF.SinCos(radians);
        var extent = new Vector2(MathF.Abs(cos * pixels.X) + MathF.Abs(sin * pixels.Y), MathF.Abs(sin * pixels.X) + MathF.Abs(cos * pixels.Y));

        // A pixel to spare on each side for the smoothing at the edges.
        int pixelsWide = (int)MathF.Ceiling(extent.X) + 2, pixelsHigh = (int)MathF.Ceiling(extent.Y) + 2;
        return Raster.Drawn(pixelsWide, pixelsHigh, canvas =>
        {
            canvas.Translate(pixelsWide / 2f, pixelsHigh / 2f);

            // Turning counter-clockwise with y up is turning counter-clockwise on the screen, where y is down.
            canvas.RotateRadians(-radians);
            if (mirrored)
                canvas.Scale(-1, 1);
            canvas.DrawImage(source.Image, new Rect(-pixels / 2, pixels).ToSkia(), Smooth);
        });
    }

    /// <summary>A key of its own: a tuple that holds a sprite is looked up through code shared by all classes, more slowly.</summary>
    internal readonly record struct Key(Sprite Sprite, SKColor Tint, int Step, int Width);
}
