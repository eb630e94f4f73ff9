/*
 * Checks the waves of guests that come to the field: how many arrive, how hungry they are, how
 * they queue, and what follows once the last is fed. Each test begins with StartEmpty, which fixes
 * the day and the open upgrades, then moves game time with Play or PlayUntil and reads the shared
 * Hub, Data and Generator. Appetite tests change Data and call Generator.Reset before reading the
 * result. Day-closing tests go through FeedTheWave, which stops as soon as the clearing begins, so
 * whatever comes after it is observed from that moment.
 */
namespace Tavern.Game.Tests.Playfield;

public sealed class WaveTests : FieldTest
{
    private const string Stages = "U_A0008", Tips = "U_A0010";

    [Theory]
    [InlineData(1, null, null)]
    [InlineData(7, null, null)]
    [InlineData(15, "SubBossBonus", "SubBossHp")]
    [InlineData(20, "BossBonus", "BossHp")]
    public void AWaveHasTheGuestsOfItsDay(int day, string? bonus, string? bossHp)
    {
        // The expected appetite compounds per day: EnemyHpIncrease is in thousandths and the
        // exponent is day - 1, so day 1 has plain EnemyHp. The bonus is a percentage for the whole
        // wave, while bossHp is a plain factor on the last guest.
        StartEmpty(day, Stages);
        Play(BaseData.Of("StageTime"));

        var wave = Hub.AliveEnemy;
        double hp = BaseData.Of("EnemyHp") * Math.Pow(BaseData.Of("EnemyHpIncrease") / 1000.0, day - 1);
        hp *= bonus is null ? 1 : BaseData.Of(bonus) / 100.0;
        // Integer division drops the fraction: day 7 adds 21 / 10 = 2 guests and day 15 adds 45 /
        // 10 = 4.
        Assert.Equal(BaseData.Of("MinEnemy") + day * 3 / 10, wave.Count);
        Assert.All(wave[..^1], guest => AssertClose(hp, guest.maxHp));
        AssertClose(hp * (bossHp is null ? 1 : BaseData.Of(bossHp)), wave[^1].maxHp);
        Assert.Equal(bossHp is null ? [] : [wave[^1]], wave.Where(guest => guest.IsBoss));
        // Pairs each guest with its successor, leaving the last guest out, so its row may repeat
        // the one before it.
        Assert.DoesNotContain(wave.Zip(wave[1..^1]), pair => pair.First.Row == pair.Second.Row);

        // The loop runs over a copy, so feeding may change the live list meanwhile.
        foreach (var guest in wave.ToList())
            Feed(guest, times: 5);
        Assert.Equal(1, Hub.waveBar.hpGauge.Value, 1e-4);
    }

    [Fact]
    public void RebirthItemsWeakenTheGuestsAndTheLastDayStaysFinite()
    {
        StartEmpty(day: 3, "U_A0014", "U_A0017");
        Assert.Equal(4, Generator.GetEnemyMax());
        (Data.rebirthEnemyWeekSub, Data.rebirthEnemyWeekMulty) = (9, 0.25);
        Generator.Reset();
        // The day is 3, yet the expected value has no daily growth: subtracting 9 must stop at the
        // first day's appetite and not go below it. The 0.25 then takes a quarter off, with 10 as
        // the floor.
        AssertClose(Math.Max(10, BaseData.Of("EnemyHp") * 0.75), Generator.allEnemyHp);

        Data.stageNum = DataManager.LastStage;
        Generator.Reset();
        // A double ends near 1.8e308, so this range proves the growth is capped short of infinity.
        Assert.InRange(Generator.allEnemyHp, 1e305, 1e307);
        Assert.InRange(Generator.enemyNumMax - BaseData.Of("MaxEnemy"), -3, 3);
        Assert.Equal(Generator.allEnemyHp, Assert.Single(Hub.AliveEnemy).maxHp);
    }

    [Fact]
    public void LastingWarmthTakesTheFigureOnItsRowOffEveryAppetite()
    {
        StartEmpty(day: 13);
        Generator.Reset();
        double hungry = Generator.allEnemyHp;
        Data.Lv(DataType.rebirth, "R002", 3);
        Data.SetRebirthEffect("R002", isFirstRebirth: false);
        Generator.Reset();
        Assert.Equal(RebirthData.Get("R002").ValueAt(3), GoldStringChanger.GetGoldString(hungry - Generator.allEnemyHp));
    }

    [Fact]
    public void GuestsQueueInTheirRowAndMoveUp()
    {
        StartEmpty();
        var first = Guest();
        // The first guest needs a head start, so that the second enters the same row behind it.
        PlayUntil(() => first.Node.X < FieldSpace.ToWorld(720, 0).X);
        var (second, neighbour) = (Guest(), Guest(row: 6));
        Assert.InRange(PlayUntil(() => first.selfState == Enemy.SelfState.Wall), 2.6, 3.4);
        Play(2);
        Assert.Equal((Enemy.SelfState.Stop, Enemy.SelfState.Wall), (second.selfState, neighbour.selfState));

        float place = second.Node.X;
        // A tenth of a meal leaves the guest in the queue. Standing still it keeps its place; the
        // same portion given below, while it walks, pushes it back by 0.1.
        Feed(second, times: 0.1);
        Assert.Equal(place, second.Node.X);

        Feed(first);
        Play(0.1);
        place = second.Node.X;
        Feed(second, times: 0.1);
        Assert.Equal(place + 0.1f, second.Node.X, 1e-4);
        Play(1.2);
        Assert.Equal(Enemy.SelfState.Wall, second.selfState);
        Assert.False(first.Node.IsShown);
    }

    [Theory]
    [InlineData(4, "Victory", true, 3)]
    [InlineData(5, "VictoryBoss", false, 6)]
    public void TheLastGuestClosesTheDayOnce(int day, string banner, bool saves, int coins)
    {
        StartEmpty(day, Stages, Tips);
        Hub.resultScript.getBossRewardMultiple = 2;
        double gold = Data.nowGold;
        FeedTheWave();
        // FeedTheWave has already started the clearing, so this second call must change nothing:
        // the day rises by one and the coins come once.
        Hub.Clear();

        Assert.Equal(0.7, PlayUntil(() => !Hub.clearProceeding), 0.05);
        Assert.True(Hub.resultScript.Node.Find(banner)!.IsShown);
        Assert.Single(Hub.AliveEnemy);
        Play(3);
        Assert.Equal(day + 1, Data.stageNum);
        // After day 4 the file holds day 5; after the boss day 5 it still holds 5 although the
        // running game is at 6.
        Assert.Equal(saves ? day + 1 : day, (int)ReadSave()["stageNum"]!);
        Assert.Equal(gold + coins, Data.nowGold);
    }

    [Theory]
    [InlineData(30, "D-10", 0)]
    [InlineData(40, null, 1)]
    public void ABossIsFollowedByTheDayRecord(int day, string? daysToGo, int cash)
    {
        StartEmpty(day, Stages);
        int before = Data.nowCash;
        FeedTheWave();
        PlayUntil(() => Find(daysToGo is null ? "DayNew" : "DayOld").IsShown);
        if (daysToGo is not null)
            Assert.Contains(Find("DayOld").Children, node => node.Get<Label>()?.Text == daysToGo);
        Play(4);
        Assert.Equal(before + cash, Data.nowCash);
        Assert.False(Hub.resultScript.isBestRecord);
    }

    [Fact]
    public void TheCoinsOfABossDayHangBelowItsBanner()
    {
        StartEmpty(day: 5, Stages, Tips);
        Hub.resultScript.getBossRewardMultiple = 20;
        FeedTheWave();
        var banner = Find("VictoryBoss");
        PlayUntil(() => banner.IsShown);

        // A coin that dives for the counter may cross the words in a blink; one that hangs over them hides them.
        var words = banner.Children.Single(node => node.Get<Label>() != null);
        var over = new Dictionary<Node, int>();
        int longest = 0;
        for (; banner.IsShown; Play(0.02))
        {
            foreach (var coin in Data.goodsExplosion.Node.Descendants().Where(node => node.Name == "FlyingGold"))
            {
                bool hides = coin.IsShown && !HitTest.ScreenRect(words).Intersect(HitTest.ScreenRect(coin)).IsEmpty;
                // Counts consecutive samples in which a coin covers the words and falls back to 0
                // once it is clear. Samples are 0.02 seconds apart, so 7 in a row make 0.14 and
                // pass, while 8 make 0.16 and fail.
                longest = Math.Max(longest, over[coin] = hides ? over.GetValueOrDefault(coin) + 1 : 0);
            }
        }

        // Guards against an empty pass: with no coins found, the longest overlap would be 0.
        Assert.True(over.Count >= 30, $"{over.Count} coins flew");
        Assert.InRange(longest * 0.02, 0, 0.15);
    }

    /// <summary>
    /// The condition does the work: at each check it feeds the first guest alive, and an empty
    /// field is simply waited out.
    /// </summary>
    private void FeedTheWave() => PlayUntil(() =>
    {
        if (Hub.AliveEnemy is [var guest, ..])
            Feed(guest);
        return Hub.clearProceeding;
    });
}
