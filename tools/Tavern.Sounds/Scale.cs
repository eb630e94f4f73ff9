namespace Tavern.Sounds;

/// <summary>The five notes G A B D E. Every sound keeps to them, so whatever overlaps is in harmony.</summary>
internal static class Scale
{
    private static readonly Dictionary<char, int> SemitonesFromA =
        new() { ['D'] = -7, ['E'] = -5, ['G'] = -2, ['A'] = 0, ['B'] = 2 };

    /// <summary>The pitch of a note written like "G4".</summary>
    public static double Hertz(string note) => 440 * Math.Pow(2, note[1] - '4' + SemitonesFromA[note[0]] / 12.0);
}
