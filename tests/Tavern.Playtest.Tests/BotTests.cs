/*
 * Lets the bot play from a new game and checks that its timeline is repeatable and agrees with its
 * diary, then checks the limits by which a pacing target is judged.
 */
namespace Tavern.Playtest.Tests;

public sealed class BotTests
{
    [Fact]
    public void TheSameSeedGivesTheSameTimelineWhoseTimesAreTheResults()
    {
        static (Diary Diary, string[] Lines) Play()
        {
            using var csv = new StringWriter();
            using var game = Driver.NewGame();
            // Tuple parts are evaluated from left to right, so the CSV is read after the play has
            // filled it.
            return (new Bot(game, csv).Play(seconds: 240), csv.ToString().Split(csv.NewLine));
        }

        var (diary, lines) = Play();
        Assert.Equal(lines, Play().Lines);
        Assert.Contains(lines, line => line.StartsWith($"{diary[PacingTarget.FirstBuilding]},building,E001,"));
        // A line without a time stands for a building not reached within the 240 s.
        Assert.Contains(",building,E017,,,,,,,", lines);
        Assert.Null(diary[PacingTarget.Stage20]);
    }

    /// <summary>
    /// Reaching the target at 600 s passes, while 599 is too early and 1501 too late. Without a
    /// result it counts as missed only once more than 1500 s have been played.
    /// </summary>
    [Theory]
    [InlineData(599.0, 1800, true)]
    [InlineData(600.0, 1800, false)]
    [InlineData(1501.0, 1800, true)]
    [InlineData(null, 1500, false)]
    [InlineData(null, 1501, true)]
    public void ATargetIsMissedTooEarlyTooLateOrOnceItIsOverdue(double? seconds, double played, bool isMissed) =>
        Assert.Equal(isMissed, PacingTarget.Stage20.Judge(seconds, played) != null);
}
