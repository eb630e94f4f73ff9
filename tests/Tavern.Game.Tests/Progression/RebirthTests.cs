/*
 * Checks the rebirth: its three ways, what it resets and keeps, its payout, and the prices and
 * refunds of the items bought with its points. Most tests start a mid-game Driver, go through
 * Choose up to the transition, and finish with Claim. Data is reset behind the transition, and the
 * points arrive at the claim. Choose and Claim are shared with InvitationTests, and Choose returns
 * the plain points, so callers apply the factor of their way themselves.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class RebirthTests
{
    [Theory]
    [InlineData("Plain", 1, 0)]
    [InlineData("AdOption/Ad", 1.2, 0)]
    [InlineData("CashOption/Jade", 2, 100)]
    public void EachWayResetsTheRunKeepsTheRestAndPaysItsPoints(string way, double factor, int price)
    {
        string[] lasting =
            ["rebirthLv", "shopLv", "haveTreasure", "treasureLv", "hunter1", "dialogList", "dailyTicketCount", "isBGMOn"];
        using var game = Driver.InMidGame();
        // Printed before the rebirth and compared as text afterwards, so a change anywhere inside
        // these fields fails the test.
        var kept = lasting.Select(game.Print).ToList();
        var eternal = UpgradeData.All.Where(row => row.isEternal && Data.upgradeOpen[row.name]).ToList();
        var (cash, dew) = (Data.nowCash, Data.nowRebirthPoint);
        int trip = Data.tsTimer1;

        double points = Choose(game, way);
        game.Until("ClaimRebirth");
        // The hunter's trip runs on through the rebirth, so its timer is checked as a range
        // instead of being among the kept fields.
        Assert.InRange(Data.tsTimer1, trip - 60, trip - 1);
        // The run is already reset here, but neither the points nor the price of 100 has been
        // booked; both come with the claim.
        Assert.Equal((cash, dew), (Data.nowCash, Data.nowRebirthPoint));
        Assert.Contains($"+ {GoldStringChanger.GetGoldString(points * factor)}", game.Texts("RebirthCount"));
        Assert.Equal((1, 0.0), (Data.stageNum, Data.nowGold));
        var levels = Data.buildLv.Concat(Data.guardianLv).Where(it => it.Value > 0).Select(it => (it.Key, it.Value));
        // A new run starts with exactly these three at level 1 and everything else at 0.
        Assert.Equal([("E000", 1), ("G001", 1), ("Life", 1)], levels.Order());
        Assert.DoesNotContain(true, Data.upgradeBuild.Values.Concat(Data.upgradeGold.Values));
        Assert.Equal(eternal, UpgradeData.All.Where(row => Data.upgradeOpen[row.name]));
        Assert.Equal(kept, lasting.Select(game.Print));

        game.Tap("ClaimRebirth");
        Assert.Equal(dew + points * factor, Data.nowRebirthPoint, 1e-9);
        Assert.Equal(["Rebirth"], game.Reported("Rebirth", "Source"));
        Assert.Equal(
            (cash - price, MidGame.Rebirths + 1, PageState.mainOther), (Data.nowCash, Data.ach_rebirthCount, Hub.pageState));
    }

    /// <summary>
    /// RebirthFX is the last moment at which stopping undoes the rebirth. From RebirthShield on it
    /// counts as done, and an unclaimed reward is offered again after the start.
    /// </summary>
    [Theory]
    [InlineData("RebirthFX", true)]
    [InlineData("RebirthFX", false)]
    [InlineData("RebirthShield", true)]
    [InlineData("RebirthShield", false)]
    [InlineData("CloseReward", true)]
    [InlineData("CloseReward", false)]
    [InlineData("claimed", true)]
    [InlineData("claimed", false)]
    public void StoppingAtAnyPointPaysOnceOrLeavesTheOldRunWhole(string moment, bool isPowerCut)
    {
        using var game = Driver.InMidGame(data => data.rebirthLv["R006"] = 1);
        var (cash, dew, buildings) = (Data.nowCash, Data.nowRebirthPoint, game.Print("buildLv"));
        double points = Choose(game, "CashOption/Jade");
        if (moment == "claimed")
            Claim(game);
        else
            game.Until(moment);

        // A power cut ends the game without the orderly close, so what survives must have been
        // saved by then.
        if (isPowerCut)
            game.PowerCut();
        game.Restart();

        // The old run is whole again: the 100 was not taken, the buildings stand and no rebirth is
        // pending.
        if (moment == "RebirthFX")
        {
            Assert.Equal(
                (cash, dew, buildings, false), (Data.nowCash, Data.nowRebirthPoint, game.Print("buildLv"), Data._isRebirthStart));
            return;
        }
        if (moment != "claimed")
            Claim(game);
        // Another start after the claim shows that the payment was saved and is not repeated.
        game.Restart();
        Assert.Equal(
            (cash - 100, dew + 2 * points, MidGame.Rebirths + 1), (Data.nowCash, Data.nowRebirthPoint, Data.ach_rebirthCount));
        Assert.Equal((RebirthData.Get("R006").Value, false), (Data.nowGold, Data._isRebirthStart));
    }

    [Fact]
    public void NothingCanBePressedFromTheChoiceToTheResult()
    {
        using var game = Driver.InMidGame();
        Choose(game, "CashOption/Jade");
        for (int tries = 0; !game.IsVisible("RebirthCount"); tries++)
        {
            // Stops a hung transition: 80 waits of 0.1 seconds allow about 8 seconds.
            Assert.InRange(tries, 0, 80);
            Assert.Empty(game.Buttons());
            // Back is pressed on each round as well and must not leave the rebirth view.
            game.Back();
            Assert.Equal((int)DataType.rebirth, Data.uibtn.viewIndex);
            game.Wait(0.1);
        }
    }

    [Fact]
    public void AStorySceneIsNotUsedUpBehindTheTransition()
    {
        using var game = Driver.InMidGame();
        Choose(game, "Plain");
        // Marks the scene as unseen, then asks for it during the transition. It must not be
        // recorded as seen, or the player would lose it.
        Data.dialogList.Remove(StoryScenes.FirstBuilding);
        Hub.OpenDialog(StoryScenes.FirstBuilding);
        game.Until("ClaimRebirth");
        Assert.DoesNotContain(StoryScenes.FirstBuilding, Data.dialogList);
    }

    [Theory]
    [InlineData("PlainRebirth", 0)]
    [InlineData("AdRebirth", 0.2)]
    public void TheShortConfirmationRoundsBothSharesUp(string button, double adShare)
    {
        // With this purchase the ad way needs no ad, so no AdCollect is tapped.
        using var game = Driver.InMidGame(data => data.isRewardSkipPurchase = true);
        EnemyGenerator.instance.StopRoutines();
        double points = Data.GetRebirthPoint(isBase: false, isBonus: false), before = Data.nowRebirthPoint;
        PopupHandler.instance.OpenPopup(nameof(RebirthAD));
        game.Tap(button);
        Claim(game);
        // The shares are rounded separately: 12.3 points with 0.2 more give 13 + 3 = 16, whereas
        // rounding the total of 14.76 would give 15.
        Assert.Equal(before + Math.Ceiling(points) + Math.Ceiling(points * adShare), Data.nowRebirthPoint);
    }

    [Fact]
    public void TheFirstRebirthTellsItsStoryAndShowsWhatItUnlocks()
    {
        // Removes both traces of earlier rebirths, the count and the story already seen, so this
        // one is treated as the first.
        using var game = Driver.InMidGame(data =>
        {
            data.ach_rebirthCount = 0;
            data.dialogList.Remove(DialogList.Get("R_1").DialogId);
        });
        Choose(game, "Plain");
        game.Until("Dialogs/Dialog");
        game.SkipStory();
        // The emblem still shows the old count after the story and moves to 1 with the unlock
        // screen.
        Assert.Equal(["0"], game.Texts("Emblem/Count"));
        game.Until("RebirthUnlock");
        Assert.Equal(["1"], game.Texts("Emblem/Count"));
        Assert.Contains(Text("U_A0101"), game.Texts("RebirthUnlock"));
        game.Wait(0.5);
        game.Tap("ConfirmUnlock");
        game.Until("ClaimRebirth", limit: 1);
    }

    [Fact]
    public void ARebirthIsRefusedBeforeItsDay()
    {
        // One day short of the threshold, so the refusal names the next day as the one needed.
        using var game = Driver.InMidGame(data => data.stageNum = BaseData.Of("RebirthPossbleSt") - 1);
        game.Tap("RebirthTab");
        game.Tap("OpenRebirth");
        game.Tap("StartRebirth");
        Assert.Equal((Text("RP_NoStage", Data.stageNum + 1), PageState.subpage), (Hub.notiMassage, Hub.pageState));

        Data.Clear();
        Assert.Contains(Captions.Day(1), game.Texts("Rebirth/Card/Reward"));
    }

    /// <summary>
    /// Nine levels of 30% on the base of 100% give 370%. The tenth gives 400% and doubles it to
    /// 800%, so income grows by 8 / 3.7. It costs 79 of the 80 points, and the 1 left is too little
    /// for the next level.
    /// </summary>
    [Fact]
    public void TheTenthLevelDoublesAndALevelIsRefusedWhenFullOrTooDear()
    {
        using var game = Driver.InMidGame(data =>
            (data.rebirthLv["R000"], data.rebirthLv["R002"], data.nowRebirthPoint) = (9, 10, 80));
        game.Tap("RebirthTab");
        Assert.Superset(new HashSet<string> { "370%", "800%", "79" }, game.Texts("R000").ToHashSet());
        double income = Data.incGold;
        game.Tap("R000/Buy");
        Assert.Equal(8 / 3.7, Data.incGold / income, 1e-9);

        game.Tap("R000/Buy");
        Assert.Equal(Text("Noti_NoRebirth"), Hub.notiMassage);
        game.Tap("R002/Buy");
        Assert.Equal(Text("Noti_FullLv"), Hub.notiMassage);
        Assert.Equal((10, 10, 1.0), (Data.rebirthLv["R000"], Data.rebirthLv["R002"], Data.nowRebirthPoint));
        Assert.Equal([Text("R000_Name")], game.Reported("Rebirth", "Source"));
    }

    /// <summary>
    /// The R004 prices follow 20 + 60 per level: 140 at level 2 and 59,960 at 999. From level 1000
    /// the result is multiplied by 1.25, as 60,020 becomes 75,025, and at 3750 by 2.5, as 225,020
    /// becomes 562,550.
    /// </summary>
    [Fact]
    public void PricesFollowTheirRowAndRiseAtHighLevels()
    {
        using var game = Driver.InMidGame();
        (string Item, int Level, double Price)[] prices =
        [
            ("R000", 0, 7), ("R004", 2, 140), ("R006", 0, 9),
            ("R004", 999, 59_960), ("R004", 1000, 75_025), ("R004", 3750, 562_550),
        ];
        Assert.All(prices, it => Assert.Equal(it.Price, RebirthData.Get(it.Item).CostAt(it.Level)));
    }

    [Theory]
    [InlineData(98, 98)]
    [InlineData(99, 100)]
    [InlineData(451, 450)]
    public void TwoAwkwardPricesAreRounded(int points, double price)
    {
        using var game = Driver.InMidGame();
        // The threshold is set so many days before the row's UpgradeBase that the unrounded price
        // equals the points given. 99 and 451 are then rounded, while 98 passes unchanged.
        var item = RebirthData.Get("R006");
        // Without an increase, every day after the threshold earns one point.
        (Data.rebirthIncrease, Data.rebirthPointSt) = (0, item.UpgradeBase - points);
        Assert.Equal(price, item.CostAt(0));
    }

    [Fact]
    public void TheInfoOfAShopRowSpansItsFirstLevelToItsLast()
    {
        using var game = Driver.InMidGame();
        var booster = ShopData.Get("S002");
        EndPopupHandler.instance.dataName = booster.name;
        EndPopupHandler.instance.OpenPopup(RebirthInfo.PageName);
        int first = booster.BaseValue + booster.Value;
        // The shift doubles the value once per ten full levels: a MaxLv of 20 would make it four
        // times as large.
        int last = (booster.BaseValue + booster.MaxLv * booster.Value) << (booster.MaxLv / 10);
        Assert.Matches($@"Lv\. ?1 → .*>{first}% → {last}<", game.Texts("RebirthInfo/Card/Description").Single());
    }

    /// <summary>
    /// Three levels of R000 come back as 90 points and level 0 for 0.7.2, whereas a save of 0.7.0
    /// keeps its levels and gets nothing.
    /// </summary>
    [Theory]
    [InlineData("0.7.2", 90, 0)]
    [InlineData("0.7.0", 0, 3)]
    public void OnlyTheTwoOldVersionsAreRefundedAndOnlyOnce(string version, double refund, int levelLeft)
    {
        using var game = Driver.InMidGame(data =>
            (data.rebirthLv["R000"], data.rebirthLv["R001"], data.nowRebirthPoint) = (3, 0, 0));
        // The game has to be closed before its save is edited, or it could write over the change.
        game.Quit();
        string path = Path.Combine(game.DataFolder, "SaveFile.es3");
        var save = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
        (save["version"], save["updateReward073"]) = (version, false);
        File.WriteAllText(path, save.ToJsonString());

        game.Restart();
        Assert.Equal(refund > 0, game.IsVisible("UpgradeReward"));
        // A refunded level gives nothing from the moment it is refunded.
        Assert.Equal(1 + RebirthData.Get("R000").Value * 0.01 * levelLeft, Data.rebirthBuildMulty, 1e-9);
        // Cutting the power right after the refund shows that it was saved at once: the next start
        // must neither lose it nor pay it again.
        game.PowerCut();
        game.Restart();
        Assert.Equal((refund, levelLeft, false), (Data.nowRebirthPoint, Data.rebirthLv["R000"], game.IsVisible("UpgradeReward")));
    }

    /// <summary>Clicks through to the transition, and returns the plain points.</summary>
    internal static double Choose(Driver game, string way)
    {
        // Without guests no day is cleared behind the popups, so the points hold still.
        EnemyGenerator.instance.StopRoutines();
        game.Tap("RebirthTab");
        game.Tap("OpenRebirth");
        game.Tap("StartRebirth");
        game.Wait(1.5);
        game.Tap(way);
        // The ad way has one step more, because the reward must be collected before the transition
        // starts.
        if (way == "AdOption/Ad")
        {
            game.Until("AdCollect");
            game.Tap("AdCollect");
        }
        game.Until("RebirthFX", limit: 1);
        // Names the day explicitly, since the rebirth sets the current day back to 1.
        return Data.GetRebirthPoint(MidGame.Day);
    }

    internal static void Claim(Driver game)
    {
        // Waits until the button can be tapped, because it may be on screen behind the transition
        // before it reacts.
        game.Until(() => game.CanTap("ClaimRebirth"));
        game.Tap("ClaimRebirth");
    }
}
