using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Sprites rasterised turned, at whole pixels wide and in steps of a turn, so that a spinning, shrinking particle is
/// drawn as a plain copy instead of being resampled where it stands.
/// </summary>
internal static class TurnedRasters
{
    /// <summary>Steps in a full turn: small enough that the corner of a large particle moves less than half a pixel.</summary>
    public const int Steps = 128;

    public static RasterStore<(Sprite Sprite, SKColor Tint, int Step, int Width)> Store { get; } =
        new(() => RasterStore<(Sprite, SKColor, int, int)>.Screenfuls(16));

    /// <summary>The sprite turned counter-clockwise, so many pixels wide, in a tint whose alpha is left out.</summary>
    /// <remarks>The sprite's centre is the raster's centre.</remarks>
    public static Raster Get(Sprite sprite, Color tint, float radians, float pixelsWide)
    {
        int step = (int)(MathF.Round(radians / MathF.Tau * Steps) % Steps);
        (Sprite Sprite, SKColor Tint, int Step, int Width) key =
            (sprite, tint.ToTint(), step < 0 ? step + Steps : step, Math.Max(1, (int)MathF.Round(pixelsWide)));
        return Store.TryGet(key, out var raster) ? raster : Store.Add(key, Turn(key.Sprite, key.Tint, key.Step, key.Width));
    }

    private static Raster Turn(Sprite sprite, SKColor tint, int step, int width)
    {
        var box = sprite.ViewBox;
        float scale = width / box.Width, radians = step * MathF.Tau / Steps;
        var (sin, cos) = MathF.SinCos(radians);
        var extent = new Vector2(
            MathF.Abs(cos * box.Width) + MathF.Abs(sin * box.Height),
            MathF.Abs(sin * box.Width) + MathF.Abs(cos * box.Height)) * scale;

        // A pixel to spare on each side for the smoothing at the edges.
        int pixelsWide = (int)MathF.Ceiling(extent.X) + 2, pixelsHigh = (int)MathF.Ceiling(extent.Y) + 2;
        return new Raster(pixelsWide, pixelsHigh, () =>
        {
            using var surface = Raster.CreateSurface(pixelsWide, pixelsHigh);
            var canvas = surface.Canvas;
            canvas.Translate(pixelsWide / 2f, pixelsHigh / 2f);

            // Turning counter-clockwise with y up is turning counter-clockwise on the screen, where y is down.
            canvas.RotateRadians(-radians);
            canvas.Scale(scale);
            canvas.Translate(-box.Centre.X, -box.Centre.Y);
            Guard.Run(canvas, sprite.Paint);
            if (tint != SKColors.White)
                canvas.DrawColor(tint, SKBlendMode.Modulate);
            return surface.Snapshot();
        });
    }
}
