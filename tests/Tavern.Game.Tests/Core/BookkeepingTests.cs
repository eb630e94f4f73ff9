/*
 * Starts the game from a small save, given as an object whose members are save fields, then calls
 * the data methods directly and checks currencies, stages, rebirth, red dots and event handlers.
 * Values that a test leaves out of the save are not part of its claim. Where persistence matters,
 * the game is abandoned or restarted and the same fields are read again from what was saved.
 */
namespace Tavern.Game.Tests.Core;

public sealed class BookkeepingTests : StateTest
{
    [Fact]
    public void CurrenciesRefuseWhatTheyLackAndCashStopsAtItsLimit()
    {
        Start(new { nowCash = 4, nowRebirthPoint = 2, ach_bestGetCash = 2_000_000_000 });
        Assert.False(Data.GetCash(-5));
        AssertToast("Noti_NoCash");
        // Negating int.MinValue gives int.MinValue again, so a check on the negated price alone
        // would let this spend pass.
        Assert.False(Data.GetCash(int.MinValue));
        Assert.False(Data.GetRebirth(3));
        AssertToast("Noti_NoRebirth");
        Assert.True(Data.GetCash(-4) && Data.GetRebirth(2));
        Assert.Equal((0, 0), (Data.nowCash, Data.nowRebirthPoint));

        // Twice 2,000,000,000 does not fit an int; the balance must stop at 2,100,000,000 and the
        // running record must grow without wrapping to a negative number.
        Data.GetCash(2_000_000_000);
        Data.GetCash(2_000_000_000);
        Assert.Equal(2_100_000_000, Data.nowCash);
        Assert.True(Data.ach_bestGetCash > 2_000_000_000);
    }

    [Theory]
    [InlineData(10, 9, 1000, 11, 10)]
    [InlineData(5, 9, 1000, 7, 9)]
    [InlineData(5, 9, 0, 6, 9)]
    [InlineData(15000, 14999, 0, 15000, 14999)]
    public void AClearSkipsOnlyBelowTheBestStage(int stage, int best, int skipChance, int stageAfter, int bestAfter)
    {
        // With the skip chance at 1000, stage 5 under a best of 9 goes to 7, but stage 10 is
        // already past the best and goes only to 11. Stage 15000 is the last, so clearing it moves
        // neither number.
        Start(new { stageNum = stage, ach_bestStageNum = best });
        Data.rebirthDaySkip = skipChance;
        Data.Clear();
        Assert.Equal((stageAfter, bestAfter), (Data.stageNum, Data.ach_bestStageNum));
    }

    [Fact]
    public void RebirthPointsAreAnArithmeticSeriesPlusTheShopBonus()
    {
        Start(new { stageNum = 100, shopLv = new { S004 = 3 } });
        // Four terms from 1 in steps of 1.5: 1 + 2.5 + 4 + 5.5 = 13.
        Assert.Equal(13, Calculator.GetRebirthPoint(1, 4, 1.5));
        Assert.Equal((0, 1), (Data.GetRebirthPoint(Data.rebirthPointSt), Data.GetRebirthPoint(BaseData.Of("RebirthPointSt"))));
        double withBonus = Data.GetRebirthPoint(100) * (1 + ShopData.Get("S004").EffectAt(3) * 0.01);
        AssertClose(withBonus, Data.GetRebirthPoint(isBase: false, isBonus: false));
    }

    [Fact]
    public void ARebirthResetsTheRunKeepsTheRestAndPaysOnceEvenAcrossAPowerCut()
    {
        string passing = UpgradeData.All.First(row => !row.isEternal).name, beefUp = BeefUpData.All[0].name;
        Start(new
        {
            stageNum = 110,
            _nowGold = 1e9,
            nowCash = 500,
            nowRebirthPoint = 5,
            isRebirthUseCash = true,
            skillonTimer4 = 50,
            buildLv = new { E000 = 9, E001 = 9 },
            guardianLv = new { G001 = 9, G002 = 9 },
            shopLv = new { S005 = 3 },
            upgradeOpen = Flags("U_A0002", passing),
            upgradeBuild = Flags(beefUp),
        });
        // The process ends between the two halves of the rebirth, so the reset must already be on
        // disk. The hour away must also earn no offline gold.
        Data.RebirthStart(40);
        App.Abandon();
        Host.UtcNow = Host.UtcNow.AddHours(1);
        Start();

        Assert.Equal(110 * 3 * ShopData.Get("S005").Value / 100, Data.stageNum);
        Assert.Equal((0, 0, 0), (Data.nowGold, Data.incGold, Data.offlineGold));
        Assert.Equal((1, 2), (Data.buildallLv, Data.guardianallLv));
        Assert.Equal((true, false, false), (Data.upgradeOpen["U_A0002"], Data.upgradeOpen[passing], Data.upgradeBuild[beefUp]));
        Assert.True(Data.skillAllGuardianMulty > 1);

        // The second call must find the rebirth already closed: 5 + 40 = 45 points, one rebirth
        // counted and the cash price taken once from 500.
        Data.RebirthEnd();
        Data.RebirthEnd();
        Restart();
        Assert.Equal((45, 1, false), (Data.nowRebirthPoint, Data.ach_rebirthCount, Data._isRebirthStart));
        Assert.Equal(500 - BaseData.Of("Bonus_Rebirth"), Data.nowCash);
    }

    [Fact]
    public void RedDotsFollowWhatTheGoldBuys()
    {
        Start();
        var (build, enhance) = (Data.buildNoti = new Node("Build"), Data.upgradeBuildNoti = new Node("Enhance"));
        var step = BeefUpData.All[0];
        double price = BuildData.Get("E001").Buy;

        Assert.False(ShowsWith(price * 0.6, build));
        // At half price, gold worth 0.6 of the full price is enough, so the dot appears without
        // more gold.
        Data.rebirthCostSaleMulty = 0.5;
        Assert.True(ShowsWith(price * 0.6, build));

        Data.grade = step.Grade - 1;
        Assert.False(ShowsWith(step.Cost, enhance));
        // The cost is the same as before; only the grade changes, which shows that both are needed
        // for the dot.
        Data.grade = step.Grade;
        Assert.True(ShowsWith(step.Cost, enhance));

        static bool ShowsWith(double gold, Node dot)
        {
            Data.nowGold = gold;
            Data.SetNoti();
            return dot.IsShown;
        }
    }

    [Fact]
    public void HandlersEndWithTheGameScreen()
    {
        Start();
        int calls = 0;
        // The event is static and would keep this handler after the screen is gone, so the gold
        // change after the restart must not add to the count.
        DataManager.GaugeCheckEvent += () => calls++;
        Data.nowGold = 150;
        Data.nowGold = 100;
        Restart();
        Data.nowGold = 50;
        Assert.Equal(1, calls);
    }
}
