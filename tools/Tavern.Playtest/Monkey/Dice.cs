namespace Tavern.Playtest;

/// <summary>Short ways to ask a seeded random source.</summary>
public static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
