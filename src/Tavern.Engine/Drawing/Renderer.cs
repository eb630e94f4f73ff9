using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>Draws the visible layers.</summary>
public static class Renderer
{
    private static readonly Color Background = Color.Hex(0x24160F);

    private static readonly List<Item> items = [];
    private static readonly Painter painter = new();
    private static bool needsSorting;

    /// <summary>A picture of the screen as it is now, as a PNG file's bytes.</summary>
    public static byte[] CapturePng()
    {
        var size = App.Host.ScreenSize;
        using var surface = Raster.CreateSurface((int)size.X, (int)size.Y);
        Draw(surface, new Damage());
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal static void Draw(SKSurface surface, Damage damage)
    {
        var screen = new Rect(Vector2.Zero, App.Host.ScreenSize);
        painter.Clear(screen, Background);
        for (int i = 0; i < Layer.Shown.Count; i++)
        {
            if (Layer.Shown[i] is { IsVisible: true } layer)
                Paint(layer, screen);
        }

        var stamps = StillRuns.Flatten(painter.Stamps, out var prints, out var stills);
        using var pixels = surface.PeekPixels();
        Compositor.Draw(surface.Canvas, stamps, damage, prints, stills, pixels);
        RasterCache.EndFrame();
        TurnedRasters.Store.EndFrame();
        ResampledRasters.EndFrame();
        SlicedRasters.Store.EndFrame();
        StillRuns.EndFrame();
    }

    private static void Paint(Layer layer, Rect screen)
    {
        layer.Fit();
        needsSorting = false;
        var toPixels = (layer.Node.Parent?.WorldMatrix ?? Matrix3x2.Identity) * layer.Camera.WorldToPixels;
        Collect(layer, layer.Node, toPixels, layer.Camera.PixelRect.Intersect(screen), opacity: 1, order: 0);
        if (needsSorting)
            items.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));

        painter.PixelScale = layer.PixelsPerArtUnit;
        foreach (var item in items)
        {
            painter.Place(item.ToPixels, item.Clip, item.Opacity);
            Guard.Run(item.Graphic, static graphic => graphic.Draw(painter));
        }

        items.Clear();
    }

    private static void Collect(Layer layer, Node node, in Matrix3x2 parentToPixels, Rect clip, float opacity, int order)
    {
        opacity *= node.Opacity;
        if (opacity <= 0 || node.ScaleX == 0 || node.ScaleY == 0)
            return;

        var toPixels = node.LocalMatrix * parentToPixels;
        needsSorting |= node.Order != null;
        order = node.Order ?? order;
        foreach (var component in node.ComponentList)
        {
            if (component is Layer && component != layer)
                return;
            if (component is not Graphic { IsEnabled: true, Alpha: > 0 } graphic)
                continue;

            var artToPixels = Matrix3x2.CreateScale(layer.ArtScale) * toPixels;
            if (graphic.Extent is not { } extent || !extent.Transform(artToPixels).Intersect(clip).IsEmpty)
                items.Add(new(graphic, artToPixels, clip, opacity, order, items.Count));
        }

        if (node.Clips)
            clip = clip.Intersect(node.Bounds.Transform(toPixels).Round());
        if (clip.IsEmpty)
            return;

        foreach (var child in node.ChildList)
        {
            if (child.IsShown)
                Collect(layer, child, toPixels, clip, opacity, order);
        }
    }

    private readonly record struct Item(Graphic Graphic, Matrix3x2 ToPixels, Rect Clip, float Opacity, int Order, int Index);
}
