/*
 * Checks countdowns, time away and daily refills on the virtual clock of StateTest. Each test
 * gives Start a save with only the keys it needs, moves time on, and compares Data. Play runs
 * frames, so timers tick one by one, whereas Minimise and Restart only shift the host's clock and
 * leave the game to work out the gap on return. Start itself already takes one second off running
 * timers, which the expected numbers allow for.
 */
namespace Tavern.Game.Tests.Core;

public sealed class TimeTests : StateTest
{
    [Fact]
    public void BoostersAndSkillsEndOnTimeAndTakeTheirFactorsWithThem()
    {
        // The tick's first step runs at the start, so each timer here has two more seconds.
        var endTime = TrustedNow;
        Start(new { buildLv = new { E001 = 1 }, adGoldTimer = 3, skillonTimer3 = 3, doubleBoosterEffectTime = 3, endTime });
        double plain = BuildData.Get("E001").Product;
        Play(1);
        // The shop value is a percentage, hence the 0.01: a value of 200 would double the income.
        AssertClose(plain * Data.GetAdGoldBonus() * ShopData.Get("S010").BaseValue * 0.01, Data.incGold);

        Play(1);
        AssertClose(plain, Data.incGold);
        // Both cooldowns are still at full length, because they begin in the very tick that ends
        // the effect.
        Assert.Equal(BaseData.Of("Skill3CoolTime"), Data.skilloffTimer3);
        Assert.Equal(BaseData.Of("DoubleCoolTime"), Data.doubleBoosterCoolTime);
        Assert.Equal((3, -1), (Data.ach_playTimer, Data.firstCashLimittimer));
    }

    [Fact]
    public void ALongCountdownRedrawsOncePerMinuteAndAShortOneEverySecond()
    {
        Start(new { adGoldTimer = 3666 });
        List<int> shown = [];
        // Subscribed after Start, so the first step from 3666 to 3665 is not recorded. The 67
        // seconds then run down to 3598: only whole minutes show above 3600, and each second below
        // it.
        DataManager.hunterStateChangeEvent += () => shown.Add(Data.adGoldTimer);
        Play(67);
        Assert.Equal([3660, 3600, 3599, 3598], shown);
    }

    [Fact]
    public void TripsEndAtZeroWhilePlayingMinimisedOrClosed()
    {
        Start(new { hunter1 = 2, tsTimer1 = 3, hunter2 = 2, tsTimer2 = 20, hunter3 = 2, tsTimer3 = 500 });
        Assert.Equal(0, Data.TripOnBadge());

        Play(2);
        Assert.Equal((HunterState.done, 0, 17), (Data.hunter1, Data.tsTimer1, Data.tsTimer2));
        Minimise(30);
        // The second trip had 17 seconds left and stops at 0 instead of going negative; the third
        // goes from 497 to 467.
        Assert.Equal((HunterState.done, 0, 467), (Data.hunter2, Data.tsTimer2, Data.tsTimer3));
        // No badge while finished trips wait, even though the third hunter is still out. Once both
        // are idle, the badge gives that hunter's index, counted from 0.
        Assert.Null(Data.TripOnBadge());
        Data.SetHunterState(0, HunterState.idle);
        Data.SetHunterState(1, HunterState.idle);
        Assert.Equal(2, Data.TripOnBadge());
        Restart(1000);
        Assert.Equal((HunterState.done, 0), (Data.hunter3, Data.tsTimer3));
        Assert.Null(Data.TripOnBadge());
    }

    [Theory]
    [InlineData(9, 1, null)]
    [InlineData(10, 1, null)]
    [InlineData(14, 0, 4)]
    public void AShortPauseMovesSkillsOnButNotBoosters(int away, int left, int? cooledFor)
    {
        var endTime = TrustedNow;
        // After the first tick these stand at 10, 10, 12 and 100. Being away for exactly the 10
        // seconds left still leaves 1; 14 seconds end the effect and take 4 off its cooldown.
        Start(new { skillonTimer2 = 11, doubleBoosterEffectTime = 11, skilloffTimer4 = 13, adGoldTimer = 101, endTime });
        var screen = Data;
        Minimise(away);
        Play(0.1);

        Assert.Same(screen, Data);
        Assert.Equal((left, left, left > 0), (Data.skillonTimer2, Data.doubleBoosterEffectTime, Data.skillproductMulty > 1));
        // The subtraction binds before ??, so a null cooledFor makes the whole difference null and
        // the expected cooldown 0.
        Assert.Equal(BaseData.Of("Skill2CoolTime") - cooledFor ?? 0, Data.skilloffTimer2);
        Assert.Equal(BaseData.Of("DoubleCoolTime") - cooledFor ?? 0, Data.doubleBoosterCoolTime);
        Assert.Equal((Math.Max(12 - away, 0), 100), (Data.skilloffTimer4, Data.adGoldTimer));
    }

    [Theory]
    [InlineData(7200, 0)]
    [InlineData(7200, 600)]
    [InlineData(7200, 9000)]
    [InlineData(1_000_000, 600)]
    public void TimeAwayEarnsATenthOfTheIncomeUpToTheLimit(int away, int booster)
    {
        // The best stage is set far ahead so that it does not cap the stages gained. The boosters
        // get one second extra for the first tick.
        Start(new
        {
            buildLv = new { E001 = 2 },
            stageNum = 3,
            ach_bestStageNum = 1000,
            adGoldTimer = booster + 1,
            adAtkTimer = booster + 1,
            endTime = TrustedNow.AddSeconds(-away),
        });

        // With 7200 seconds away, a booster of 600 and a limit of at least 7200, 6600 seconds pay
        // the plain rate and 600 the boosted one. A booster of 9000 covers the whole time and has
        // 1800 left.
        int paid = Math.Min(away, ShopData.Get("S007").BaseValue), boosted = Math.Min(booster, paid);
        double income = 2 * BuildData.Get("E001").Product;
        AssertClose(0.1 * income * (paid - boosted + boosted * Data.GetAdGoldBonus()), Data.offlineGold);
        Assert.Equal((away, paid), (Data.offlineTime, Data.rewardTime));
        Assert.Equal((3, 3 + paid / BaseData.Of("OfflineStageTime") / 10), (Data.oldStage, Data.stageNum));
        Assert.Equal((Math.Max(booster - away, 0), booster > away), (Data.adGoldTimer, Data.adBonusAtk > 1));

        Play(0.5);
        Assert.True(SubPageHandler.instance.IsOn());
    }

    [Theory]
    [InlineData(40, 41, 41)]
    [InlineData(40, 39, 40)]
    public void StagesGainedAwayStopAtTheBest(int stage, int best, int expected)
    {
        // A day away would gain more than one stage, so 40 stops at a best of 41. A best below the
        // current stage does not pull it back.
        Start(new { stageNum = stage, ach_bestStageNum = best, endTime = TrustedNow.AddDays(-1) });
        Assert.Equal(expected, Data.stageNum);
    }

    [Fact]
    public void OnlyALongAbsenceEarnsAndAClockSetBackGivesNothing()
    {
        Start(new { buildLv = new { E001 = 1 }, skilloffTimer1 = 500 });
        Minimise(-5000);
        Restart(-5000);
        // Only the two starts took a second each from 500; the clock moving backwards changed
        // nothing.
        Assert.Equal((0, 0, 498), (Data.offlineTime, Data.offlineGold, Data.skilloffTimer1));

        // An absence of exactly offlinePopTime earns nothing; one second more pays for the whole
        // time, as checked below.
        Restart(Data.offlinePopTime);
        Assert.Equal(0, Data.offlineGold);

        Minimise(Data.offlinePopTime + 1);
        Play(0.1);
        AssertClose(0.1 * Data.incGold * (Data.offlinePopTime + 1), Data.offlineGold);
    }

    [Fact]
    public void AnAdvertisementNeitherSavesNorReloadsHoweverLongItTakes()
    {
        Start(new { skilloffTimer1 = 501 });
        var screen = Data;
        SDKManager.instance.isRewardAD = true;
        Minimise(400);
        Play(0.1);

        Assert.Same(screen, Data);
        Assert.Equal((100, false), (Data.skilloffTimer1, SDKManager.instance.isRewardAD));
        // Just the seeded key and the digest are in the file, so the game has not written its own
        // fuller save over it.
        Assert.Equal(["skilloffTimer1", SaveDigest.Key], ReadSave().Select(member => member.Key));
    }

    [Fact]
    public void WithoutTrustedTimeNothingIsCreditedButRunningSkillsWork()
    {
        IsOffline = true;
        Start(new { skillonTimer2 = 11, endTime = TrustedNow.AddDays(-1), endDate = TrustedNow.Date.AddDays(-1) });
        // The saved end lies a day back, yet without trusted time neither gold nor a new day is
        // granted.
        Assert.Equal((0, 0), (Data.offlineGold, Data.ach_playDayCount));
        Assert.Equal((10, true), (Data.skillonTimer2, Data.skillproductMulty > 1));

        IsOffline = false;
        // Trusted time is back, but the two hours since the offline session are not paid either.
        Restart(7200);
        Assert.Equal((0, 0), (Data.offlineGold, Data.ach_playDayCount));
    }

    [Theory]
    [InlineData("2025-12-20T00:00:00", true)]
    [InlineData("2026-01-01T00:00:00", false)]
    [InlineData("2026-01-02T00:00:00", false)]
    [InlineData("0001-01-01T00:00:00", false)]
    public void ANewDayRefillsTheAllowancesOnce(string endDate, bool isNewDay)
    {
        // An endDate before the trusted day brings a new day; the same day or a later one does
        // not, nor does 0001-01-01, though it is earlier.
        Start(new { endDate, ach_playDayCount = 3, adCashCount = 0, skillResetCount = 1, isGetDailyReward = true });
        // A second start on the same day must not count again: 3 becomes 4, not 5.
        Restart();
        Assert.Equal(
            isNewDay ? (4, Data.adCashCountMax, Data.skillResetCountMax, false) : (3, 0, 1, true),
            (Data.ach_playDayCount, Data.adCashCount, Data.skillResetCount, Data.isGetDailyReward));
    }
}
