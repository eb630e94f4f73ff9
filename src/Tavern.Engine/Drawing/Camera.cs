namespace Tavern.Engine.Drawing;

/// <summary>An orthographic view of the world about its node, shown in a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The size for which pictures are rasterised while <see cref="Size"/> is being animated.</summary>
    public float? RestSize { get; set; }

    /// <summary>The share of the screen that shows the view, from the bottom left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public bool IsEnabled { get; set; } = true;

    /// <summary>The viewport in pixels from the top left corner.</summary>
    public Rect PixelRect
    {
        get
        {
            var screen = App.Host.ScreenSize;
            return new Rect(new Vector2(Viewport.X, 1 - Viewport.Max.Y) * screen, Viewport.Size * screen).Round();
        }
    }

    public Matrix3x2 WorldToPixels
    {
        get
        {
            var pixels = PixelRect;
            var scale = new Vector2(1, -1) * pixels.Height / (2 * Size);
            var offset = pixels.Centre - Node.WorldPosition * scale;
            return new(scale.X, 0, 0, scale.Y, offset.X, offset.Y);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(WorldToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : default;
}
