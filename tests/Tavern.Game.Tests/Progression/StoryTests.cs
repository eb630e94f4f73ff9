/*
 * Checks when story scenes open, what they hold back while open, and what taps do to them and to
 * the page below. Data.dialogList holds the scenes already seen, so most tests add or remove an
 * entry there before play to decide whether a scene is due. Hub.CheckDialog, Hub.OpenDialog, a
 * purchase or a rebirth then sets the scene off, and the driver taps through it or skips it. The
 * storybook tests cover the replay list and its rewards, and the last theory follows the rating
 * talk, which uses the same text box.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class StoryTests
{
    private const string Window = "Dialogs/Dialog";

    [Fact]
    public void ASceneIgnoresEarlyTouchesThenPlaysLineByLineAndOnlyOnce()
    {
        using var game = Driver.NewGame();
        game.Until(Window);
        // The tap after 0.25 s must be ignored. If it counted, the loop below would find a later
        // line than the first one.
        game.Wait(0.25);
        game.Tap("NextLine");
        game.Wait(0.4);
        foreach (var line in DialogData.All.Where(line => line.name == StoryScenes.Opening))
        {
            Assert.Equal([line.Text_zhs], game.Texts("Box/Line"));
            Assert.Equal([Text(line.NameText)], game.Texts("Box/Name"));
            Assert.Equal(line.Image, game.Find("Speaker/Portrait").Get<Image>()!.Sprite!.Name);
            // The tap on the last line closes the window, which the check after the loop relies
            // on.
            game.Tap("NextLine");
        }
        Assert.False(game.IsVisible(Window));

        game.Restart();
        game.Wait(2);
        Assert.False(game.IsVisible(Window));
        // The report and the count stay at one after the restart, so the opening scene was neither
        // played nor counted again.
        Assert.Equal([StoryScenes.Opening], game.Reported("Dialog", "ID"));
        Assert.Equal(1, Hub.dialogNotiCount);
    }

    [Fact]
    public void ScenesWaitTheirTurnAndOneCloseRaisesAllThatWasHeldBackInOrder()
    {
        using var game = Driver.WithoutStory(data => data.dialogList = [StoryScenes.Opening]);
        List<string> raised = [];
        // The event writes to the same list as the rows do, so one list shows the order across
        // upgrades, guardians and buildings.
        DataManager.upgradeDoneEvent += raised.Add;
        // The scene of this first call opens at once and holds back its own event too. The others
        // queue behind it, and E003 at level 2 has no scene and never reaches the list.
        Hub.CheckDialog("U_A0003", upgrade: "U_A0003");
        Hub.CheckDialog("G002", 1, guardian: new Row("G002", raised));
        Hub.CheckDialog("E002", 1, build: new Row("E002", raised));
        Hub.CheckDialog("E003", 2, build: new Row("no such trigger", raised));
        Assert.Empty(raised);

        game.Back();
        // One close raises everything that was held, with the building first, then the guardian,
        // then the upgrade, which is the reverse of the calls. The scenes themselves still play in
        // the order of the calls: Dia_2003, Dia_4002, Dia_3002.
        Assert.Equal(["E002", "G002", "U_A0003"], raised);
        Assert.Equal("Dia_4002", Hub.dialogId);
        game.SkipStory();
        Assert.Equal([StoryScenes.Opening, "Dia_2003", "Dia_4002", "Dia_3002"], Data.dialogList);

        // With a seen scene, or none at all, nothing is held back.
        raised.Clear();
        Hub.CheckDialog("E002", 1, build: new Row("E002", raised));
        Hub.CheckDialog("U_B0001", upgrade: "U_B0001");
        Assert.Equal(["E002", "U_B0001"], raised);
        Assert.False(game.IsVisible(Window));
    }

    /// <summary>
    /// The first scene not yet seen is the one that plays: with Dia_5001 and Dia_5002 seen it is
    /// Dia_5003, and with all three seen there is none.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "Dia_5001")]
    [InlineData(new[] { "Dia_5001", "Dia_5002" }, "Dia_5003")]
    [InlineData(new[] { "Dia_5001", "Dia_5002", "Dia_5003" }, null)]
    public void TheThirdRebirthPlaysTheFirstSceneThatIsDueAndThenShowsItsResult(string[] seen, string? scene)
    {
        using var game = Driver.InMidGame(data => data.dialogList = [StoryScenes.Opening, .. seen]);
        Rebirth(game);
        Assert.Equal(scene, game.IsVisible(Window) ? Hub.dialogId : null);
        // The result popup waits for the scene, so it is up at this point only when no scene
        // plays.
        Assert.Equal(scene == null, PopupHandler.instance.IsOn());
        game.SkipStory();
        Assert.True(PopupHandler.instance.IsOn());
    }

    [Fact]
    public void ARebirthWhoseSceneDoesNotExistStillShowsItsResult()
    {
        using var game = Driver.InMidGame();
        var (trigger, column) = (DialogList.Get("R_1"), typeof(DialogList).GetProperty(nameof(DialogList.DialogId))!);
        // The trigger row is shared table data, so its scene is kept here and put back in the
        // finally block. Otherwise later tests would look for the missing scene as well.
        string scene = trigger.DialogId;
        column.SetValue(trigger, "Dia_Lost");
        try
        {
            Rebirth(game);
            Assert.True(PopupHandler.instance.IsOn());
        }
        finally
        {
            column.SetValue(trigger, scene);
        }
    }

    [Fact]
    public void TheStorybookPaysForASceneOnceAndThenReplaysItWithoutConsequences()
    {
        using var game = Driver.InMidGame(data =>
        {
            // Two of the seen scenes are already paid for, which leaves the opening scene as the
            // one that lights the dot. Collecting it must bring the count to 0.
            data.dialogRewardList = ["Dia_2006", "Dia_2011"];
            data.dialogList = [.. data.dialogRewardList, "U_A0011", StoryScenes.Opening];
        });
        int cash = Data.nowCash;
        Assert.True(game.IsVisible("DialogReplayButton/RedDot"));
        OpenStorybook(game);
        game.Tap("Dia_0001/Card/Collect");
        Assert.False(game.IsVisible(Window));
        Assert.False(game.IsVisible("DialogReplayButton/RedDot"));

        game.Restart();
        OpenStorybook(game);
        // Dia_0002 has not been seen, so its card answers with a message instead of a replay.
        game.Tap("Dia_0002/Card/Replay");
        Assert.Equal(Text("Noti_NoDialog"), Hub.notiMassage);
        game.Tap("Dia_0001/Card/Replay");
        Assert.True(game.IsVisible(Window));
        game.SkipStory();
        // The reward is added once, although the game was restarted and the scene replayed after
        // it was collected.
        Assert.Equal(cash + DialogReplayList.rewardCashCount, Data.nowCash);
        Assert.Equal((PageState.subpage, 0), (Hub.pageState, Hub.dialogNotiCount));
        Assert.Empty(game.Reported("Dialog", "ID"));
    }

    /// <summary>Every language sets a name off in double quotation marks, and English puts the verb first.</summary>
    [Theory]
    [InlineData("zhs", "\"????\" 建成")]
    [InlineData("ja", "\"????\" 建設")]
    [InlineData("en", "Build \"????\"")]
    public void TheStorybookListsRewardsFirstFiltersAndFillsInScenesOfBoughtUpgrades(string language, string unseen)
    {
        using var game = Driver.InMidGame(
            data =>
            {
                (data.dialogList, data.dialogRewardList) = ([StoryScenes.Opening, "Dia_3002"], [StoryScenes.Opening]);
                // Scenes of bought upgrades are filled in as seen when the game loads, so this
                // upgrade must be closed to keep its scene out of the rows expected below.
                data.upgradeOpen["U_A0024"] = false;
            },
            new PlayOptions().With("language", language));
        OpenStorybook(game);
        var list = game.Find<RecyclingList<DialogList, DialogReplayList>>();
        // U_A0007 and E002_1 still have a reward to collect and come first. Tuto_0 is seen and
        // paid, and Tuto_1 is unseen, so the filter drops it and leaves three rows.
        Assert.Equal(["U_A0007", "E002_1", "Tuto_0", "Tuto_1"], list.Items.Take(4).Select(row => row.name));
        game.Tap("Filter");
        Assert.Equal(["U_A0007", "E002_1", "Tuto_0"], list.Items.Select(row => row.name));
        game.Tap("Filter");
        Assert.Equal(DialogList.CountEntities - 3, list.Items.Count);
        game.Tap("Dia_3003/Card/Replay");
        Assert.Contains(unseen, game.Texts("Dia_3003"));
    }

    [Fact]
    public void TheTapsThatEndASceneOverABuyButtonInMaxModeBuyNothing()
    {
        // Taking Dia_0002 off the seen list lets it play when it is opened below.
        using var game = Core.CoverTests.WithGoldForTheHoneyCellar(data => data.dialogList.Remove("Dia_0002"));
        Hub.OpenDialog("Dia_0002");
        game.Wait(1);
        var arrow = HitTest.ScreenRect(game.Find("Box/Arrow")).Centre;
        var buy = game.Find("E002/Buy");
        var list = buy.GetInParents<ScrollView>()!;
        // The list moves in steps of 2 until the buy button lies under the arrow of the dialog
        // box. The loop can also end at the largest offset without a match, so the assertion after
        // it is needed.
        for (float offset = 0; offset < list.MaxOffset && !HitTest.ScreenRect(buy).Contains(arrow); offset += 2)
            list.ScrollTo(offset);
        Assert.True(HitTest.ScreenRect(buy).Contains(arrow));

        // A player taps through the lines as fast as the window allows, and twice more, the last one some 0.4 s after
        // the scene ended, as a hand on a mouse does.
        game.Frame();
        double gold = Data.nowGold;
        while (game.IsVisible(Window))
        {
            game.TapAt(arrow);
            game.Wait(0.05);
        }
        game.TapAt(arrow);
        game.Wait(0.3);
        game.TapAt(arrow);
        // The level is unchanged, and gold may only have grown, since income goes on during the
        // scene.
        Assert.Equal(2, Data.Lv(DataType.build, "E002"));
        Assert.True(Data.nowGold >= gold);

        // Once no tap has come for the guard time, the same point buys. This shows that the button
        // was within reach all along and that the guard held the earlier taps off.
        game.Wait(TapGuard.GuardTime);
        game.TapAt(arrow);
        Assert.True(Data.Lv(DataType.build, "E002") > 2);
    }

    /// <summary>
    /// A building's scene comes by itself under the taps that bought it: the stream goes on where the row was, and the
    /// scene's first line stays up however long it lasts, until a tap after the hands were still reads on.
    /// </summary>
    [Fact]
    public void AStreamOfTapsMeantForARowLeavesTheFirstLineOfTheSceneItSetOffUp()
    {
        using var game = Core.CoverTests.WithGoldForTheHoneyCellar(data =>
        {
            (data.buildLv["E002"], data.buildBtnGrade) = (0, UpgradeBtnGrade.x1);
            data.dialogList.Remove("Dia_3002");
        });
        game.Frame();
        var buy = Core.CoverTests.InView(game, "E002/Buy");
        game.Press(buy);
        Assert.True(game.IsVisible(Window));
        var first = game.Texts("Box/Line");

        // These presses follow each other faster than the guard time, so they must neither read
        // the scene on nor buy a second level.
        game.Press(buy, 30, 0.1);
        Assert.True(game.IsVisible(Window));
        Assert.Equal(first, game.Texts("Box/Line"));
        Assert.Equal(1, Data.Lv(DataType.build, "E002"));

        game.Wait(TapGuard.GuardTime);
        game.Press(buy);
        Assert.NotEqual(first, game.Texts("Box/Line"));
    }

    [Theory]
    [InlineData("Yes Yes", "1 2 3 4 5 6 7 8", 1)]
    [InlineData("Yes No", "1 2 3 4 5 6 7 11 12", 0)]
    [InlineData("No", "1 2 3 4 9 10", 0)]
    public void TheRatingTalkAsksTheStoreOnlyAfterTwoYeses(string answers, string lines, int requests)
    {
        using var game = Driver.InMidGame(data => data.isRequestReview = false);
        var toGive = new Queue<string>(answers.Split());
        Hub.OpenReveiwPopup();
        foreach (string line in lines.Split())
        {
            game.Wait(0.7);
            Assert.Equal([Text($"Review_{line}")], game.Texts("Box/Line"));
            // This is read before the tap, because the tap moves an ordinary line on. On a
            // question the same tap must change nothing, so that the answer can still be given.
            bool isQuestion = game.IsVisible("Answers");
            game.Tap("NextLine");
            if (isQuestion)
                game.Tap($"Answers/{toGive.Dequeue()}");
        }
        // The flag is set whatever the answers were, so a No also settles the matter.
        Assert.Equal((PageState.main, true), (Hub.pageState, Data.isRequestReview));
        Assert.Equal(requests, game.Logged.Count(entry => entry.Message.Contains("rating request")));
    }

    private static void OpenStorybook(Driver game)
    {
        game.Tap("DialogReplayButton");
        game.Wait(0.4);
    }

    private static void Rebirth(Driver game)
    {
        // The rebirth is started directly, without the choice page. The half second after loading
        // gives the scene or the result popup time to open.
        Data.RebirthStart(10);
        game.UntilPlaying();
        game.Wait(0.5);
    }

    /// <summary>
    /// Writes its name to the shared list when its event is raised, which makes the order of the
    /// calls visible.
    /// </summary>
    private sealed class Row(string name, List<string> raised) : IUnlockable
    {
        public void OpenEvent() => raised.Add(name);
    }
}
