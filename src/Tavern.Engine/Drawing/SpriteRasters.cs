using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>Each sprite's pixels at the sizes in use.</summary>
internal sealed class SpriteRasters(DrawingCaches caches)
{
    private readonly RasterStore<Key> store = caches.Store<Key>("sprites", holdsSprites: true);

    /// <summary>The sprite at a size, in a tint whose alpha is left out. Tinting as it is drawn would cost far more.</summary>
    public Raster Get(Sprite sprite, Vector2 pixels, Color tint)
    {
        var key = new Key(sprite, Side(pixels.X), Side(pixels.Y), tint.ToTint());
        return store.TryGet(key, out var raster) ? raster : store.Add(key, new Raster(sprite, key.Width, key.Height, key.Tint));
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, 8192);

    /// <summary>A key of its own: a tuple that holds a sprite is looked up through code shared by all classes, more slowly.</summary>
    private readonly record struct Key(Sprite Sprite, int Width, int Height, SKColor Tint);
}
