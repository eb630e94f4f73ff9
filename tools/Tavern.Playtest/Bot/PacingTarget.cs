namespace Tavern.Playtest;

/// <summary>A figure of the bot's game in seconds, and the span in which the tables should put it.</summary>
public sealed record PacingTarget(string Name, double Least, double Most)
{
    private const double Minutes = 60, Hours = 3600;

    public static readonly PacingTarget
        FirstBuilding = new("firstBuilding", 0, 2 * Minutes),
        TutorialDone = new("tutorialDone", 0, 8 * Minutes),
        FirstBoss = new("firstBoss", 0, 10 * Minutes),
        FirstFever = new("firstFever", 0, 25 * Minutes),
        Stage20 = new("stage20", 10 * Minutes, 25 * Minutes),
        FirstRebirth = new("firstRebirth", 40 * Minutes, 90 * Minutes),
        SecondHunter = new("secondHunter", 0, 3 * Hours),
        Stage150 = new("stage150", 3 * Hours, 10 * Hours),
        AllOwned = new("allOwned", 20 * Hours, 60 * Hours),
        Ending = new("ending", 20 * Hours, 60 * Hours);

    /// <summary>Counted from the first rebirth. It must also be at most half of <see cref="FirstRebirth"/>.</summary>
    public static readonly PacingTarget BestRegained = new("bestRegained", 0, 45 * Minutes);

    /// <summary>In the first hour, the longest time in which the gold bought nothing that was on offer.</summary>
    public static readonly PacingTarget LongestWait = new("longestWait", 0, 3 * Minutes);

    /// <summary>In the first hour, the longest time without a new building, guardian, feature, guest or scene.</summary>
    public static readonly PacingTarget LongestLull = new("longestLull", 0, 5 * Minutes);

    public static readonly IReadOnlyList<PacingTarget> All =
    [
        FirstBuilding, TutorialDone, FirstBoss, FirstFever, Stage20, FirstRebirth, BestRegained, SecondHunter, Stage150,
        AllOwned, Ending, LongestWait, LongestLull,
    ];

    /// <summary>What is wrong with a figure, if anything. One that is still missing is wrong once it is overdue.</summary>
    public string? Judge(double? seconds, double waited) => seconds switch
    {
        null when waited > Most => $"{Name} was not reached within {Most} s.",
        { } it when it < Least || it > Most => $"{Name} is {it} s, but should be {Least} to {Most} s.",
        _ => null,
    };
}
