namespace Tavern.Game.Playfield;

/// <summary>Where a level stands among the levels that give a bonus: how many it has passed, the last and the next.</summary>
public readonly record struct Milestone(int Level, int Reached, int Last, int Next)
{
    /// <summary>The share of the way from the last milestone to the next.</summary>
    public float Share => (float)(Level - Last) / (Next - Last);

    /// <summary>At 5, 15, 30 and every 20 levels after.</summary>
    public static Milestone OfBuilding(int level) => level switch
    {
        < 5 => new(level, 0, 0, 5),
        < 15 => new(level, 1, 5, 15),
        < 30 => new(level, 2, 15, 30),
        _ => Evenly(level, from: 30, step: 20, reachedBefore: 3),
    };

    public static Milestone OfGuardian(int level) => Evenly(level, from: 0, step: 10, reachedBefore: 0);

    private static Milestone Evenly(int level, int from, int step, int reachedBefore)
    {
        int steps = (level - from) / step, last = from + steps * step;
        return new(level, reachedBefore + steps, last, last + step);
    }
}
