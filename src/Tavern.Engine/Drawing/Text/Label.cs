namespace Tavern.Engine.Drawing;

/// <summary>
/// Text in its node's rectangle, wrapped and shrunk to fit; a side of 0 is unbounded. It is laid out and rasterised
/// when it is drawn after a change, so setting a text that nobody sees is free. The raster is kept by the drawing
/// caches, under their budget, until the next one takes its place or the label is hidden.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>No label shrinks below this size; one that still does not fit is a content fault.</summary>
    public const float SmallestSize = 18;

    private readonly TextLayout layout = new();
    private (string Text, bool IsRich, float Size, Vector2 Box, bool Wraps, FontFace Face) laidOut;
    private (float Scale, float AlignX, Color Color, Color Outline, float OutlineWidth) rasterised;
    private DrawingCaches? keptBy;
    private SettledScale settledScale;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>Where the text stands in the rectangle; see <see cref="Anchors"/>.</summary>
    public Vector2 Align { get; set; } = Anchors.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether tags are followed. Switch it off for anything a player typed.</summary>
    public bool IsRich { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>The size of the text as it is laid out.</summary>
    public Vector2 TextSize => Layout().Size;

    internal override Rect? Extent =>
        Text.Length == 0 ? default(Rect) : Node.Size is { X: > 0, Y: > 0 } ? Node.Bounds.Inflate(FontSize) : null;

    internal override void Draw(Painter painter)
    {
        float margin = OutlineWidth + 2;
        if (Layout().Overflows)
            ContentFaults.Report($"overflowing label: {Node.Path} \"{Text}\"");

        var pixels = (layout.Size + new Vector2(2 * margin)) * painter.PixelScale;
        float scale = painter.PixelScale * settledScale.Choose(painter, MathF.Max(pixels.X, pixels.Y));
        var look = (scale, Align.X, Color.WithAlpha(1), OutlineColor, OutlineWidth);
        var labels = painter.Caches.Labels;
        if (look != rasterised || !labels.TryGet(this, out var raster))
        {
            // The new raster takes the old one's place in the same caches.
            if (keptBy != painter.Caches)
                Release();
            (rasterised, keptBy) = (look, painter.Caches);
            raster = labels.Add(this, layout.Rasterise(scale, margin, Align.X, Color.WithAlpha(1), OutlineColor, OutlineWidth));
        }

        var corner = Node.Bounds.Min + (Node.Size - layout.Size) * Align;
        var size = raster.Size / scale;
        var area = new Rect(corner.X - margin, corner.Y + layout.Size.Y + margin - size.Y, size.X, size.Y);
        painter.Draw(raster, area, Color.White.WithAlpha(Alpha));
    }

    protected override void OnHide() => Release();

    private TextLayout Layout()
    {
        var wanted = (Text, IsRich, FontSize, Node.Size, Wraps, Font.Face);
        if (wanted != laidOut)
        {
            laidOut = wanted;
            layout.Set(Text, IsRich, FontSize, MathF.Min(FontSize, SmallestSize), Node.Size, Wraps);
            rasterised = default;
        }

        return layout;
    }

    private void Release()
    {
        keptBy?.Labels.Remove(this);
        keptBy = null;
    }
}
