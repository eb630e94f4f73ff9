/*
 * Checks the achievement bookkeeping without tapping through pages: a report moves a counter, the
 * counter opens steps, and Claim settles them. Tests start a state, report through AchieveAdd or a
 * change of gold, and read Data and AchieveManager, in places after a restart.
 */
using Tavern.Game.Tests.Core;

namespace Tavern.Game.Tests.Progression;

public sealed class AchievementTests : StateTest
{
    [Fact]
    public void OneReportReachesEveryStepItPassesAndClaimsSurviveARestart()
    {
        Start();
        var steps = AchieveManager.Steps(Achieve.bestGetGold);
        // Raising the gold is the whole report; no AchieveAdd is called here.
        Data.nowGold += steps[2].Value;

        Assert.Equal([1, 1, 1, 0], steps.Take(4).Select(step => Data.achieveList[step.name]));
        int reached = Data.achieveList.Values.Count(state => state == AchieveState.Reached);
        Assert.Equal((reached, reached), (Data.ach_complateAchCount, AchieveManager.achieveNotiCount));

        Assert.True(AchieveManager.Claim(steps[0]));
        // Assert.False needs both calls to be refused: the step already claimed and the one not
        // reached.
        Assert.False(AchieveManager.Claim(steps[0]) || AchieveManager.Claim(steps[3]));
        Restart();
        Assert.Equal((reached, reached - 1), (Data.ach_complateAchCount, AchieveManager.achieveNotiCount));
    }

    /// <summary>
    /// The kinds differ in how they take an amount: enemyCount adds one even for 0, touchCount
    /// stays at 2,000,000,009, bestStageNum keeps the larger value without its fraction (7.9 gives
    /// 7), and bestGetCash sums 5 + 7. At 1e304 a sum no longer grows.
    /// </summary>
    [Theory]
    [InlineData(Achieve.enemyCount, 5, 0, 6)]
    [InlineData(Achieve.touchCount, 2_000_000_009, 1, 2_000_000_009)]
    [InlineData(Achieve.bestStageNum, 5, 4, 5)]
    [InlineData(Achieve.bestStageNum, 5, 7.9, 7)]
    [InlineData(Achieve.bestGetCash, 5, 7, 12)]
    [InlineData(Achieve.accumulateRebirthPoint, 5, 0.5, 5.5)]
    [InlineData(Achieve.accumulateRebirthPoint, 1e304, 1e304, 1e304)]
    public void CountersCountSumOrKeepTheBest(Achieve kind, double before, double amount, double after)
    {
        Start(new Dictionary<string, double> { [$"ach_{kind}"] = before });
        AchieveManager.AchieveAdd(kind, amount);
        Assert.Equal(after, AchieveManager.GetNowData(kind));
    }

    [Fact]
    public void AnEarlyReportWaitsForTheTargetsOfItsOwnScreen()
    {
        Start();
        var first = AchieveManager.Steps(Achieve.bestGetCash)[0];
        Data.achieveList[first.name] = AchieveState.Claimed;
        Data.SaveAndLeave(SceneNames.Main);
        // The scene is registered before Play lets it load, and EarlyReporter then reports from
        // OnCreate, during the build. The step claimed above must not fall back to reached.
        Stage.Register(SceneNames.Main, scene =>
        {
            MainScene.Build(scene);
            scene.Add("Reporter").Add(new EarlyReporter(first.Value));
        });

        Play(0.5);

        Assert.Equal(first.Value, Data.ach_bestGetCash);
        Assert.Equal(AchieveState.Claimed, Data.achieveList[first.name]);
    }

    private sealed class EarlyReporter(double cash) : Component
    {
        protected override void OnCreate() => AchieveManager.AchieveAdd(Achieve.bestGetCash, cash);
    }
}
