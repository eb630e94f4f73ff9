namespace Tavern.Engine.Scenes;

// Where a node is. Y points up, angles are degrees counter-clockwise, and by default a node's centre is placed
// relative to its parent's centre.
public sealed partial class Node
{
    private Vector2 size;
    private bool stretchesX;
    private bool stretchesY;

    /// <summary>The offset of this node's pivot from its anchor in the parent.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = new(value, Y); }

    public float Y { get => Position.Y; set => Position = new(X, value); }

    /// <summary>For animation. Pictures are sharp at scale 1, so a lasting size belongs in <see cref="Size"/>.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public float ScaleX { get => Scale.X; set => Scale = new(value, ScaleY); }

    public float ScaleY { get => Scale.Y; set => Scale = new(ScaleX, value); }

    public float Rotation { get; set; }

    /// <summary>The point of the parent's rectangle that the position counts from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point of this node's rectangle that stands at the position, and about which it scales and turns.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    public Vector2 Size { get => new(Width, Height); set => (Width, Height) = (value.X, value.Y); }

    public float Width
    {
        get => stretchesX && Parent != null ? Parent.Width + size.X : size.X;
        set => (size.X, stretchesX) = (value, false);
    }

    public float Height
    {
        get => stretchesY && Parent != null ? Parent.Height + size.Y : size.Y;
        set => (size.Y, stretchesY) = (value, false);
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies below this node is cut off at its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws this branch over (or under) those of the same layer with a lower (or higher) order.</summary>
    public int? Order { get; set; }

    public Vector2 WorldPosition
    {
        get => Parent == null ? Position : Parent.ToWorld(Position + AnchorOffset);
        set => Position = Parent == null ? value : Parent.FromWorld(value) - AnchorOffset;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var origin = Position + AnchorOffset;
            var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(ScaleX * cos, ScaleX * sin, -ScaleY * sin, ScaleY * cos, origin.X, origin.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorOffset => Parent == null || Anchor == Parent.Pivot ? default : (Anchor - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 FromWorld(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public Node At(float x, float y)
    {
        Position = new(x, y);
        return this;
    }

    public Node Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    /// <summary>Places the node's pivot relative to a point of the parent's rectangle.</summary>
    public Node At(Vector2 anchor, float x, float y)
    {
        Anchor = anchor;
        return At(x, y);
    }

    /// <summary>Places an edge or corner of the node relative to the same edge or corner of the parent.</summary>
    public Node Docked(Vector2 edge, float x = 0, float y = 0)
    {
        Pivot = edge;
        return At(edge, x, y);
    }

    /// <summary>Keeps the node as wide as its parent, less a margin on each side.</summary>
    public Node StretchedX(float margin = 0)
    {
        (size.X, stretchesX) = (-2 * margin, true);
        return this;
    }

    /// <summary>Keeps the node as high as its parent, less a margin on each side.</summary>
    public Node StretchedY(float margin = 0)
    {
        (size.Y, stretchesY) = (-2 * margin, true);
        return this;
    }

    public Node Stretched(float margin = 0) => StretchedX(margin).StretchedY(margin);

    /// <summary>Keeps the node filling its parent, less the four margins.</summary>
    public Node Stretched(float left, float top, float right, float bottom) =>
        StretchedX((left + right) / 2).StretchedY((top + bottom) / 2).At((left - right) / 2, (bottom - top) / 2);
}
