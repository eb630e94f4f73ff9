namespace Tavern.Engine.Timing;

/// <summary>The handle of a running routine, repeating timer or delayed call.</summary>
public sealed class Routine
{
    /// <summary>Waits written as floats are a hair off their decimal value; this keeps them on their frame.</summary>
    private const double Tolerance = 1e-6;

    private readonly IEnumerator<Wait>? steps;
    private readonly Action? call;
    private double remaining;
    private bool isRealTime;

    internal Routine(Node node, Component owner, IEnumerator<Wait> steps) => (Node, Owner, this.steps) = (node, owner, steps);

    internal Routine(Node node, Wait delay, Action call)
    {
        (Node, this.call) = (node, call);
        (remaining, isRealTime) = delay;
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Node { get; }

    /// <summary>The component whose hiding stops this routine; a delayed call has none.</summary>
    internal Component? Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance(double seconds)
    {
        remaining -= isRealTime ? seconds : seconds * Clock.TimeScale;
        while (IsRunning && remaining <= Tolerance && Step())
        {
        }
    }

    /// <summary>Runs up to the next wait and tells whether that wait takes time, so that it may be due already.</summary>
    internal bool Step()
    {
        try
        {
            if (steps?.MoveNext() == true)
            {
                (double duration, isRealTime) = steps.Current;
                remaining = duration > 0 ? remaining + duration : 0;
                return duration > 0;
            }

            Stop();
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }

        return false;
    }
}
