/*
 * Drives component callbacks as nodes are attached, shown, hidden and destroyed. Wake creates and
 * shows a branch, queues its new components for StartPending and enters them in the rosters that
 * Update and FixedUpdate run through; Sleep takes them out again. No component gets a frame or
 * fixed step before StartPending has started it.
 */
namespace Tavern.Engine.Scenes;

/// <summary>Takes components through creation, show, start, frames, hide and destruction.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> starting = new();
    private static readonly Queue<Node> deferred = new();
    private static readonly Roster<IFrameUpdate> framed = new();
    private static readonly Roster<IFixedUpdate> stepped = new();

    /// <summary>Callbacks may change the tree, so each walk works on a snapshot; nested walks stack theirs on top.</summary>
    private static readonly List<Component> snapshots = [];

    private static int building;

    public static void Attach(Node node, Component component)
    {
        building++;
        try
        {
            component.Attach(node);
        }
        finally
        {
            building--;
        }

        if (node.IsActive)
            Wake(node);
        while (building == 0 && deferred.TryDequeue(out var waiting))
            Wake(waiting);
    }

    public static void Wake(Node node)
    {
        // While a layout is being built, waking waits in the queue, which the outermost Attach
        // drains once the count is back at 0.
        if (building > 0)
        {
            deferred.Enqueue(node);
            return;
        }

        Walk(node, shownOnly: true, static component =>
        {
            if (component is { Node.IsActive: true, IsCreated: false })
                component.Create();
        });
        Walk(node, shownOnly: true, static component =>
        {
            // Showing a node inside OnCreate wakes it while that callback still runs. Its
            // component is passed over here, and the outer walk shows it later.
            if (component is not { Node.IsActive: true, IsCreated: true, IsBeingCreated: false, IsAwake: false })
                return;

            if (!component.IsStarted)
                starting.Enqueue(component);
            framed.Add(component as IFrameUpdate);
            stepped.Add(component as IFixedUpdate);
            component.Wake();
        });
    }

    // A child that its parent's callback hides meanwhile is already inactive, so the snapshot is what tells it.
    public static void Sleep(Node node) => Walk(node, shownOnly: true, static component =>
    {
        // Node clears IsActive before calling this, so a node active again by now was shown anew
        // by an earlier callback, and its components stay awake.
        if (component is not { IsAwake: true, Node.IsActive: false })
            return;

        framed.Remove(component as IFrameUpdate);
        stepped.Remove(component as IFixedUpdate);
        component.Sleep();
    });

    /// <summary>Goes backwards, so that what was created first, and is relied on by the rest, goes last.</summary>
    public static void Destroy(Node node) =>
        Walk(node, shownOnly: false, static component => component.Destroy(), backwards: true);

    public static void Broadcast(Action<Component> notify) => Walk(Stage.Root, shownOnly: false, component =>
    {
        if (component.IsCreated)
            notify(component);
    });

    public static void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component hidden and shown again before its start is queued twice; the second
            // entry finds it started and is dropped.
            if (component is { IsAwake: true, IsStarted: false })
                Guard.Run(component, static it => it.Start());
        }
    }

    public static void Update(float seconds) => framed.ForEach(seconds * Clock.TimeScale, static (it, step) =>
    {
        if (it is Component { IsStarted: true, Node.IsFrozen: false })
            it.OnUpdate(step);
    });

    /// <summary>
    /// Takes the step unscaled, because Contacts.Advance has already applied the time scale to the
    /// time it splits into steps.
    /// </summary>
    public static void FixedUpdate(float seconds) => stepped.ForEach(seconds, static (it, step) =>
    {
        if (it is Component { IsStarted: true })
            it.OnFixedUpdate(step);
    });

    public static void Reset()
    {
        starting.Clear();
        deferred.Clear();
    }

    private static void Walk(Node node, bool shownOnly, Action<Component> visit, bool backwards = false)
    {
        // A nested walk appends past this one's range and removes only its own entries, so these
        // indexes stay valid. With first 4 and count 3, a backward walk visits 6, 5, 4.
        int first = snapshots.Count;
        Collect(node, shownOnly);
        int count = snapshots.Count - first;
        for (int i = 0; i < count; i++)
            Guard.Run(snapshots[first + (backwards ? count - 1 - i : i)], visit);
        snapshots.RemoveRange(first, count);
    }

    private static void Collect(Node node, bool shownOnly)
    {
        snapshots.AddRange(node.ComponentList);
        foreach (var child in node.ChildList)
        {
            // Only children are tested, never the top node, so Sleep still reaches the components
            // of a node that has just been hidden.
            if (child.IsShown || !shownOnly)
                Collect(child, shownOnly);
        }
    }
}
