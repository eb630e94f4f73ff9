namespace Tavern.Engine.Drawing;

/// <summary>Fills its node's rectangle with one colour: a backdrop, a fade or a flash.</summary>
public sealed class Solid : Graphic
{
    public Solid(Color color) => Color = color;

    internal override void Draw(Painter painter) => painter.Fill(Node.Bounds, Color);
}
