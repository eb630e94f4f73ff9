using System.Runtime.InteropServices;

namespace Tavern.Engine.Scenes;

/// <summary>Runs the fixed step and tests the colliders along the way they moved since the last one.</summary>
public static class Contacts
{
    public const float FixedStep = 0.02f;

    private static readonly List<Collider> colliders = [];
    private static readonly List<Sweep> snapshot = [];
    private static readonly List<(float Time, Collider Other)> met = [];
    private static double unstepped;

    /// <summary>The game time since the last fixed step, by which a picture can be carried ahead of its collider.</summary>
    public static float SinceStep => (float)unstepped;

    internal static void Enlist(Collider collider, bool listed)
    {
        if (collider.IsListed == listed)
            return;

        collider.IsListed = listed;
        if (listed)
        {
            collider.Centre = collider.Node.WorldPosition + collider.Offset;
            collider.PreviousCentre = collider.Centre;
            colliders.Add(collider);
            return;
        }

        colliders.Remove(collider);
        while (collider.Touched.Count > 0)
            collider.Release(collider.Touched[^1]);
        for (int i = colliders.Count - 1; i >= 0; i = Math.Min(i, colliders.Count) - 1)
            colliders[i].Release(collider);
    }

    internal static void Advance(double seconds)
    {
        for (unstepped += seconds * Clock.TimeScale; unstepped >= FixedStep; unstepped -= FixedStep)
        {
            Lifecycle.FixedUpdate(FixedStep);
            snapshot.Clear();
            foreach (var collider in colliders)
                snapshot.Add(Move(collider));
            foreach (var sweep in snapshot)
            {
                if (sweep.Collider is { IsListed: true, IsListening: true })
                    Guard.Run(sweep, Test);
            }
        }
    }

    internal static void Reset() => unstepped = 0;

    private static Sweep Move(Collider collider)
    {
        Vector2 from = collider.Centre, to = collider.Node.WorldPosition + collider.Offset, half = collider.Size / 2;
        (collider.PreviousCentre, collider.Centre) = (from, to);
        return new(collider, collider.Kind, MathF.Min(from.X, to.X) - half.X, MathF.Max(from.X, to.X) + half.X);
    }

    private static void Test(Sweep sweep)
    {
        var collider = sweep.Collider;
        int senses = collider.Senses;
        met.Clear();
        foreach (var (other, kind, left, right) in CollectionsMarshal.AsSpan(snapshot))
        {
            if ((senses & kind) == 0 || left > sweep.Right || right < sweep.Left || other == collider)
                continue;

            if (Meets(collider, other, out float time))
            {
                // Sorted by time, so that a projectile hits what lay first on its way.
                int index = met.Count;
                while (index > 0 && met[index - 1].Time > time)
                    index--;
                met.Insert(index, (time, other));
            }
        }

        for (int i = collider.Touched.Count - 1; i >= 0; i = Math.Min(i, collider.Touched.Count) - 1)
        {
            if (!Overlap(collider, collider.Touched[i]))
                collider.Release(collider.Touched[i]);
        }

        foreach (var (time, other) in met)
        {
            // Two that started the step together and ended it apart have just parted.
            if (collider.IsListed && other.IsListed && (time > 0 || Overlap(collider, other)))
                collider.Touch(other);
        }
    }

    private static bool Overlap(Collider a, Collider b)
    {
        var gap = Vector2.Abs(a.Centre - b.Centre) - (a.Size + b.Size) / 2;
        return gap is { X: <= 0, Y: <= 0 };
    }

    private static bool Meets(Collider a, Collider b, out float time)
    {
        var start = a.PreviousCentre - b.PreviousCentre;
        var move = a.Centre - b.Centre - start;
        var reach = (a.Size + b.Size) / 2;
        float leave = 1;
        time = 0;
        return Narrow(start.X, move.X, reach.X, ref time, ref leave) && Narrow(start.Y, move.Y, reach.Y, ref time, ref leave);
    }

    /// <summary>Narrows the span of the step to when a moving point is within reach of 0 on one axis.</summary>
    private static bool Narrow(float start, float move, float reach, ref float enter, ref float leave)
    {
        if (move == 0)
            return MathF.Abs(start) <= reach;

        float first = (-reach - start) / move, second = (reach - start) / move;
        enter = MathF.Max(enter, MathF.Min(first, second));
        leave = MathF.Min(leave, MathF.Max(first, second));
        return enter <= leave;
    }

    /// <summary>The stretch that a collider covered sideways in this step, which rules out most pairs at a glance.</summary>
    private readonly record struct Sweep(Collider Collider, int Kind, float Left, float Right);
}
