/*
 * Holds an upright box as a corner and a size, working out overlaps, unions and rounding from
 * corners, which Between turns back into a size. No constructor checks the size, so it can be
 * negative; IsEmpty tells.
 */
using SkiaSharp;

namespace Tavern.Engine.Drawing;

/// <summary>A rectangle from its corner with the lowest coordinates.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// Negated so that a NaN side counts as empty too.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    /// <summary>
    /// Rectangles apart give a negative side: X 0 to 2 with 5 to 6 gives width -3, which is empty.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both; an empty one adds nothing.</summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other : other.IsEmpty ? this : Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adding both sides' absolute spans covers any turn: 4 by 2 turned a quarter gives 2 by 4.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return new(Vector2.Transform(Centre, matrix) - extent / 2, extent);
    }

    /// <summary>
    /// Rounds corners, not size: X 0.4 with width 1.2 becomes 0 to 2.
    /// </summary>
    internal Rect Round() => Between(Vector2.Round(Min), Vector2.Round(Max));

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);

    /// <summary>
    /// The casts cut fractions toward zero, so only whole numbers keep their exact edges.
    /// </summary>
    internal SKRectI ToPixels() => SKRectI.Create((int)X, (int)Y, (int)Width, (int)Height);
}
