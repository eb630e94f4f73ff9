using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>
/// Draws the visible layers. All that it keeps from one frame to the next is the drawing caches' own, which stand
/// beside the <see cref="Damage"/> that a host keeps of what its surface shows, and start afresh when a game ends.
/// </summary>
public static class Renderer
{
    private static readonly Color Background = Color.Hex(0x24160F);

    private static readonly List<Item> items = [];

    private static DrawingCaches caches = new();
    private static Painter painter = new(caches);
    private static bool needsSorting;

    /// <summary>The bytes of all the rasters that the drawing caches keep.</summary>
    public static long CachedBytes => caches.Bytes;

    /// <summary>Those bytes by the kind of raster.</summary>
    public static IReadOnlyDictionary<string, long> CachedBytesByKind => caches.BytesByKind;

    /// <summary>The bytes of the rasters kept that the last frame used, by kind.</summary>
    public static IReadOnlyDictionary<string, long> CachedBytesInUse => caches.BytesInUse;

    internal static DrawingCaches Caches => caches;

    /// <summary>
    /// The frame that the host drew last as a PNG file's bytes, laid anew from its stamps. Where no host draws, as in a
    /// playtest without a window, the screen is drawn as it is now, as a frame of its own.
    /// </summary>
    public static byte[] CapturePng()
    {
        var shown = caches.Shown;
        if (shown.IsEmpty)
        {
            var screen = App.Host.ScreenSize;
            using var own = Raster.CreateSurface((int)screen.X, (int)screen.Y);
            Draw(own, new Damage(), isShown: false);
            return Png(own);
        }

        var size = shown[0].Target.Size;
        using var surface = Raster.CreateSurface((int)size.X, (int)size.Y);
        using var pixels = surface.PeekPixels();
        caches.Compositor.Draw(surface.Canvas, shown, new Damage(), pixels: pixels);
        return Png(surface);
    }

    internal static void Draw(SKSurface surface, Damage damage) => Draw(surface, damage, isShown: true);

    /// <summary>Lets go of the caches, and so of the last frame, at the end of a game.</summary>
    internal static void End()
    {
        // The next game gets caches of its own even if letting go of these fails.
        var ended = caches;
        caches = new();
        painter = new(caches);
        ended.Dispose();
    }

    /// <param name="isShown">Whether a host shows the frame, rather than a picture being taken where none does.</param>
    private static void Draw(SKSurface surface, Damage damage, bool isShown)
    {
        var screen = new Rect(Vector2.Zero, App.Host.ScreenSize);
        painter.Clear(screen, Background);
        for (int i = 0; i < Layer.Shown.Count; i++)
        {
            if (Layer.Shown[i] is { IsVisible: true } layer)
                Paint(layer, screen);
        }

        var stamps = caches.Runs.Flatten(painter.Stamps, out var prints, out var stills);
        caches.Compositor.Draw(surface.Canvas, stamps, damage, prints, stills, caches.PixelsOf(surface));
        caches.EndFrame(stamps, isShown);
    }

    private static byte[] Png(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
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
