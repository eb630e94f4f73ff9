/*
 * Plays the upgrade page on screen: its rows, red dots, buy-all row, grade bar and album. xUnit
 * creates the class anew for each test, so every test has its own game in the field, and Dispose
 * closes it. Offers are put on the list through Catalogue.CheckUpgrade and gold is written
 * straight to Data, after which the page is tapped like a player would. The checks read both the
 * screen and Data, because a row must vanish from the one as its upgrade opens in the other.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class UpgradePageTests : IDisposable
{
    private readonly Driver game = Driver.WithoutStory(data => data.upgradeOpen[UpgradeData.Free] = true);

    private static UpgradeManager Catalogue => UpgradeManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARowLightsWhenTheGoldIsThereAndBuysOnce()
    {
        // The offers are sorted by cost, so the first is the cheapest, and exactly its cost is
        // enough to light it.
        var cheapest = OfferTheFirstDays()[0];
        game.Tap($"{cheapest.name}/Card/Buy");
        Assert.Contains(Text("noti_NoHotteok"), game.Texts("Toasts"));
        Assert.False(game.IsVisible("UpgradesTab/RedDot"));

        Data.nowGold = cheapest.Cost;
        // The dots follow the gold a moment later, not at the assignment.
        game.Wait(0.3);
        Assert.True(game.IsVisible($"{cheapest.name}/Card/Buy/RedDot") && game.IsVisible("UpgradesTab/RedDot"));
        game.Tap($"{cheapest.name}/Card/Buy");

        Assert.True(Data.upgradeOpen[cheapest.name]);
        Assert.Equal((0, 1), (Data.nowGold, Data.temp_upgradeCount));
        Assert.False(game.IsVisible(cheapest.name) || Data.treasureNoti.IsShown);
    }

    /// <summary>
    /// With one coin spent during the scene the gold no longer covers the cost, so the upgrade
    /// stays on offer and the rest is kept. Leaving the page must not stop the payment, as the
    /// third row shows.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    public void APurchaseIsPaidAfterItsSceneIfItsGoldIsStillThereWhereverItsRowIs(int spent, bool staysInView, bool isBought)
    {
        var upgrade = UpgradeData.Get("U_A0002");
        OfferTheFirstDays();
        Catalogue.CheckUpgrade(upgrade.Type, upgrade.T_Value);
        // The scene is marked as unseen, so the purchase has to wait for it.
        Data.dialogList.Remove(DialogList.Get(upgrade.name).DialogId);
        Data.nowGold = upgrade.Cost;
        game.Tap($"{upgrade.name}/Card/Buy");
        game.Until("Dialogs/Dialog");
        Assert.Equal(upgrade.Cost, Data.nowGold);

        Data.nowGold -= spent;
        if (!staysInView)
            Data.uibtn.OnBuild();
        game.SkipStory();

        Assert.Equal((isBought, !isBought), (Data.upgradeOpen[upgrade.name], Catalogue.upgradeOnList.Contains(upgrade.name)));
        Assert.Equal(isBought ? 0 : upgrade.Cost - spent, Data.nowGold);
        // Both events are reported once in every row, also where the gold ran short and nothing
        // was bought.
        Assert.Equal([upgrade.Title], game.Reported("Unlock", "Name"));
        Assert.Equal([upgrade.Title], game.Reported("Upgrade", "Name"));
    }

    [Fact]
    public void BuyAllSelectsByTheGoldAtEachVisitAndRaisesTheGrade()
    {
        Catalogue.upgradeOnList.Add(UpgradeData.BuyAll);
        game.Tap("TreasureTab");
        // With the buy-all row alone on the list there is nothing for it to buy, so the page shows
        // the guide in its place.
        Assert.True(game.IsVisible("UpgradeGuide") && !game.IsVisible(UpgradeData.BuyAll));

        // The highest possible level puts all rows with this trigger on offer, which gives enough
        // of them to pass a grade.
        Catalogue.CheckUpgrade(Upgrade.e001, int.MaxValue);
        Catalogue.CheckUpgrade(Upgrade.e002, int.MaxValue);
        int perGrade = BaseData.Of("Grade");
        // One more than a grade needs is bought. With 10 per grade that is 11, so the bar reads
        // 11/20 and the gauge stands at 1/10 of the second grade.
        var affordable = Catalogue.OffersByCost().Skip(1).Take(perGrade + 1).ToList();
        Data.nowGold = affordable.Sum(row => row.Cost);
        // The selection is made when the page is opened, so the player has to leave and return for
        // the new gold to count.
        game.Tap("BuildTab");
        game.Tap("TreasureTab");
        game.Tap($"{UpgradeData.BuyAll}/Card/Buy");
        game.Wait(1);

        Assert.All(affordable, row => Assert.True(Data.upgradeOpen[row.name]));
        Assert.Equal(0, Data.nowGold);
        Assert.Equal(["2"], game.Reported("Grade", "Time"));
        Assert.Contains($"{perGrade + 1}/{2 * perGrade}", game.Texts("GradeBar"));
        Assert.Equal(1f / perGrade, game.Find("GradeBar").Find("Gauge")!.Get<Gauge>()!.Value, 3);
    }

    [Fact]
    public void TheDotsOfTheHuntersAndTreasuresShowWhatIsNew()
    {
        game.Tap("TreasureTab");
        // These are set while the upgrades page is open, so the dots must appear without a visit
        // to either tab.
        Data.hunter2 = HunterState.done;
        Data.SetTreasure("T001");
        game.Wait(0.3);
        Assert.True(game.IsVisible("HuntersTab/RedDot") && game.IsVisible("TreasuresTab/RedDot"));

        game.Tap("TreasuresTab");
        Assert.True(game.IsVisible("TreasuresPage"));
        Assert.False(game.IsVisible("TreasuresTab/RedDot") || game.IsVisible("UpgradesPage"));
    }

    [Fact]
    public void TheAlbumKeepsAnEmptyPlaceForEveryUpgradeStillToBeBought()
    {
        var counted = UpgradeData.All.Where(row => row.IsCounted).ToList();
        Data.upgradeOpen["U_A0002"] = true;
        // The upgrade was opened behind the game's back, so the count must be taken again. The
        // free upgrade is open as well but not counted, which leaves 1.
        Data.SetUpgradeCount();
        game.Tap("TreasureTab");
        game.Tap("UpgradeAlbumButton");
        Assert.Contains($"{Text("ObjList_UpgradeP")}: 1 / {counted.Count} (0.4%)", game.Texts("ObjectList"));
        var album = game.Find<RecyclingList<ObjectListGroupData, ObjectListGroup>>();
        // One item of the list is a line of several upgrades, so the lines are joined before the
        // order is compared.
        Assert.Equal(counted.Select(row => row.name), album.Items.SelectMany(line => line.dataNames));
        Sprite? Icon(string upgrade) => game.Find(upgrade).Descendants().Select(node => node.Get<IconCell>()).First(it => it != null)!.Icon.Sprite;
        Assert.Equal((Data.GetIcon("None"), Data.GetIcon(UpgradeData.Get("U_A0002").IconImage)), (Icon("U_A0003"), Icon("U_A0002")));

        // An upgrade not yet bought answers with a message and opens no details.
        game.Tap(counted[^1].name);
        Assert.Equal(Text("Noti_NoUpgrade"), Hub.notiMassage);
        Assert.False(game.IsVisible(UpgradeInfoPopup.PageName));
        game.Tap("U_A0002");
        Assert.Contains(UpgradeData.Get("U_A0002").Title, game.Texts(UpgradeInfoPopup.PageName));
    }

    /// <summary>
    /// Opens the page, offers the upgrades of the stages up to 10 and lets one frame pass so that
    /// their rows exist before a tap. The result runs from the cheapest up.
    /// </summary>
    private List<UpgradeData> OfferTheFirstDays()
    {
        game.Tap("TreasureTab");
        Catalogue.CheckUpgrade(Upgrade.nowStage, 10);
        game.Frame();
        return Catalogue.OffersByCost();
    }
}
