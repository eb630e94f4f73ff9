/*
 * Checks the shipped content tables against the names, orders, lengths and values that the game's
 * code depends on. Most tests read the tables directly; those on pictures and on highest amounts
 * call Start first, because they ask a running game's Data. The helpers at the end produce
 * expected names and keys, which are compared with the rows. A failure usually means that a table
 * edit has broken an assumption in code, or that the code's list has grown and the table has not.
 */
using System.Text.RegularExpressions;
using Tavern.Game.Tests.Core;

namespace Tavern.Game.Tests.Tables;

/// <summary>Holds the tables in the content folder to what the code relies on.</summary>
public sealed class ShippedTablesTests : StateTest
{
    [Fact]
    public void RowsThatTheCodeNamesOrPairsStandInTheirPlaces()
    {
        // Comparisons without Order also fix the row positions, here E000 to E017. Those with
        // Order accept the rows in any sequence.
        Assert.Equal(Ids("E", 0, 18), Names(BuildData.All));
        Assert.Equal(["Life", .. Ids("G", 1, 18)], Names(GuardianData.All));
        Assert.Equal(Ids("Area", 1, AreaData.Count), Names(AreaData.All));
        Assert.Equal(Ids("R", 0, 9), Names(RebirthData.All).Order());
        Assert.Equal(Ids("S", 0, 12), Names(ShopData.All).Order());
        Assert.Equal(82, Names(BaseData.All).Distinct().Count());
        Assert.True(BaseData.Of("Grade") > 0 && BaseData.Of("HunterSkipCashTime") > 0);
        // Index counts from 0, so the first 21 rows are building steps and the rest are gold
        // steps.
        Assert.All(BeefUpData.All, step => Assert.Equal(step.Index <= 20, step.isBuild));
        // Compares the days with their own sorted, distinct list, so they must rise strictly: 1,
        // 5, 5 or 5, 1 would fail.
        Assert.Equal(GrowPurchaseData.All.Select(row => row.Day).Distinct().Order(), GrowPurchaseData.All.Select(row => row.Day));

        string[] targets = ["EALL", "GALL", .. Names(BuildData.All), .. Names(GuardianData.All)];
        Assert.All(Treasures, treasure => Assert.Contains(treasure.TargetID, targets));
        // The two bonus rows belong to no known area, and no other treasure may lack one.
        Assert.Equal([TreasureData.RewardBonus, TreasureData.TimeBonus], Names(TreasureData.All.Except(Treasures)).Order());

        string[] rebirthEffects = ["EAll", "GAll", "Warmth", "BeefUp", "Day", "EnemyWeek", "EnemyWeekM", "StartGold", "CostSale"];
        // Nine effects for nine rows, so each effect must occur exactly once, spelled just so.
        Assert.Equal(rebirthEffects.Order(), RebirthData.All.Select(item => item.EffectId).Order());

        Assert.Distinct(Names(AchieveData.All));
        Assert.All(Enum.GetValues<Achieve>(), kind =>
        {
            var goals = AchieveManager.Steps(kind).Select(step => step.Value).ToList();
            Assert.InRange(goals.Count, 6, int.MaxValue);
            // Goals of one kind must rise strictly in table order; 10, 50, 50 fails as a duplicate
            // and 10, 50, 20 as a step back.
            Assert.Equal(goals.Distinct().Order(), goals);
        });
    }

    [Fact]
    public void EveryAreaIsOpenAndNoLadderIsCutShort()
    {
        // A closed area hides itself and every area after it from the map.
        Assert.All(AreaData.All, area => Assert.True(area.OpenLike >= 0, area.name));
        Assert.Equal(40, Treasures.Count());
        // These are lower bounds, so the tables may grow but not shrink below them. The treasures
        // above are held to an exact count.
        Assert.InRange(BaseData.Of("MaxUpgrade"), 2200, int.MaxValue);
        Assert.InRange(BeefUpData.All.Count(step => !step.isBuild), 10, int.MaxValue);
        Assert.InRange(GrowPurchaseData.CountEntities, 20, int.MaxValue);
        Assert.InRange(UpgradeData.CountEntities, 250, int.MaxValue);
    }

    [Fact]
    public void EveryFeatureHasAnEternalUpgradeAndNothingUselessIsSold()
    {
        // Expands to U_A0001 to U_A0024, U_A0101 to U_A0103, the buy-all row, and U_B0101, U_B0201
        // and so on up to U_G0501. The table may hold more names than these.
        string[] named =
        [
            .. Ids("U_A0", 1, 24), .. Ids("U_A0", 101, 3), UpgradeData.BuyAll,
            .. from series in "BG" from number in Enumerable.Range(1, 5) select $"U_{series}0{number}01",
        ];
        Assert.Empty(named.Except(Names(UpgradeData.All)));
        Assert.Distinct(Names(UpgradeData.All));

        // The buy-all row is left out because the rules below are for ordinary upgrades and use
        // its cost as their floor.
        var sold = UpgradeData.All.Where(row => row.name != UpgradeData.BuyAll).ToList();
        var features = sold.Where(row => row.Effect == UpgradeE.open).ToList();
        // An opening row keeps its feature's number in E_Value. Comparing sorted lists demands one
        // row per feature, so a missing, doubled or unknown number fails, and so does a row for
        // AutoMode.
        Assert.Equal(Enum.GetValues<Feature>().Except([Feature.AutoMode]), features.Select(row => (Feature)row.E_Value).Order());
        Assert.All(features, row => Assert.True(row.isEternal));
        Assert.All(sold, row =>
        {
            Assert.True(Enum.IsDefined(row.Type) && Enum.IsDefined(row.Effect));
            Assert.False(row.Effect is UpgradeE.openHp or UpgradeE.openDay or UpgradeE.autoEffect);
            Assert.True(row.Cost > UpgradeData.Get(UpgradeData.BuyAll).Cost);
        });
        // Catches a kind of upgrade that the enum declares but no sold row uses.
        Assert.Empty(Enum.GetValues<Upgrade>().Except(sold.Select(row => row.Type)));

        // A wait that fell below 50 s would jump back to its start.
        Assert.InRange(sold.Where(row => row.Effect == UpgradeE.rewardTime).Sum(row => row.E_Value), 0, 60);
    }

    [Fact]
    public void EveryKeyHasATextWithTheSamePlaceholdersInEveryLanguage()
    {
        // Gathers the keys listed in a text file and those built from row names. A new table row
        // thus needs its texts in TransText before this passes. Achievement steps with the same
        // first six characters share one description, as their key is cut there before _C is
        // added.
        string[] required =
        [
            .. File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Tables/RequiredTextKeys.txt")).Split(),
            .. Keys(BuildData.All, "{0}_Name", "{0}_Context"),
            .. Keys(GuardianData.All, "Guardian_{0}", "Guardian_{0}T", "{0}_Context"),
            .. Keys(UpgradeData.All, "{0}", "{0}_C", "{0}_F"),
            .. AchieveData.All.SelectMany(step => new[] { step.name, step.name[..6] + "_C" }),
            .. Names(AreaData.All),
            .. Keys(Treasures, "{0}", "F_{0}"),
            .. Keys(RebirthData.All, "{0}_Name", "{0}_Context", "{0}_Flavor", "{0}_Info"),
            .. Keys(ShopData.All, "{0}_Name", "{0}_Text", "{0}_Flavor", "{0}_Info"),
            .. Keys(BeefUpData.All, "{0}_Name"),
            .. Enumerable.Range(1, DataManager.HunterCount).SelectMany(n => new[] { $"H_Hunter{n}_Name", $"Hunter{n}_Name" }),
        ];
        // Split leaves empty entries at blank lines or doubled breaks, which are no keys.
        Assert.Empty(required.Where(key => key != "").Except(Names(TransText.All)).ToList());
        Assert.Distinct(Names(TransText.All));

        Assert.All(TransText.All, row => Assert.All(Enum.GetValues<Language>(), language =>
        {
            Assert.NotEqual("", row.In(language));
            Assert.Equal(Placeholders(row.en_text), Placeholders(row.In(language)));
        }));

        // Gives the distinct placeholders in sorted order, so a translation may move or repeat
        // them: "{0} of {1}" agrees with "{1}, {0}, {0}" but not with "{0}".
        static IEnumerable<string> Placeholders(string text) =>
            Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value).Distinct().Order();
    }

    [Fact]
    public void EveryStoryTriggerCanFireAndOpensAWholeSceneOfItsOwn()
    {
        // Rows of one name that another name interrupts would never be reached.
        Assert.Distinct(RunNames(Names(DialogData.All)));
        Assert.Distinct(RunNames(Names(SpeechText.All)));
        // Matches scenes and triggers one to one: a scene without a trigger fails, and so does a
        // trigger without a scene or a scene with two triggers.
        Assert.Equal(RunNames(Names(DialogData.All)).Order(), DialogList.All.Select(trigger => trigger.DialogId).Order());
        Assert.All(["Dia_0001", "Dia_0002", "Dia_3001", "Dia_2006", "Dia_2011"], scene => DialogData.Get(scene));
        Assert.Contains("Enemy", Names(SpeechText.All));

        // A trigger fires only if its name is one that its type can produce, such as a whole
        // number for a stage or E000_1 for a building. Rebirth triggers must follow R_1 without a
        // break, so the slice from R_1 to the row itself may hold nothing but R_ names. An
        // unlisted type fails.
        Assert.All(DialogList.All, trigger => Assert.True(trigger.Type switch
        {
            DialogOpenType.tuto => trigger.name is "Tuto_0" or "Tuto_1",
            DialogOpenType.stage => int.TryParse(trigger.name, out _),
            DialogOpenType.upgrade => UpgradeData.GetEntity(trigger.name) is not null,
            DialogOpenType.build => Keys(BuildData.All, "{0}_1").Contains(trigger.name),
            DialogOpenType.guardian => Keys(GuardianData.All, "{0}_1").Contains(trigger.name),
            DialogOpenType.rebirth => DialogList.All[DialogList.Get("R_1").Index..(trigger.Index + 1)]
                .All(row => Regex.IsMatch(row.name, @"^R_\d+$")),
            _ => false,
        }));

        Assert.All(DialogData.All, line =>
        {
            Assert.NotNull(TransText.GetEntity(line.NameText));
            Assert.NotNull(Art.Find("cast/" + line.Image));
            Assert.NotNull(Art.Find("story/" + line.Bg));
        });
        Assert.All(Enum.GetValues<Language>(), language => Assert.DoesNotContain(
            "", DialogData.All.Select(line => line.In(language)).Concat(SpeechText.All.Select(line => line.In(language)))));

        // Pairs each name with the one before it and keeps the first of each run. A, A, B gives A,
        // B, while A, B, A gives A, B, A, whose repeated A then fails the check for distinct
        // names.
        static IEnumerable<string> RunNames(IEnumerable<string> names) =>
            names.Zip(names.Prepend("")).Where(pair => pair.First != pair.Second).Select(pair => pair.First);
    }

    [Fact]
    public void EveryPictureThatARowNamesExists()
    {
        Start();
        foreach (var (background, icon, grade) in UpgradeData.All.Select(row => (row.BgImage, row.IconImage, row.GradeImage))
            .Concat(AchieveData.All.Select(row => (row.BgImage, row.IconImage, row.GradeImage))))
        {
            // Comparing the name of the returned picture catches a substitute as well as a missing
            // one.
            Assert.Equal(background, Data.GetBgImage(background)?.Name);
            Assert.Equal(icon, Data.GetIcon(icon)?.Name);
            Assert.Equal(grade, Data.GetGrade(grade)?.Name);
        }
        Assert.All(Names(Treasures), name => Assert.Equal(name, Data.GetTreasureIcon(name)?.Name));
        Assert.All(BeefUpData.All, step =>
        {
            // A building step needs its building and its icon, a gold step the plain picture and
            // those ending in B and P. Only the start of the name is compared, so the file may
            // carry a suffix.
            Sprite?[] pictures = step.isBuild
                ? [Data.GetBuildImage(step.name), Data.GetBeefUpIcon(step.name)]
                : [Data.GetGoldImage(step.name), Data.GetGoldImage(step.name + "B"), Data.GetGoldImage(step.name + "P")];
            Assert.All(pictures, picture => Assert.StartsWith(step.name, picture?.Name));
        });
    }

    [Fact]
    public void PricesIncomesAndAttacksStayFiniteWithEverythingAtItsHighest()
    {
        // Building and guardian levels are raised to the general limit; rebirth items and shop
        // items go to their own MaxLv.
        int top = BaseData.Of("MaxUpgrade");
        Start(new
        {
            buildLv = BuildData.All.ToDictionary(row => row.name, _ => top),
            guardianLv = GuardianData.All.ToDictionary(row => row.name, _ => top),
            rebirthLv = RebirthData.All.ToDictionary(row => row.name, row => row.MaxLv),
            shopLv = ShopData.All.ToDictionary(row => row.name, row => row.MaxLv),
            haveTreasure = Flags(Names(Treasures)),
            upgradeOpen = Flags(Names(UpgradeData.All)),
            upgradeBuild = Flags(Names(BeefUpData.All.Where(step => step.isBuild))),
            upgradeGold = Flags(Names(BeefUpData.All.Where(step => !step.isBuild))),
            ach_complateAchCount = AchieveData.CountEntities,
            adGoldTimer = 100,
            adAtkTimer = 100,
        });
        // Skill numbers start at 1, so SkillCount itself is excluded.
        for (int skill = 1; skill < DataManager.SkillCount; skill++)
            Hub.SwitchSkill(skill, isOn: true);

        // Prices are the sums over all levels up to the top, after the sale. BuyPercent is passed
        // as a fraction, so 7 becomes 0.07.
        double[] amounts =
        [
            .. Data.buildInc.Values, .. Data.guardianAtk.Values, .. Data.guardianSpeed.Values, Data.GetGuardianAllAtk(),
            .. BuildData.All.Select(row => Data.SalePrice(Calculator.GetCostSum(row.Buy, row.BuyPercent * 0.01, top))),
            .. GuardianData.All.Select(row => Data.SalePrice(Calculator.GetCostSum(row.G_Upgrade, row.BuyPercent * 0.01, top))),
        ];
        // The lower bound is the smallest positive double, so zero and negative amounts fail too,
        // as do NaN and infinity.
        Assert.All(amounts, amount => Assert.InRange(amount, double.Epsilon, DataManager.MaxGold));
    }

    /// <summary>
    /// Treasures that lie in a known area, which leaves out the two bonus rows.
    /// </summary>
    private static IEnumerable<TreasureData> Treasures => TreasureData.All.Where(row => AreaData.GetEntity(row.Area) is not null);

    /// <summary>
    /// Pads to three digits: prefix G, first 1 and count 18 give G001 to G018.
    /// </summary>
    private static IEnumerable<string> Ids(string prefix, int first, int count) =>
        Enumerable.Range(first, count).Select(number => $"{prefix}{number:D3}");

    private static IEnumerable<string> Names<T>(IEnumerable<T> rows) where T : TableRow<T>, new() => rows.Select(row => row.name);

    /// <summary>
    /// Fills each row's name into each shape, so E000 with "{0}_Name" gives E000_Name.
    /// </summary>
    private static IEnumerable<string> Keys<T>(IEnumerable<T> rows, params string[] shapes) where T : TableRow<T>, new() =>
        rows.SelectMany(row => shapes.Select(shape => string.Format(shape, row.name)));
}
