namespace Tavern.Engine.Scenes;

/// <summary>Behaviour on a node. See <see cref="IFrameUpdate"/> and <see cref="IFixedUpdate"/> for per-frame work.</summary>
public abstract class Component
{
    private bool hasRoutines;

    public Node Node { get; private set; } = null!;

    internal bool IsCreated { get; private set; }

    /// <summary>Still inside <see cref="OnCreate"/>, and so not yet fit to be shown.</summary>
    internal bool IsBeingCreated { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Starts a routine: its first step runs at once, and hiding the node stops it. A hidden node starts none.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Scheduler.Run(this, steps);
    }

    /// <summary>A routine that calls an action at once and then after every interval.</summary>
    public Routine Every(Wait interval, Action action) => Run(Repeat(interval, action));

    /// <summary>Calls an action later, even if the node is hidden by then, but not once it is destroyed.</summary>
    public Routine After(Wait delay, Action action) => Scheduler.After(Node, delay, action);

    /// <summary>Stops the routines of this component, but not its delayed calls.</summary>
    public void StopRoutines()
    {
        if (hasRoutines)
            Scheduler.StopAll(this);
        hasRoutines = false;
    }

    internal void Attach(Node node)
    {
        Node = node;
        OnLayout();
    }

    internal virtual void Create()
    {
        IsCreated = IsBeingCreated = true;
        try
        {
            OnCreate();
        }
        finally
        {
            IsBeingCreated = false;
        }
    }

    internal void Wake()
    {
        IsAwake = true;
        OnShow();
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    internal void Sleep()
    {
        IsAwake = false;
        StopRoutines();
        OnHide();
    }

    internal virtual void Destroy()
    {
        if (!IsCreated)
            return;

        IsCreated = false;
        OnDestroy();
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>Builds the layout, as soon as the component is attached. Nothing it adds is created before it returns.</summary>
    protected virtual void OnLayout() { }

    /// <summary>The node is active for the first time. All that became active with it are created before any is shown.</summary>
    protected virtual void OnCreate() { }

    /// <summary>The node became active.</summary>
    protected virtual void OnShow() { }

    /// <summary>Runs once, after the first show and before the first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>The node stopped being active, which includes the moment before it is destroyed.</summary>
    protected virtual void OnHide() { }

    /// <summary>The node is destroyed. Only a component that was created hears of it.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game was paused or resumed. Every created component hears of it, shown or not.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The window is closing. Every created component hears of it, shown or not.</summary>
    protected virtual void OnQuit() { }

    private static IEnumerator<Wait> Repeat(Wait interval, Action action)
    {
        while (true)
        {
            // One failure must not end a tick that the game lives on.
            Guard.Run(action);
            yield return interval;
        }
    }
}
