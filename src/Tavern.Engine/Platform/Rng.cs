namespace Tavern.Engine.Platform;

/// <summary>The game's source of chance, seeded by the host.</summary>
public static class Rng
{
    private static Random play = new(0);

    /// <summary>A stream of its own for particles and shakes, so that a change of looks never changes a game.</summary>
    private static Random looks = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : play.Next(min, max);

    /// <summary>A number between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)play.NextDouble();

    /// <summary>Like <see cref="Range(float, float)"/>, for what only decorates.</summary>
    public static float Cosmetic(float min, float max) => min + (max - min) * looks.NextSingle();

    internal static void Seed(int seed) => (play, looks) = (new(seed), new(~seed));
}
