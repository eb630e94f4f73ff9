namespace Tavern.Engine.Drawing;

/// <summary>Shows a sprite in its node's rectangle: a nine-slice fills it, any other keeps its shape inside it.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private SettledScale settledScale;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Distorts the sprite to fill the rectangle.</summary>
    public bool Stretches { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? default;

    internal override void Draw(Painter painter)
    {
        var area = Node.Bounds;
        if (Sprite == null || !(Fill > 0) || area.IsEmpty)
            return;

        if (Fill < 1 && FillMode == FillMode.Radial)
            painter.Sector = Fill;
        else if (Fill < 1)
            painter.Mask(area with { Width = area.Width * Fill });

        if (Sprite.Slice is { } slice)
            DrawSliced(painter, Sprite, slice, area);
        else
            DrawWhole(painter, Sprite, area);
    }

    private void DrawWhole(Painter painter, Sprite picture, Rect area)
    {
        var ratio = area.Size / picture.Size;
        var size = Stretches ? area.Size : picture.Size * MathF.Min(ratio.X, ratio.Y);
        float scale = painter.PixelScale * settledScale.Choose(painter, MathF.Max(size.X, size.Y) * painter.PixelScale);
        var raster = painter.Caches.Sprites.Get(picture, size * scale, Color);
        painter.Draw(raster, new Rect(area.Centre - size / 2, size), Color.White.WithAlpha(Alpha));
    }

    private void DrawSliced(Painter painter, Sprite picture, Rect slice, Rect area)
    {
        // A rectangle lower than the picture shrinks the border evenly, so that round ends stay round.
        float scale = painter.PixelScale * MathF.Min(1, MathF.Ceiling(area.Height) / picture.Size.Y);
        var raster = painter.Caches.Sprites.Get(picture, picture.Size * scale, Color);
        var middle = new Rect(slice.Min * scale, slice.Size * scale).Round();

        // In a raster of very few pixels, rounding can push the middle over the edge.
        var corner = Vector2.Min(middle.Min, raster.Size - Vector2.One);
        middle = new(corner, Vector2.Clamp(middle.Size, Vector2.One, raster.Size - corner));
        painter.DrawSliced(raster, middle, area, Color.White.WithAlpha(Alpha));
    }
}
