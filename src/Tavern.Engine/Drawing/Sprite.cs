using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>A vector picture. Getting one costs nothing; it is read and rasterised when first needed.</summary>
public abstract class Sprite(string name)
{
    /// <summary>The file's name without folder and extension.</summary>
    public string Name { get; } = name;

    /// <summary>The picture's box in its own coordinates, y down.</summary>
    public abstract Rect ViewBox { get; }

    public Vector2 Size => ViewBox.Size;

    /// <summary>The middle that stretches, relative to the box's corner, if the picture is a nine-slice.</summary>
    internal virtual Rect? Slice => null;

    /// <summary>The box about the picture's origin with y up, as nodes have it.</summary>
    internal Rect Bounds => ViewBox with { Y = -ViewBox.Max.Y };

    /// <summary>The picture stretched over so many pixels. The caller disposes it. Safe on any thread.</summary>
    public SKImage Rasterise(int width, int height, SKColor? tint = null)
    {
        using var surface = Raster.CreateSurface(width, height);
        var box = ViewBox;
        surface.Canvas.Scale(width / box.Width, height / box.Height);
        surface.Canvas.Translate(-box.X, -box.Y);
        Guard.Run(surface.Canvas, Paint);
        if (tint is { } color && color != SKColors.White)
            surface.Canvas.DrawColor(color, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    public override string ToString() => Name;

    /// <summary>Draws the picture in its own coordinates.</summary>
    internal abstract void Paint(SKCanvas canvas);
}
