using System.Runtime.InteropServices;

namespace Tavern.Engine.Drawing;

/// <summary>Takes down what the graphics draw as the stamps of a frame, on whole pixels wherever they stand upright.</summary>
/// <param name="caches">Where the graphics find and keep their rasters.</param>
internal sealed class Painter(DrawingCaches caches)
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly List<Stamp> stamps = [];
    private Rect clip;
    private float opacity;

    public DrawingCaches Caches => caches;

    /// <summary>Pixels per art unit when nothing is scaled: the scale at which to rasterise.</summary>
    public float PixelScale { get; set; }

    /// <summary>From the graphic's art units, y up, to pixels.</summary>
    public Matrix3x2 ToPixels { get; set; }

    /// <summary>Limits the graphic to a share of a full turn, clockwise from the top.</summary>
    public float Sector { get; set; }

    public ReadOnlySpan<Stamp> Stamps => CollectionsMarshal.AsSpan(stamps);

    private bool IsUpright => ToPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>Begins a frame with its background.</summary>
    public void Clear(Rect screen, Color color)
    {
        stamps.Clear();
        stamps.Add(new(null, screen, Matrix3x2.Identity, color, screen));
    }

    /// <summary>Begins a graphic.</summary>
    public void Place(in Matrix3x2 toPixels, Rect newClip, float newOpacity) =>
        (ToPixels, clip, opacity, Sector) = (toPixels, newClip, newOpacity, 1);

    /// <summary>Limits the graphic to the upright box about an area.</summary>
    public void Mask(Rect area) => clip = clip.Intersect(area.Transform(ToPixels).Round());

    public void Fill(Rect area, Color color)
    {
        if (IsUpright)
            Add(null, area.Transform(ToPixels).Round(), Matrix3x2.Identity, color);
        else
            Add(null, Flip(area), FlipY * ToPixels, color);
    }

    public void Draw(Raster raster, Rect area, Color tint)
    {
        var (target, size) = (area.Transform(ToPixels), raster.Size);
        if (IsUpright && Vector2.Abs(target.Size - size) is { X: <= 1, Y: <= 1 })
            Copy(raster, target.Centre, tint);
        else if (Sector == 1 && caches.Resampled.Get(raster, Flip(area), FlipY * ToPixels) is { } resampled)
            Copy(resampled, target.Centre, tint);
        else
            Add(raster, Flip(area), FlipY * ToPixels, tint);
    }

    /// <summary>Draws a nine-slice raster: the border keeps its size and the middle stretches.</summary>
    public void DrawSliced(Raster raster, Rect middle, Rect area, Color tint)
    {
        if (IsUpright && MathF.Abs(ToPixels.M11 - PixelScale) + MathF.Abs(ToPixels.M22 + PixelScale) < 0.002f)
        {
            // Skia blends a see-through slice drawn in parts a shade apart from one drawn whole, so only opaque ones are.
            var pixels = area.Transform(ToPixels).Round();
            if (tint.A * opacity >= 1 && caches.Sliced.Get(raster, middle, pixels.Size) is { } whole)
                Add(whole, pixels, Matrix3x2.Identity, tint);
            else
                Add(raster, pixels, Matrix3x2.Identity, tint, middle);
            return;
        }

        var target = Flip(area).Transform(Matrix3x2.CreateScale(PixelScale));
        Add(raster, target, Matrix3x2.CreateScale(1 / PixelScale) * FlipY * ToPixels, tint, middle);
    }

    /// <summary>Copies a raster to the whole pixels nearest to a centre.</summary>
    private void Copy(Raster raster, Vector2 centre, Color tint) =>
        Add(raster, new(Vector2.Round(centre - raster.Size / 2 + new Vector2(0.01f)), raster.Size), Matrix3x2.Identity, tint);

    /// <summary>Rasters have y pointing down.</summary>
    private static Rect Flip(Rect area) => area with { Y = -area.Max.Y };

    private void Add(Raster? raster, Rect target, in Matrix3x2 transform, Color color, Rect middle = default) =>
        stamps.Add(new(raster, target, transform, color.WithAlpha(color.A * opacity), clip, middle, Sector));
}
