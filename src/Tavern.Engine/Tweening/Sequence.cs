namespace Tavern.Engine.Tweening;

/// <summary>Tweens, waits and calls on one timeline. The tweens given to it must not be played on their own.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    private readonly List<(float At, Tween Step)> steps = [];
    private float lastStart;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Then(Tween step) => Insert(lastStart = Duration, step);

    /// <summary>Adds a step that starts together with the last <see cref="Then"/>.</summary>
    public Sequence With(Tween step) => Insert(lastStart, step);

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new Sequence(Target).OnComplete(action));

    public Sequence Insert(float at, Tween step)
    {
        if (step.LoopCount < 0)
            throw new ArgumentException("An endless tween cannot be a step.", nameof(step));

        int index = steps.Count;
        while (index > 0 && steps[index - 1].At + steps[index - 1].Step.DelayTime > at + step.DelayTime)
            index--;
        steps.Insert(index, (at, step));
        Duration = MathF.Max(Duration, at + step.TotalTime);
        return this;
    }

    internal override void ResetTime()
    {
        base.ResetTime();
        BeginLoop();
    }

    internal override void NoteRest()
    {
        foreach (var (_, step) in steps)
            step.NoteRest();
    }

    /// <summary>Backwards, so that of several steps on one property the earliest has the last word.</summary>
    internal override void ApplyStart()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].Step.ApplyStart();
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, step) in steps)
            step.ResetTime();
    }

    private protected override void Apply(float localTime, int loop)
    {
        int interruptions = Interruptions;
        foreach (var (at, step) in steps)
        {
            if (localTime < at || step.IsComplete)
                continue;

            // Rounding must not leave a step a hair short of its end while the next one begins.
            step.Seek(localTime >= at + step.TotalTime ? step.TotalTime : localTime - at);
            if (interruptions != Interruptions)
                return;
        }
    }
}
