namespace Tavern.Engine.Widgets;

/// <summary>Shows part of a longer <see cref="Content"/> and moves it by drag, fling and wheel.</summary>
public sealed class ScrollView(bool isHorizontal = false) : Touchable, IFrameUpdate
{
    private const float WheelStep = 110;

    /// <summary>The rate at which a fling slows; it travels its speed divided by this.</summary>
    private const float Friction = 5;

    private float speed;
    private float dragged;

    /// <summary>Hangs from the top (or left) edge. Its height (or width) is the length to scroll through.</summary>
    public Node Content { get; private set; } = null!;

    /// <summary>How far the view is from the start of the content.</summary>
    public float Offset
    {
        get => isHorizontal ? -Content.X : Content.Y;
        set
        {
            float offset = Math.Clamp(value, 0, MaxOffset);
            Content.Position = isHorizontal ? new(-offset, 0) : new(0, offset);
        }
    }

    public float MaxOffset => MathF.Max(0, isHorizontal ? Content.Width - Node.Width : Content.Height - Node.Height);

    internal bool IsDragged { get; set; }

    public void ScrollTo(float offset)
    {
        Halt();
        Offset = offset;
    }

    /// <summary>Scrolls just far enough to show a node of the content whole.</summary>
    public void Reveal(Node node)
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toView);
        Rect area = node.Bounds.Transform(node.WorldMatrix * toView), view = Node.Bounds;
        var shift = Vector2.Min(area.Min - view.Min, Vector2.Zero) + Vector2.Max(area.Max - view.Max, Vector2.Zero);
        ScrollTo(Offset + (isHorizontal ? shift.X : -shift.Y));
    }

    public void OnUpdate(float seconds)
    {
        if (IsDragged && seconds > 0)
        {
            speed = float.Lerp(speed, dragged / seconds, MathF.Min(1, 20 * seconds));
            dragged = 0;
            return;
        }

        float slowed = MathF.Abs(speed) < 5 ? 0 : speed * MathF.Exp(-Friction * seconds);
        Offset += (speed - slowed) / Friction;
        speed = slowed;
    }

    internal void Halt() => speed = dragged = 0;

    internal void Drag(Vector2 movement)
    {
        float distance = isHorizontal ? -movement.X : movement.Y;
        dragged += distance;
        Offset += distance;
    }

    internal void Wheel(float notches) => speed -= notches * WheelStep * Friction;

    protected override void OnLayout()
    {
        Node.Clips = true;
        Content = Node.Add(nameof(Content));
        _ = isHorizontal ? Content.Docked(Anchors.Left).StretchedY() : Content.Docked(Anchors.Top).StretchedX();
    }

    protected override void OnHide() => Halt();
}
