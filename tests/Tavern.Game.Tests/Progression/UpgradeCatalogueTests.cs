/*
 * Checks the upgrade rules on the state alone, without a driven screen. Start sets up a state from
 * the values given, and Restart loads it again, so a test can compare what was reached in play
 * with what is rebuilt from the save. Levels and stages put upgrades on Upgrades.upgradeOnList,
 * and a purchase takes gold, opens the upgrade and applies its effect. The expected values are
 * worked out from the rows of UpgradeData, so a changed table does not break them.
 */
using Tavern.Game.Tests.Core;

namespace Tavern.Game.Tests.Progression;

public sealed class UpgradeCatalogueTests : StateTest
{
    [Theory]
    [InlineData(DataType.build, "E001", Upgrade.e001)]
    [InlineData(DataType.build, "E017", Upgrade.e017)]
    [InlineData(DataType.guardian, "Life", Upgrade.life)]
    [InlineData(DataType.guardian, "G009", Upgrade.g009)]
    public void ALevelOffersItsRowsOnceAndAgainAfterARestart(DataType type, string row, Upgrade trigger)
    {
        Start();
        var ladder = UpgradeData.All.Where(it => it.Type == trigger && it.name != UpgradeData.Free).ToList();
        // The level of the second rung puts more than one row on offer while higher rungs stay
        // out. The free upgrade is left out of the ladder because it opens by itself and is never
        // offered.
        int level = ladder[1].T_Value;
        var expected = ladder.Where(it => it.T_Value <= level).Select(it => it.name).ToList();

        Data.Lv(type, row, level);
        // Setting the same level twice must not list a row twice.
        Data.Lv(type, row, level);
        Assert.Equal(expected, Offered());
        Restart();
        Assert.Equal(expected, Offered());

        // Rows with other triggers may be on the list too, so only those of this trigger are
        // compared.
        IEnumerable<string> Offered() => Upgrades.upgradeOnList.Where(name => UpgradeData.Get(name).Type == trigger);
    }

    [Fact]
    public void TheFreeUpgradeOpensByItselfAndDoesNotCount()
    {
        Start(new { buildLv = new { E001 = UpgradeData.Get(UpgradeData.Free).T_Value } });
        Assert.Equal((true, 0), (Data.upgradeOpen[UpgradeData.Free], Data.temp_upgradeCount));
    }

    [Fact]
    public void EveryUpgradeGivesTheSameWhenOpenedAndAfterARestart()
    {
        Start(new
        {
            buildLv = BuildData.All.ToDictionary(row => row.name, _ => 1),
            guardianLv = GuardianData.All.ToDictionary(row => row.name, _ => 1),
        });
        Assert.Equal((false, false, 0), (Hub.isFeverOn, Hub.isRewardOn, Hub.feverMaxGrade));
        var rows = UpgradeData.All.Where(row => row.name != UpgradeData.BuyAll).ToList();
        Upgrades.CheckUpgrade([.. rows.Select(row => row.name)]);
        // The last row goes through a second time by itself, while the expected values count each
        // row once.
        Upgrades.CheckUpgrade(rows[^1].name);
        AssertEffects();
        Restart();
        AssertEffects();

        void AssertEffects()
        {
            AssertClose(Product(UpgradeE.e005, value => value), Data.buildMulty["E005"]);
            AssertClose(Product(UpgradeE.g009, value => value), Data.guardianMulty["G009"]);
            AssertClose(Product(UpgradeE.life, value => value), Data.guardianMulty["Life"]);
            AssertClose(Product(UpgradeE.allBuild, value => value), Data.allBuildMulty);
            AssertClose(Product(UpgradeE.allGuardian, value => value), Data.allGuardianMulty);
            // Each percentage shortens what the ones before it left: rows of 10 and 20 would give
            // 0.9 × 0.8 = 0.72 of the interval, not 0.7.
            double interval = GuardianData.Get("G009").AtkSpeed * Product(UpgradeE.g009_S, value => 1 - value / 100);
            AssertClose(interval, Data.guardianSpeed["G009"]);
            // These shares add up instead of multiplying, so rows of 5 and 10 would give 0.15.
            AssertClose(Values(UpgradeE.g009_B).Sum() / 100, Data.buildGuardianMulty["E008"]);
            AssertClose(Values(UpgradeE.e000_P).Sum() / 100, Data.touchPercent);
            Assert.Equal(110 - Values(UpgradeE.rewardTime).Sum(), Hub.rewardAppearTime);
            Assert.Equal((true, true, true, 3), (Hub.isFeverOn, Hub.isRewardOn, Hub.isRewardCash, Hub.feverMaxGrade));
        }

        IEnumerable<double> Values(UpgradeE effect) => rows.Where(row => row.Effect == effect).Select(row => row.E_Value);

        // The seed of 1 makes an effect without rows leave its value unchanged.
        double Product(UpgradeE effect, Func<double, double> factor) =>
            Values(effect).Select(factor).Aggregate(1.0, (a, b) => a * b);
    }

    [Fact]
    public void APurchaseIsPaidOnceAndOnlyWithGoldThatIsThere()
    {
        // The upgrade costs 5000, as the fall from 12,000 to 7000 shows, so 4999 is one short and
        // must leave the offer standing.
        Start(new { stageNum = 16, _nowGold = 4999 });
        Assert.False(Upgrades.CompletePurchase("U_A0006"));
        AssertToast("noti_NoHotteok");
        Assert.Contains("U_A0006", Upgrades.upgradeOnList);

        Data.nowGold = 12_000;
        Assert.True(Upgrades.CompletePurchase("U_A0006"));
        Assert.False(Upgrades.CompletePurchase("U_A0006"));
        Assert.Equal((7000, 1, true), (Data.nowGold, Data.ach_upgradeCount, Data.upgradeOpen["U_A0006"]));
    }

    [Fact]
    public void BuyAllTakesTheCheapestOffersThatTheGoldCovers()
    {
        Start(new { stageNum = 30, ach_rebirthCount = UpgradeData.Get(UpgradeData.BuyAll).T_Value });
        // The buy-all row heads the offers, so it is skipped to reach the cheapest real ones.
        var cheapest = Upgrades.OffersByCost().Skip(1).Take(3).ToList();
        // Without enough gold the selection still names the cheapest offer, but buying it fails.
        Assert.Equal([cheapest[0].name], Upgrades.SelectBuyAll().Names);
        Assert.False(Upgrades.BuyAll(Upgrades.SelectBuyAll().Names));

        // The spare coin must be left over at the end, which shows that just these three were paid
        // for.
        Data.nowGold = cheapest.Sum(row => row.Cost) + 1;
        Assert.True(Upgrades.BuyAll(Upgrades.SelectBuyAll().Names));
        Assert.All(cheapest, row => Assert.True(Data.upgradeOpen[row.name]));
        Assert.Equal((1, 3), (Data.nowGold, Data.temp_upgradeCount));
        Assert.Contains(UpgradeData.BuyAll, Upgrades.upgradeOnList);
    }
}
