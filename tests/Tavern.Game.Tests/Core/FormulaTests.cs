/*
 * Checks the sums behind income, attack, gold and prices against products worked out from the data
 * tables. Each test starts from a small save that names only the fields it needs, then sets
 * factors on Data or lets time pass. Factors that are set directly reach the totals only through
 * RefreshIncome or RefreshAttack, so those calls come before the comparison.
 */
namespace Tavern.Game.Tests.Core;

public sealed class FormulaTests : StateTest
{
    [Fact]
    public void AMinuteAddsSixtyTimesTheIncome()
    {
        Start(new { buildLv = new { E000 = 4, E001 = 3, E002 = 1 }, guardianLv = new { G001 = 3 } });
        double income = 3 * BuildData.Get("E001").Product + BuildData.Get("E002").Product;
        // E000 earns by taps alone: its level 4 shows in touchGetGold and is left out of the
        // income per second.
        AssertClose(income, Data.incGold);
        AssertClose(4 * BuildData.Get("E000").Product, Data.touchGetGold);
        // A guardian's attack grows by a power of its level less one, so level 3 gives the square
        // of guardianIncrease.
        AssertClose(GuardianData.Get("G001").Atk * Math.Pow(Data.guardianIncrease, 2), Data.guardianAtk["G001"]);

        double before = Data.nowGold;
        Play(60);
        AssertClose(60 * income, Data.nowGold - before);
        AssertClose(Data.nowGold, Data.ach_bestGetGold);
    }

    /// <summary>
    /// Guardians gain a step every ten levels, so 49 gives 4 and 50 gives 5. Buildings gain theirs
    /// at uneven distances: the first at 5, the fourth at 50, and 49 still has three. E000 grows
    /// with its level only.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(10, 1, 1)]
    [InlineData(15, 2, 1)]
    [InlineData(30, 3, 3)]
    [InlineData(49, 3, 4)]
    [InlineData(50, 4, 5)]
    [InlineData(70, 5, 7)]
    public void MilestonesMultiplyAllButTheStall(int level, int buildingSteps, int guardianSteps)
    {
        Start(new { buildLv = new { E000 = level, E001 = level }, guardianLv = new { G001 = level } });
        AssertClose(BuildData.Get("E000").Product * level, Data.touchGetGold);
        AssertClose(BuildData.Get("E001").Product * level * Math.Pow(Data.baseBuildLvMulty, buildingSteps), Data.incGold);
        AssertClose(Math.Pow(Data.baseGuardianLvMulty, guardianSteps), Data.guardianLvMulty["G001"]);
    }

    /// <summary>
    /// The factors are mostly different primes, so one that is missing or applied twice changes the
    /// product and can be told from the others.
    /// </summary>
    [Fact]
    public void EachIncomeFactorReachesTheRowsItIsMeantFor()
    {
        Start(new { buildLv = new { E000 = 2, E001 = 3 }, guardianLv = new { G002 = 4 } });
        // Before the start-up is over a record income completes no achievement, which would change a factor.
        (Data.isSetOn, Data.ach_complateAchCount) = (false, 2);
        Data.SetBuildAchieveMulty(0.5);
        Data.SetBuildGuardianMulty("G001", 0.5);
        Data.SetBuildGuardianMulty("G002", 1.5);
        Data.BuildMultyCalc("E001", 11);
        Data.SetAllBuildMulty(3);
        Data.SetTouchPercent(10);
        (Data.rebirthBuildMulty, Data.adBonusGold, Data.buildUpgradeMulty) = (5, 13, 17);
        (Data.skillproductMulty, Data.skillAllBuildMulty) = (19, 23);
        Data.RefreshIncome();

        // The leading 2 comes from the achievements: 1 + 0.5 for each of the 2 completed. The
        // others are the all-building, rebirth, advertisement and upgrade factors, in that order.
        const double shared = 2 * 3 * 5 * 13 * 17;
        // Level 3, the shared factors, E001's own 11, then G002's bonus of 1.5 for each of its 4
        // levels, which makes 7, and the building skill's 23.
        double income = BuildData.Get("E001").Product * 3 * shared * 11 * (1 + 1.5 * 4) * 23;
        AssertClose(income, Data.incGold);
        // A tap earns 10 percent of the income plus E000's own yield, which G001 raises by 1.5.
        // The 19 multiplies the tap alone, and the 23 reaches it only through the income's share.
        AssertClose(19 * (income * 0.1 + BuildData.Get("E000").Product * 2 * shared * 1.5), Data.touchGetGold);
        AssertClose(income, Data.GetBuildData("E001").Values.Aggregate((product, factor) => product * factor));

        // Factors of this size push the product far beyond the limit; the income must stop at
        // exactly 1e300 and not run on to Infinity.
        Data.SetAllBuildMulty(1e300);
        Data.SetAllBuildMulty(1e300);
        Data.RefreshIncome();
        Assert.Equal(1e300, Data.incGold);
    }

    [Fact]
    public void EachAttackFactorReachesTheRowsItIsMeantFor()
    {
        Start(new { guardianLv = new { Life = 1, G007 = 1 } });
        Data.GuardianMultyCalc("G007", 2);
        Data.SetAllGuardianMulty(3);
        (Data.rebirthGuardianMulty, Data.rebirthLifeMulty, Data.guardianUpgradeMulty) = (5, 7, 11);
        (Data.adBonusAtk, Data.skillAllGuardianMulty) = (13, 17);
        Data.RefreshAttack();

        double attack = GuardianData.Get("G007").Atk * 2.0 * 3 * 5 * 11 * 13 * 17;
        AssertClose(attack, Data.guardianAtk["G007"]);
        AssertClose(attack, Data.GetGuardianData("G007").Values.Aggregate((product, factor) => product * factor));
        // The total counts half of G007's attack here and expects no share from Life, which takes
        // only the factors 7 and 11.
        AssertClose(attack / 2, Data.GetGuardianAllAtk());
        AssertClose(GuardianData.Get("Life").Atk * 7 * 11, Data.guardianAtk["Life"]);
    }

    [Fact]
    public void LastingBonusesAreTheSameWhenGainedAndAfterARestart()
    {
        Start(new
        {
            buildLv = BuildData.All.ToDictionary(row => row.name, _ => 1),
            guardianLv = GuardianData.All.ToDictionary(row => row.name, _ => 1),
            upgradeGold = Flags(BeefUpData.All.Where(step => !step.isBuild).Select(step => step.name)),
            upgradeBuild = Flags(BeefUpData.All[0].name),
        });
        foreach (var item in RebirthData.All)
        {
            Data.Lv(DataType.rebirth, item.name, 10);
            Data.SetRebirthEffect(item.name, isFirstRebirth: false);
        }
        double beforeTreasures = Data.incGold;
        foreach (var area in AreaData.All)
        {
            // Each pass takes one treasure out of the area's remaining ones, which is what ends
            // the loop.
            while (Calculator.IsTreasureRemaining(area.name))
                Data.SetTreasure(Calculator.GetAreaTreasure(area.name));
        }
        Data.SetTreasure("T001");
        var (income, attack) = (Data.incGold, Data.GetGuardianAllAtk());

        Restart();

        // Without this the comparison after the restart could pass although the treasures had
        // added nothing.
        Assert.True(income > beforeTreasures);
        AssertClose(income, Data.incGold);
        AssertClose(attack, Data.GetGuardianAllAtk());
        Assert.Equal(Data.areaAllTreasureCount, Data.areaTreasureCount);
        // Ten levels of Value percent make Value * 0.1: a Value of 20 would give 2 * (1 + 2) = 6.
        AssertClose(2 * (1 + RebirthData.All.First(item => item.EffectId == "EAll").Value * 0.1), Data.rebirthBuildMulty);
        Assert.Equal(BeefUpData.All[^1].name + "B", Data.currentGoldB?.Name);
    }

    /// <summary>
    /// NaN and negative infinity are dropped and the old 100 stays, while anything above 1e308 is
    /// cut down to it. The record stays 0 in every row, so writing gold does not by itself raise
    /// it.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 100)]
    [InlineData(double.NegativeInfinity, 100)]
    [InlineData(double.PositiveInfinity, 1e308)]
    [InlineData(1.5e308, 1e308)]
    public void GoldStaysFinite(double written, double expected)
    {
        Start(new { _nowGold = 100 });
        Data.nowGold = written;
        Assert.Equal((expected, 0), (Data.nowGold, Data.ach_bestGetGold));
    }

    /// <summary>
    /// Three levels from a price of 100 that doubles cost 100 + 200 + 400 = 700. So 699 pays for
    /// two, 701 for three, and 0 still gives the minimum of one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(699, 2)]
    [InlineData(701, 3)]
    public void TheMaxModeBuysWhatTheGoldCoversButAtLeastOne(double gold, double levels)
    {
        Start(new { _nowGold = gold });
        Assert.Equal(700, Calculator.GetCostSum(100, 2, 3));
        Assert.Equal(levels, Calculator.GetCostLv(100, 2));
    }
}
