/*
 * Checks the rows on which buildings and guardians are bought and levelled: prices in each buy
 * mode, captions, refusals, milestones and the information pages. Begin or BeginWithGuardian
 * rewrites the save to a known state, then the test taps a row and compares Data, Hub and the
 * visible texts. PaidFor and Level measure a purchase by the gold spent and the level reached. The
 * buy mode is shared state that both pages read.
 */
namespace Tavern.Game.Tests.Playfield;

public sealed class LevelRowTests : RowTest
{
    /// <summary>
    /// E001 costs 300 to open and 360 for its second level, then 1.2 times more for each further
    /// one. With 5000 gold, Max takes 7 levels for 4649.73, as the eighth would cost about 1290
    /// more. A row at level 0 gets a single level in whatever mode.
    /// </summary>
    [Theory]
    [InlineData("E000", 1, UpgradeBtnGrade.Next, 1, 50)]
    [InlineData("E000", 2, UpgradeBtnGrade.x10, 10, 3684.836)]
    [InlineData("E001", 0, UpgradeBtnGrade.x100, 1, 300)]
    [InlineData("E001", 1, UpgradeBtnGrade.Next, 4, 1932.48)]
    [InlineData("E001", 1, UpgradeBtnGrade.Max, 7, 4649.725)]
    [InlineData("G002", 0, UpgradeBtnGrade.Max, 1, 1800)]
    [InlineData("G002", 2, UpgradeBtnGrade.x1, 1, 720)]
    [InlineData("G001", 1, UpgradeBtnGrade.Next, 9, 2079.89)]
    public void EachModeBuysItsLevelsAtTheirPrice(string row, int level, UpgradeBtnGrade mode, int bought, double price)
    {
        if (Subject.IsBuilding(row))
            Begin(5000, data => (data.buildLv["E000"], data.buildLv[row]) = (3, level));
        else
            BeginWithGuardian(row, level, 5000);
        Data.ChangeBuildBtnEvent(mode);
        Assert.Equal(price, PaidFor(row), 0.01);
        Assert.Equal(level + bought, Level(row));
        string report = Subject.IsBuilding(row) ? "Build" : "Guardian";
        Assert.Equal([Subject.NameOf(row), $"{Level(row)}"], [.. Game.Reported(report, "Name"), .. Game.Reported(report, "Lv")]);
    }

    [Theory]
    [InlineData("E000", 1, "Btn_BuildUpgrade")]
    [InlineData("E001", 0, "Build_Buy")]
    [InlineData("E001", 4, "Btn_BuildUpgrade")]
    [InlineData("G002", 0, "Guardian_Open")]
    [InlineData("G002", 2, "Guardian_Buy")]
    public void OnlyWhatIsNotOwnedYetIsBoughtOneLevelAtATime(string row, int level, string caption)
    {
        if (Subject.IsBuilding(row))
            Begin(0, data => (data.buildLv["E000"], data.buildLv[row]) = (3, level));
        else
            BeginWithGuardian(row, level);
        Assert.Contains(Text(caption), Game.Texts($"{row}/Buy"));
    }

    [Fact]
    public void RefusalsChangeNothingAndTheLastPurchaseStopsAtTheCap()
    {
        Begin(49, data => data.buildBtnGrade = UpgradeBtnGrade.Max);
        // The next level costs 50, one more than the 49 at hand. The tuple is evaluated from left
        // to right, so the purchase is tried before the level and the message are read.
        Assert.Equal((0, 1, Text("noti_NoHotteok")), (PaidFor("E000"), Level("E000"), Hub.notiMassage));

        Data.maxUpgradeLV = 4;
        Data.nowGold = 1e5;
        Game.Wait(0.3);
        // From level 1 to the cap of 4 there are three levels to buy, although Max could afford
        // more with 1e5 gold.
        Assert.Equal(50 + 67.5 + 91.125, PaidFor("E000"), 0.001);
        Assert.Equal((0, 4, Text("Noti_FullLv")), (PaidFor("E000"), Level("E000"), Hub.notiMassage));
    }

    [Fact]
    public void MaxNeverOffersALevelThatTheGoldMissesByAHair()
    {
        Begin();
        double first = Hub.product.NextPrice, ratio = BuildData.Get(BuildData.Stall).BuyPercent * 0.01;
        for (int levels = 2; levels < 60; levels++)
        {
            // BitDecrement gives the largest double below the exact price, so a rounding error in
            // the count would offer one level too many. For two levels the price is 50 + 67.5 =
            // 117.5, and a hair less must offer one.
            Data.nowGold = Math.BitDecrement(Calculator.GetCostSum(first, ratio, levels));
            Data.ChangeBuildBtnEvent(UpgradeBtnGrade.Max);
            Assert.Equal(levels - 1, Hub.product.currentUpgradeLv);
        }
    }

    [Fact]
    public void ACountUpOfTheTotalThatWasCutShortDoesNotSpoilTheNext()
    {
        BeginWithGuardian("G002", 0, 1e10);
        Game.Tap("G002/Buy");
        // Leaving the page interrupts the count-up. The next one has to start from the true total,
        // so that total must be on show right after the upgrade.
        Game.Tap("BuildTab");
        Data.uibtn.OnFood();
        string before = GoldStringChanger.GetGoldString(Data.GetGuardianAllAtk());
        Hub.guardianHandler["G002"].OnUpgrade();
        Assert.Contains(before, Game.Texts("TotalAttack"));
    }

    [Fact]
    public void RowsAppearInTurnWithTheirDotBannerVillageAndTheThirdTab()
    {
        // The two E000 purchases take 50 + 67.5 of the 200 gold. E001 then appears at E000's level
        // 3, but without a red dot, since the 82.5 left do not reach its price of 300.
        Begin(200);
        Game.Tap("E000/Buy");
        Assert.False(Game.IsVisible("E001"));
        Game.Tap("E000/Buy");
        Game.Tap("E001/Info");
        Assert.Equal(Text("Noti_NoBuild"), Hub.notiMassage);
        Assert.False(Game.IsVisible("E001/RedDot") || Game.IsVisible("E002"));

        Data.nowGold = 3000;
        Game.Until("E001/RedDot", 0.2);
        Assert.Equal(1, Data.buildNotiCount);
        Game.Tap("E001/Buy");
        Assert.True(Game.IsVisible("E002") && Game.IsVisible("E001Banner") && Game.IsVisible("E001Plot/Piece1"));
        Assert.False(Game.IsVisible("E001/RedDot") || Game.IsVisible("E001Plot/Piece2"));
        Assert.Equal((0, BuildData.Get("E001").Product), (Data.buildNotiCount, Data.incGold));
        Game.UntilGone("E001Banner", 2.1);

        // From level 1, Next goes to the milestone at 5 for 1932.48, which the 2700 gold left
        // after the opening covers. The restart then shows that the village is rebuilt from the
        // saved levels.
        Data.ChangeBuildBtnEvent(UpgradeBtnGrade.Next);
        Game.Tap("E001/Buy");
        Assert.True(Data.upgradeOpen[UpgradeData.Free]);
        Game.Restart();
        Assert.True(Game.IsVisible("E002") && Game.IsVisible("E001Plot/Piece3"));
        Assert.False(Game.IsVisible("E003") || Game.IsVisible("E002Plot/Piece1"));
    }

    [Fact]
    public void SeveralMilestonesInOnePurchaseGiveOneLabel()
    {
        Begin(1e13, data => (data.buildLv["E000"], data.buildLv["E001"], data.buildBtnGrade) = (3, 4, UpgradeBtnGrade.x100));
        Game.Tap("E001/Buy");
        Game.Wait(1);
        Assert.Equal([$"{Text("BonusEffectText")} + 1,039%"], Game.Texts("E001/Bonus"));
        // The purchase goes from level 4 to 104 and passes several milestones. The gauge fits
        // steps of 20 levels: (104 - 90) / 20 = 0.7.
        Assert.Equal(0.7f, Game.Find("E001/Gauge").Get<Gauge>()!.Value, 0.001);
        Game.UntilGone("E001/Bonus", 1.5);
    }

    [Fact]
    public void HiringRaisesTheTotalAndTheModeButtonServesBothPages()
    {
        var twins = GuardianData.Get(GuardianData.Twins);
        BeginWithGuardian(twins.name, 0, twins.G_Open);
        double before = Data.GetGuardianAllAtk();
        Game.Tap("G007/Buy");
        Game.Wait(0.3);
        Assert.Contains(GoldStringChanger.GetGoldString(before + twins.Atk / 2), Game.Texts("TotalAttack"));
        Assert.Contains(GoldStringChanger.GetDamageString(twins.Atk / 2), Game.Texts("Content/G007"));
        Assert.Contains($"3.33/{Text("Second")}", Game.Texts("Content/G007"));

        // One tap moves on one mode: x10, x100, Next (9 levels, from 1 to 10), Max, x1 and x10
        // again. Max offers 1 here because hiring used up the gold.
        foreach (int levels in (int[])[10, 100, 9, 1, 1, 10])
        {
            Game.Tap("GuardianPage/Header/BuyMode");
            Assert.Equal(levels, Hub.guardianHandler["G007"].currentUpgradeLv);
        }

        Game.Tap("BuildTab");
        Assert.Equal(10, Hub.product.currentUpgradeLv);
    }

    /// <summary>The twins throw two at each shot, so the table's figure is neither their row's rate nor one over it.</summary>
    [Fact]
    public void TheStaffDetailsGiveTheTablesAttackSpeedAsAPlainNumber()
    {
        var twins = GuardianData.Get(GuardianData.Twins);
        BeginWithGuardian(twins.name, 3);
        PopupHandler.instance.dataName = twins.name;
        PopupHandler.instance.OpenPopup(GuardianPopup.PageName);
        Game.Wait(0.4);
        Assert.Contains(twins.AtkSpeed.ToString(CultureInfo.InvariantCulture), Game.Texts(GuardianPopup.PageName));
        Assert.DoesNotContain(Game.Texts(GuardianPopup.PageName), text => text.Contains(Text("Second"), StringComparison.Ordinal));
    }

    [Fact]
    public void TheInformationPageKeepsNothingOfItsLastSubject()
    {
        Begin(0, data => (data.buildLv["E000"], data.guardianLv["Life"]) = (40, 17));
        Game.Tap("E000/Info");
        Assert.Equal(["Lv. 40", "Lv. 50"], Game.Texts("Milestone"));
        Game.Tap("Information/Card/Detail");
        Game.Wait(0.4);
        Assert.Equal([Text("InfoP_B_Product") + ":", $"{40 * BuildData.Get("E000").Product}"], Game.Texts("Factors"));
        Game.Tap("DetailInfo/Card/Done");
        Game.Tap("Information/Card/Done");

        Data.uibtn.OnFood();
        Game.Tap("Life/Info");
        Assert.Equal(["Lv. 17", "Lv. 20", Text("Info_Bonus"), "+50%"], Game.Texts("Milestone"));
        var locked = UpgradeData.All.Where(row => row is { Type: Upgrade.life, T_Value: > 17 });
        // Equal compares the whole list, so an upgrade left over from E000 would fail the test, as
        // would one that level 17 has already reached.
        Assert.Equal(locked.Select(row => $"Lv. {row.T_Value}"), Game.Texts("UpgradeStrip"));
    }

    /// <summary>
    /// Share is the way covered between two milestones: level 4 is 4/5 of the way to 5, and level
    /// 49 is (49 - 30) / 20 = 0.95. Exactly on a milestone, that one counts as reached and the
    /// share starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5, 0.8f)]
    [InlineData(5, 1, 15, 0)]
    [InlineData(15, 2, 30, 0)]
    [InlineData(30, 3, 50, 0)]
    [InlineData(49, 3, 50, 0.95f)]
    [InlineData(50, 4, 70, 0)]
    public void BuildingMilestonesSpreadOut(int level, int reached, int next, float share)
    {
        var milestone = Milestone.OfBuilding(level);
        Assert.Equal((reached, next, share), (milestone.Reached, milestone.Next, milestone.Share));
    }

    /// <summary>Presses a row's buy button and gives the gold that it took, whatever was earned meanwhile.</summary>
    private double PaidFor(string row)
    {
        // Income raises both the best total and the gold in hand, so their difference grows by
        // spending alone.
        double spentBefore = Data.ach_bestGetGold - Data.nowGold;
        Game.Tap($"{row}/Buy");
        // Rounding to six digits removes the noise of the subtractions, so that a refused purchase
        // gives exactly 0.
        return Math.Round(Data.ach_bestGetGold - Data.nowGold - spentBefore, 6);
    }
}
