namespace Tavern.Engine;

/// <summary>A static value that starts afresh with each run of the application; one process may hold many runs.</summary>
public sealed class PerRun<T>(Func<T> start)
{
    private T value = default!;
    private bool isStarted;

    public ref T Value
    {
        get
        {
            if (!isStarted)
            {
                value = start();
                isStarted = true;
                App.Ended += () => (value, isStarted) = (default!, false);
            }
            return ref value;
        }
    }
}
