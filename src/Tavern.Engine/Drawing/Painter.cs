using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>Puts a graphic's rasters and shapes on the screen, on whole pixels wherever they stand upright.</summary>
internal sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private Rect clip;
    private float opacity;

    /// <summary>Pixels per art unit when nothing is scaled: the scale at which to rasterise.</summary>
    public float PixelScale { get; private set; }

    /// <summary>From the graphic's art units, y up, to pixels.</summary>
    public Matrix3x2 ToPixels { get; set; }

    private bool IsUpright => ToPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    public void Begin(SKCanvas target, float pixelScale)
    {
        (canvas, PixelScale, clip) = (target, pixelScale, default);
        canvas.Save();
    }

    public void End() => canvas.Restore();

    public void Place(in Matrix3x2 toPixels, Rect newClip, float newOpacity)
    {
        (ToPixels, opacity) = (toPixels, newOpacity);
        if (newClip == clip)
            return;

        clip = newClip;
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(clip.ToSkia());
    }

    public void Fill(Rect area, Color color)
    {
        paint.ColorFilter = null;
        paint.Color = color.WithAlpha(color.A * opacity).ToSkia();
        canvas.DrawRect(Enter(area).ToSkia(), paint);
        Leave();
    }

    public void Draw(SKImage image, Rect area, Color tint)
    {
        SetTint(tint);
        var size = new Vector2(image.Width, image.Height);
        var target = area.Transform(ToPixels);
        if (IsUpright && Vector2.Abs(target.Size - size) is { X: <= 1, Y: <= 1 })
        {
            var corner = Vector2.Round(target.Centre - size / 2 + new Vector2(0.01f));
            canvas.DrawImage(image, corner.X, corner.Y, Exact, paint);
            return;
        }

        Transform();
        canvas.DrawImage(image, Flip(area).ToSkia(), Smooth, paint);
        canvas.ResetMatrix();
    }

    /// <summary>Draws a nine-slice raster: the border keeps its size and the middle stretches.</summary>
    public void DrawSliced(SKImage image, SKRectI middle, Rect area, Color tint)
    {
        SetTint(tint);
        if (IsUpright && MathF.Abs(ToPixels.M11 - PixelScale) + MathF.Abs(ToPixels.M22 + PixelScale) < 0.002f)
        {
            canvas.DrawImageNinePatch(image, middle, area.Transform(ToPixels).Round().ToSkia(), SKFilterMode.Nearest, paint);
            return;
        }

        Transform();
        canvas.Scale(1 / PixelScale);
        var target = Flip(area).Transform(Matrix3x2.CreateScale(PixelScale));
        canvas.DrawImageNinePatch(image, middle, target.ToSkia(), SKFilterMode.Linear, paint);
        canvas.ResetMatrix();
    }

    /// <summary>Limits drawing to an area until <see cref="Unmask"/>.</summary>
    public void Mask(Rect area)
    {
        canvas.Save();
        canvas.ClipRect(Enter(area).ToSkia());
        Leave();
    }

    /// <summary>Limits drawing to a share of a full turn, clockwise from the top, until <see cref="Unmask"/>.</summary>
    public void MaskSector(Rect area, float share)
    {
        var flipped = Flip(area);
        using var builder = new SKPathBuilder();
        builder.MoveTo(flipped.Centre.X, flipped.Centre.Y);
        builder.ArcTo(flipped.Inflate(area.Width + area.Height).ToSkia(), -90, 360 * share, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.Save();
        Transform();
        canvas.ClipPath(sector, antialias: true);
        canvas.ResetMatrix();
    }

    public void Unmask() => canvas.Restore();

    private static Rect Flip(Rect area) => area with { Y = -area.Max.Y };

    /// <summary>Prepares the canvas for an area and gives the area in the canvas's terms.</summary>
    private Rect Enter(Rect area)
    {
        if (IsUpright)
            return area.Transform(ToPixels).Round();

        Transform();
        return Flip(area);
    }

    private void Leave()
    {
        if (!IsUpright)
            canvas.ResetMatrix();
    }

    /// <summary>Gives the canvas the graphic's space with y pointing down, as rasters have it.</summary>
    private void Transform()
    {
        var m = ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private void SetTint(Color tint)
    {
        paint.Color = Color.White.WithAlpha(tint.A * opacity).ToSkia();

        // Six bits a channel are plenty for a tint, and let a colour tween reuse its filters.
        var key = new SKColor((uint)tint.ToSkia() | 0xFF030303);
        if (key == SKColors.White)
            paint.ColorFilter = null;
        else if (tints.TryGetValue(key, out var filter))
            paint.ColorFilter = filter;
        else
            paint.ColorFilter = tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }
}
