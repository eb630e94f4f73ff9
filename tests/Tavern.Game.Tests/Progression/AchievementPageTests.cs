/*
 * Checks the achievement page, its album and its toasts by tapping through a running game. xUnit
 * builds a new instance of the class for each test, so each has its own game, which Dispose ends.
 * Tests first report progress with AchieveAdd, then open the page and compare rows, texts and
 * Data.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class AchievementPageTests : IDisposable
{
    private readonly Driver game = Driver.WithoutStory(data => data.upgradeOpen["U_A0003"] = true);
    /// <summary>
    /// Field initializers run in textual order, so the game is already running when the steps are
    /// looked up.
    /// </summary>
    private readonly ImmutableArray<AchieveData> steps = AchieveManager.Steps(Achieve.bestStageNum);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClaimedStepsEarnAMilestoneThatPaysOnce()
    {
        int cash = Data.nowCash;
        AchieveManager.AchieveAdd(Achieve.bestStageNum, steps[Data.achieveHurdles - 1].Value);
        OpenPage();
        // The steps are reached but not claimed yet, so this tap must not pay and the level stays
        // at 1.
        game.Tap("Milestone/Reward");
        Assert.Equal(1, Data.achieveLv);

        // Taps once more than there are hurdles; the surplus tap must not count as a claim.
        for (int claim = 0; claim <= Data.achieveHurdles; claim++)
            game.Tap("bestStageNum/Claim");
        Assert.Equal(Data.achieveHurdles, AchieveManager.ClaimedCount);
        Assert.False(Data.achieveNoti.IsShown);
        game.Back();
        // With the steps claimed, the one notice left is the milestone's own.
        Assert.Equal(1, AchieveManager.achieveNotiCount);

        OpenPage();
        game.Tap("Milestone/Reward");
        game.Restart();
        Assert.Equal((cash + AchieveManager.MilestoneCash, 2), (Data.nowCash, Data.achieveLv));
    }

    [Fact]
    public void AReachedKindStandsFirstAndAFinishedOneLast()
    {
        AchieveManager.AchieveAdd(Achieve.bestStageNum, steps[^1].Value);
        OpenPage();
        var row = game.Find("bestStageNum");
        // Y grows upwards here, so the largest Y is the top row and the smallest the bottom one.
        Assert.Same(row, row.Parent!.Children.MaxBy(it => it.Y));

        foreach (var _ in steps)
            game.Tap("bestStageNum/Claim");
        Assert.Same(row, row.Parent.Children.MinBy(it => it.Y));
        game.Tap("bestStageNum/Claim");
        Assert.Equal([Text("Noti_AchieveComplete")], game.Texts("Toasts"));
    }

    /// <summary>
    /// Progress is shown capped at the goal: 36 past it still reads goal / goal, while one short
    /// reads goal - 1 / goal under a hidden name, and the claim tap leaves the step open.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(36, true)]
    public void AStepPastItsGoalReadsAsDoneAndOffersItsClaim(int pastGoal, bool isReached)
    {
        double goal = steps[0].Value;
        AchieveManager.AchieveAdd(Achieve.bestStageNum, goal + pastGoal);
        OpenPage();
        var texts = game.Texts("bestStageNum");
        Assert.Equal(isReached ? Text(steps[0].name) : "????", texts[0]);
        Assert.Equal([$"{Math.Min(goal + pastGoal, goal)} / {goal}", Text("Ach_BtnClaim")], texts[^2..]);

        game.Tap("bestStageNum/Claim");
        Assert.Equal(isReached ? AchieveState.Claimed : AchieveState.Open, Data.achieveList[steps[0].name]);
    }

    [Fact]
    public void ToastsPlayOneAfterAnother()
    {
        // The second step's value reaches the first one too, so two toasts queue. They are looked
        // for after 1 and 3 seconds, and none may be left after 5.
        AchieveManager.AchieveAdd(Achieve.bestStageNum, steps[1].Value);
        game.Wait(1);
        foreach (var step in steps[..2])
        {
            Assert.Contains(Text(step.name), game.Texts("AchievementToast"));
            game.Wait(2);
        }
        Assert.False(game.IsVisible("AchievementToast"));
    }

    [Fact]
    public void TheAlbumKeepsUnreachedStepsSecretAndRefitsToTheWindow()
    {
        OpenPage();
        game.Tap("AlbumButton");
        game.Wait(0.4);
        game.Resize(1280, 720);
        game.Wait(0.6);
        Assert.Equal(7, game.Find<ObjectListGroup>().Node.Children.Count(cell => cell.IsShown));

        game.Tap(AchieveData.All[^1].name);
        Assert.Contains("??????", game.Texts("AchieveInfo"));
    }

    private void OpenPage()
    {
        game.Tap("AchieveButton");
        game.Wait(0.4);
    }
}
