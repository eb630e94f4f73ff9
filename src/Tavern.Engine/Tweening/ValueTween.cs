using Curve = Tavern.Engine.Tweening.Ease;

namespace Tavern.Engine.Tweening;

/// <summary>Moves one property of up to four numbers to an end value. A restart replays from the first start value.</summary>
public sealed class ValueTween : Tween
{
    private readonly object subject;
    private readonly Func<object, Vector4> read;
    private readonly Action<object, Vector4> write;
    private readonly Vector4 end;
    private Vector4? start;
    private Vector4 rest;
    private Curve ease = Curve.OutQuad;
    private bool isRelative;
    private bool isYoyo;

    internal ValueTween(
        Node target, object subject, Vector4 end, float seconds, Func<object, Vector4> read, Action<object, Vector4> write)
        : base(target)
    {
        (this.subject, this.end, this.read, this.write) = (subject, end, read, write);
        Duration = MathF.Max(seconds, 0);
    }

    /// <summary>The height of an arc that is added to the second number, for jumps.</summary>
    internal float Arc { get; init; }

    internal int Arcs { get; init; }

    public ValueTween From(float value) => From(new Vector4(value));

    public ValueTween From(float x, float y) => From(new Vector4(x, y, 0, 0));

    public ValueTween From(Vector2 value) => From(value.X, value.Y);

    public ValueTween From(Color value) => From(value.ToVector());

    public ValueTween Ease(Curve curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Reads the end value as a distance from the start value.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Plays every second loop backwards.</summary>
    public ValueTween Yoyo()
    {
        isYoyo = true;
        return this;
    }

    internal override void NoteRest() => rest = read(subject);

    internal override void ApplyStart() => write(subject, start ?? rest);

    private protected override void Apply(float localTime, int loop)
    {
        var from = start ??= read(subject);
        float time = Duration > 0 ? localTime / Duration : 1;
        float progress = ease.At(isYoyo && loop % 2 == 1 ? 1 - time : time);
        var to = isRelative ? from + end : end;
        var value = from * (1 - progress) + to * progress;
        if (Arcs > 0)
        {
            float phase = progress * Arcs % 1;
            value.Y += Arc * 4 * phase * (1 - phase);
        }

        write(subject, value);
    }

    private ValueTween From(Vector4 value)
    {
        start = value;
        return this;
    }
}
