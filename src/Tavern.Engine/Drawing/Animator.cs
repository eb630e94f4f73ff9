/*
 * Each update adds scaled seconds to the clip's time, raises the events passed, then wraps, moves
 * on to the queued clip or picks the frame for that time.
 */
namespace Tavern.Engine.Drawing;

/// <summary>Plays clips on a sprite renderer.</summary>
public sealed class Animator(SpriteRenderer target) : Component, IFrameUpdate
{
    private Clip? next;
    private float time;
    private int nextEvent;

    /// <summary>The clip passed the event of that name.</summary>
    public event Action<string>? Signalled;

    public Clip? Current { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Plays a clip from its start, and another after it.</summary>
    public void Play(Clip clip, Clip? then = null)
    {
        (Current, next, time, nextEvent) = (clip, then, 0, 0);
        target.Sprite = clip.Frames[0];
    }

    public void OnUpdate(float seconds)
    {
        if (Current is not { } clip)
            return;

        time += seconds * Speed;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time && ReferenceEquals(Current, clip))
            Signalled?.Invoke(clip.Events[nextEvent++].Name);

        // A handler that played another clip has already reset the time and set its first frame,
        // which the old clip must not overwrite.
        if (!ReferenceEquals(Current, clip))
            return;

        // The remainder carries over: 1.25 s into a 1 s loop becomes 0.25.
        if (time >= clip.Duration && clip.Loops)
            (time, nextEvent) = (time % clip.Duration, 0);

        // With four frames over 1 s, 0.5 s shows index 2; from 1 s on, index 3 stays.
        if (time >= clip.Duration && next != null)
            Play(next);
        else
            target.Sprite = clip.Frames[(int)MathF.Min(time / clip.Duration * clip.Frames.Count, clip.Frames.Count - 1)];
    }
}
