/*
 * Keeps members in the order they were added and visits them with a time step, logging an
 * exception so that the rest still get their turn.
 */
namespace Tavern.Engine.Scenes;

/// <summary>An ordered list whose members may come and go while it is being walked.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> members = [];
    private bool hasGaps;

    public void Add(T? member)
    {
        if (member != null)
            members.Add(member);
    }

    public void Remove(T? member)
    {
        if (member == null || members.IndexOf(member) is not (>= 0 and var index))
            return;

        // Leaves a gap, since closing it during a walk would shift the next member into a place
        // already passed.
        members[index] = null;
        hasGaps = true;
    }

    public void ForEach(float seconds, Action<T, float> visit)
    {
        // The count is taken once, so members added during the walk wait for the next.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            try
            {
                if (members[i] is { } member)
                    visit(member, seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (hasGaps)
            members.RemoveAll(static member => member == null);
        hasGaps = false;
    }
}
