namespace Tavern.Engine.Drawing;

/// <summary>A component that draws something at its node.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture's colours; the colour of plain shapes and of text.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Switches the drawing alone; the node stays active.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>What the graphic covers about its node, in art units; null if it cannot tell.</summary>
    internal virtual Rect? Extent => Node.Bounds;

    internal abstract void Draw(Painter painter);
}
