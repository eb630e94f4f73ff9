namespace Tavern.Engine.Tweening;

/// <summary>
/// A change over time. It starts only when told, can be kept and restarted after it ends, goes on while its node is
/// hidden, and dies with its node. The fluent options are in <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween(Node target)
{
    private float time;
    private int cycle;
    private bool isPrimed;
    private bool hasStarted;

    public Node Target { get; } = target;

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>The length of one loop, without the delay.</summary>
    public float Duration { get; protected set; }

    /// <summary>Plays the tween faster or slower than it was built. A step follows its sequence instead.</summary>
    public float Speed { get; set; } = 1;

    internal float DelayTime { get; set; }

    /// <summary>How often the tween plays; negative for ever.</summary>
    internal int LoopCount { get; set; } = 1;

    internal bool IsRealTime { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsListed { get; set; }

    internal float TotalTime => LoopCount < 0 ? float.PositiveInfinity : DelayTime + Duration * LoopCount;

    /// <summary>Counts the interruptions, so that a sequence notices when its own callback stops or restarts it.</summary>
    private protected int Interruptions { get; private set; }

    /// <summary>Stops where it is.</summary>
    public void Pause()
    {
        IsPlaying = false;
        Interruptions++;
    }

    /// <summary>Stops where it is, for good unless it is restarted. No callback runs.</summary>
    public void Kill()
    {
        Pause();
        IsComplete = true;
    }

    /// <summary>Stops and puts back the start values.</summary>
    public void Rewind()
    {
        Pause();
        Prime();
    }

    public void Restart()
    {
        Rewind();
        Resume();
    }

    /// <summary>Jumps to the end, running the callbacks on the way.</summary>
    public void Complete()
    {
        if (IsComplete || LoopCount < 0)
            return;

        // This may be one of the tween's own callbacks, and the step that made it must then go no further.
        Pause();
        if (!isPrimed)
            Prime();
        Seek(TotalTime);
    }

    internal void Resume()
    {
        if (IsComplete)
            return;

        if (!isPrimed)
            Prime();
        IsPlaying = true;
        Tweens.Enlist(this);
    }

    internal void Advance(float seconds) => Seek(time + seconds * Speed);

    /// <summary>Moves forward to a time counted from the start of the delay.</summary>
    internal void Seek(float to)
    {
        time = to;
        if (to < DelayTime)
            return;

        int interruptions = Interruptions;
        if (!hasStarted)
        {
            hasStarted = true;
            Started?.Invoke();
        }

        while (interruptions == Interruptions)
        {
            float local = time - DelayTime - (LoopCount < 0 ? 0 : cycle * Duration);
            bool isOver = local >= Duration || time >= TotalTime;
            Apply(isOver ? Duration : local, cycle);
            if (!isOver || interruptions != Interruptions)
                return;

            if (++cycle == LoopCount || Duration <= 0)
            {
                (IsPlaying, IsComplete) = (false, true);
                Completed?.Invoke();
                return;
            }

            // An endless tween keeps its time small, or it would lose precision over a day.
            if (LoopCount < 0)
                time -= Duration;
            BeginLoop();
        }
    }

    /// <summary>Back to time 0 without touching the target.</summary>
    internal virtual void ResetTime() => (time, cycle, hasStarted, IsComplete) = (0, 0, false, false);

    /// <summary>Notes the value that the target has now, in case this tween has no start value yet.</summary>
    internal virtual void NoteRest() { }

    /// <summary>Gives the target the value that it has before this tween.</summary>
    internal virtual void ApplyStart() { }

    private protected abstract void Apply(float localTime, int loop);

    private protected virtual void BeginLoop() { }

    private void Prime()
    {
        isPrimed = true;
        ResetTime();
        NoteRest();
        ApplyStart();
    }
}
