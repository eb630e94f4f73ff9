/*
 * Keeps the started routines in one list, which Run and After add to. Advance gives them their
 * time in list order, then sweeps out those that have stopped. Stopping only clears a flag, so
 * StopAll can be called from inside a step without shifting the list.
 */
namespace Tavern.Engine.Timing;

/// <summary>Steps every routine and delayed call, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> routines = [];

    public static Routine Run(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner.Node, owner, steps);
        if (!owner.Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        // Runs up to the first wait before the caller gets the handle.
        routine.Step();
        return routine;
    }

    public static Routine After(Node node, Wait delay, Action call)
    {
        var routine = new Routine(node, delay, call);
        routines.Add(routine);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Advance(double seconds)
    {
        // With the count taken first, a routine added during the pass gets no time until the next
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.Node.IsDestroyed)
                routine.Stop();
            else if (routine.IsRunning && !routine.Node.IsFrozen)
                routine.Advance(seconds);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => routines.Clear();
}
