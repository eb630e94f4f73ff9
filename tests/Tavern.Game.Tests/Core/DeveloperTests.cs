/*
 * Plays whole games through a Driver, most of them with the "dev" option on, and checks what that
 * option adds: a late-game start, cheats, hidden screens, a mock advertisement and character
 * lists. Each test starts a game of its own and reaches the tools through the debug panel, which
 * Press opens. The results are then read from the game's Data, from the Hub's page state or from
 * files in its data folder.
 */
using Talvero.Test;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class DeveloperTests
{
    private static readonly PlayOptions dev = new PlayOptions().With("dev", "true");

    [Fact]
    public void WithoutTheSettingNoToolIsBuilt()
    {
        using var game = Driver.InMidGame();
        // The whole tree is searched, by name and by component, so a tool that was built and
        // merely hidden would fail this too.
        Assert.DoesNotContain(Stage.Root.Descendants(),
            node => node.Name == "DebugButton" || node.Components.Any(part => part is DebugPanel or Ex_Ad));
        Assert.Throws<ArgumentException>(() => Stage.Load(sample.SceneName));
    }

    [Fact]
    public void TheLateGameLoadsDrawsAndPlaysWithFiniteNumbers()
    {
        using var game = Driver.NewGame(dev);
        game.Until("Dialogs/Dialog");
        game.SkipStory();
        Press(game, "MenuOpen");
        game.UntilPlaying();
        Assert.Equal((2172, 2099), (game.Data.buildLv["E000"], game.Data.guardianLv["G018"]));
        // Gold this close to 1e300 puts the formatting of labels and the sums behind them to the
        // test, which the search for Infinity and NaN below relies on.
        Assert.InRange(game.Data.nowGold, 1e299, 1e300);

        game.Until(() => game.Data.stageNum > 101);
        game.Tap("E001/Buy");
        Assert.Equal(2168, game.Data.buildLv["E001"]);
        foreach (string button in (string[])["GuardianTab", "TreasureTab", "RebirthTab", "ShopTab", "BuildTab", "AchieveButton"])
        {
            game.Tap(button);
            game.Wait(1);
            game.Shot();

            // Hidden labels too: a row that is scrolled away is one drag from the screen.
            var texts = Stage.Scene!.Descendants().Select(node => node.Get<Label>()?.Text ?? "");
            Assert.DoesNotContain(texts, text => text.Contains("Infinity") || text.Contains("NaN") || text.Contains('∞'));
        }

        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// Both jumps end one stage past the button's number: Stage300 gives 301, and 100 more from
    /// there gives 402, not 401.
    /// </summary>
    [Fact]
    public void TheCheatsJumpAheadAndStartOver()
    {
        using var game = Driver.InMidGame(options: dev);
        Press(game, "Stage300");
        game.Until(() => game.Data.stageNum == 301, limit: 1);
        Press(game, "StageAdd100");
        game.Until(() => game.Data.stageNum == 402, limit: 1);

        var (gold, income) = (game.Data.nowGold, game.Data.incGold);
        Press(game, "TestGoldAdd");
        // A plain Tap is enough because the panel is still open from the Press before it; the same
        // goes for DataReset below.
        game.Tap("TestIncGoldAdd");
        // Gold is compared with >= because income keeps coming in between the two readings, while
        // the income itself must be exactly a thousandfold.
        Assert.True(game.Data.nowGold >= gold * 1000 && game.Data.incGold == income * 1000);

        game.Tap("DataReset");
        game.Tap("Wipe/Card/Yes");
        game.UntilPlaying();
        Assert.True(game.Data is { stageNum: 0, nowCash: 0, ach_rebirthCount: 0, profileName: "" });
        Assert.Equal((1, 0), (game.Data.buildLv["E000"], game.Data.buildLv["E001"]));
    }

    [Fact]
    public void EveryHiddenScreenOpensAndCanBeLeft()
    {
        using var game = Driver.InMidGame(options: dev);
        (string Button, string Screen)[] screens =
        [
            ("OpenGuardian", "GuardianPopup"), ("OpenStoreNotice", "NoVender"), ("OpenStatistics", "ProfileText"),
            ("OpenWebPurchase", "QV_TiktokPurchase"), ("OpenMockAd", "MockAd"), ("OpenRebirthAd", "RebirthAD"),
        ];
        foreach (var (button, screen) in screens)
        {
            Press(game, button);
            game.Wait(0.4);
            game.Tap($"{screen}/Card/Close");
            // Checked after each screen, so that one which leaves its layer open is caught here
            // and does not spoil the next round.
            Assert.Equal(PageState.main, Hub.pageState);
        }

        Press(game, "OpenReview");
        Assert.True(game.IsVisible("Dialogs/Review"));
    }

    [Fact]
    public void TheMockAdvertisementMustBeWaitedOutAndThenStartsTheRebirth()
    {
        using var game = Driver.InMidGame(options: dev);
        int watched = game.Data.ach_watchRewardAd;
        Press(game, "OpenMockRebirth");
        game.Wait(2.5);
        // The two waits bracket the moment at which Confirm appears: not yet after 2.5 s, but
        // there after 3.1 s.
        Assert.False(game.IsVisible("MockAd/Card/Confirm"));
        game.Wait(0.6);
        game.Tap("MockAd/Card/Confirm");
        Assert.Equal(watched + 1, game.Data.ach_watchRewardAd);
        // Exists is asked first so that Data is not read while the rebirth leaves no manager in
        // place. A stage below the mid-game's own shows that the run began anew.
        game.Until(() => DataManager.Exists && game.Data.stageNum < MidGame.Day, limit: 15);
    }

    [Fact]
    public void ThePondsAidsRefillTheAxesAndEmptyTheGauges()
    {
        // The daily bonus is marked as taken because it would otherwise open with the pond, and
        // the tickets start at 0 so that a refill shows.
        using var game = Driver.InMidGame(data => (data.isGetDailyReward, data.dailyTicketCount) = (true, 0), dev);
        foreach (string aid in (string[])["ResetTicket", "ResetGauge", "TestRewardCalc"])
        {
            Press(game, aid);
            game.Back();
        }

        Assert.True(game.Data is { dailySilverCount: 0, dailyGoldCount: 0 });
        Assert.Equal(game.Data.dailyTicketMax + game.Data.dailyTicketMaxPurchase, game.Data.dailyTicketCount);
    }

    /// <summary>
    /// In the first row "abda" holds a, b and d; the blueprint has b, which leaves a and d, and
    /// with both cases on the list becomes "ADad", without repeats and capitals first. The last row
    /// shows that the blueprint's order does not matter.
    /// </summary>
    [Theory]
    [InlineData("abda", "b", true, "ADad")]
    [InlineData("abda", "b", false, "ad")]
    [InlineData("떡ab", "ba떡", true, "")]
    public void TheCharacterToolListsWhatNoBlueprintHas(string origin, string blueprint, bool bothCases, string listed)
    {
        using var game = Driver.Launch();
        // No frame runs between adding the tool and reading its file, so it must do its work as it
        // is added, with autoGenerateUpLowCase already set. Its first argument gives the file its
        // name.
        Stage.Persistent.Add("Tool")
            .Add(new CharacterProcessor("Menu", origin, [blueprint]) { autoGenerateUpLowCase = bothCases });
        Assert.Equal(listed, File.ReadAllText(Path.Combine(game.DataFolder, "Menu_output.txt")));
    }

    [Fact]
    public void TheFontHasEveryCharacterOfTheTexts()
    {
        using var game = Driver.InMidGame(options: dev);
        Press(game, "CharacterSet");
        Assert.Equal("", File.ReadAllText(Path.Combine(game.DataFolder, "Texts_output.txt")));
    }

    internal static void Press(Driver game, string button)
    {
        game.Tap("DebugButton");
        game.Wait(0.4);
        game.Tap(button);
    }
}
