namespace Tavern.Engine.Drawing;

/// <summary>Draws a sprite at its own size with the drawing's origin on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A lasting scale. Unlike the node's, it is rasterised sharply, so it is not for tweens.</summary>
    public float Zoom { get; set; } = 1;

    internal override Rect? Extent => Sprite == null ? default(Rect) : new Rect(Sprite.Bounds.Min * Zoom, Sprite.Size * Zoom);

    internal override void Draw(Painter painter)
    {
        // Figures flash through many colours in many poses, which are too many to keep.
        if (Sprite != null && Extent is { } area)
            painter.Draw(painter.Caches.Sprites.Get(Sprite, area.Size * painter.PixelScale, Color.White), area, Color);
    }
}
