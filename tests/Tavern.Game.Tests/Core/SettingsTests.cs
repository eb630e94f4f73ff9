/*
 * Checks the settings window and the modes it leads to, along with language changes and the notice
 * for a failed save. Most tests begin with InSettings, tap buttons by name, and then compare the
 * state in App, Hub and Data with what the screen shows. App, Hub and LanguageChoice are static,
 * so each test holds its game in a using declaration that ends it before the next one starts its
 * own.
 */
using System.Reflection;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class SettingsTests
{
    [Fact]
    public void TheSwitchesOutlastQuittingButTheLanguageDoesNot()
    {
        using var game = InSettings();
        // "Yes" has to come last: it confirms the language, and the game then loads again, hence
        // the wait below.
        foreach (string button in new[] { "Music", "Sounds", "TapEffects", "FieldEffects", "FrameRate", "Language_ko", "Yes" })
            game.Tap(button);
        game.UntilPlaying();
        Assert.Equal(Language.ko, LanguageChoice.Current);

        game.Back();
        game.Tap("GameQuit/Card/Quit");
        game.Wait(1);
        Assert.False(game.IsRunning);
        game.Restart();
        // Two of these flags mean "on" and two mean "off", so one tap on each switch leaves the
        // first pair false and the second pair true.
        Assert.True(game.Data is { isBGMOn: false, isEffectOn: false, isOffProductEffect: true, isOffIngameEffect: true });
        Assert.Equal((30, Language.zhs), (App.FrameCap, LanguageChoice.Current));
    }

    [Fact]
    public void FiftyLanguageChangesRebuildTheScreenAndLeaveNothingBehind()
    {
        using var game = Driver.InMidGame(options: new PlayOptions().With("size", "270x480"));
        game.FrameRate = 20;
        List<WeakReference> screens = [];
        List<(int Handlers, int Tweens, long Pixels)> loads = [];
        for (int change = 0; change < 50; change++)
        {
            // Goes round five languages, so changes 0, 5, 10 and so on load the same one, ten
            // times each.
            var language = LanguageChoice.All[change % 5];
            // A weak reference, since a plain one in this list would itself keep the old scene
            // alive.
            screens.Add(new(Stage.Scene));
            game.Tap("LanguageButton");
            game.Tap($"Language_{language}");
            game.Until("Title");
            game.Wait(0.1);
            // Measured at the title, between the old game screen and the next, so that anything
            // the old screen failed to release shows up in the counts.
            loads.Add((StaticHandlers(), Tweens.Count, Renderer.CachedBytes));

            game.UntilPlaying();
            game.Shot();
            Assert.Contains(TransText.Get("Btn_Build").In(language), game.Texts("Menu"));
        }

        // All fifty pairs must be equal: a single handler or tween left behind by one change gives
        // a second distinct pair.
        Assert.Single(loads.Select(load => (load.Handlers, load.Tweens)).Distinct());
        // By entry 9 each language has been loaded twice, so the cache has had its chance to fill.
        // After that it may at most double, and the lower bound of 1 shows that something was
        // cached at all.
        Assert.InRange(loads[^1].Pixels, 1, loads[9].Pixels * 2);
        GC.Collect();
        // The five newest screens are left out of the check; the 45 before them must have been
        // collected.
        Assert.DoesNotContain(screens[..^5], screen => screen.IsAlive);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back")]
    [InlineData("absence")]
    public void PowerSavingPlaysOnUnseenAndEveryWayOutRestoresTheScreen(string exit)
    {
        using var game = InSettings();
        game.Tap("PowerSaving");
        double gold = game.Data.nowGold;
        game.Wait(2);
        Assert.True(game.Data.nowGold > gold);
        Assert.Equal((30, 5, PageState.savingMode), (App.FrameCap, App.RenderInterval, Hub.pageState));
        Assert.False(game.IsVisible("SavingMode/Battery"));
        // Single also proves that nothing beneath the power saving screen can still be tapped.
        Assert.EndsWith("SavingMode/Cancel", Assert.Single(game.Buttons()));
        // Until the host reports a level the battery label stays hidden; 0.42 then reads as 42%.
        game.Host.BatteryLevel = 0.42f;
        game.Wait(5);
        Assert.Equal(["42%"], game.Texts("SavingMode/Battery"));

        switch (exit)
        {
            case "button": game.Tap("Cancel"); break;
            case "back": game.Back(); break;
            default: game.Away(600); break;
        }

        Assert.Equal((60, 1), (App.FrameCap, App.RenderInterval));
        // Ten minutes away lead back to the title, while the button and the back key return to the
        // main page.
        Assert.True(exit == "absence" ? game.IsVisible("Title") : game.CanTap("ConfigButton") && Hub.pageState == PageState.main);
    }

    [Fact]
    public void PowerSavingShowsTheGoldInTheLookOfTheCounter()
    {
        using var game = InSettings();
        var look = game.Data.goldViewer.Icon.Get<Image>()!.Sprite;
        // If the counter used Gold_00 too, the two checks at the end would contradict each other,
        // so the mid-game look must differ first.
        Assert.NotEqual(Art.Get("gold/Gold_00"), look);

        game.Tap("PowerSaving");
        game.Wait(0.3);
        var pictures = game.Find("SavingMode").Descendants().Select(node => node.Get<Image>()?.Sprite).ToList();
        Assert.Contains(look, pictures);
        Assert.DoesNotContain(Art.Get("gold/Gold_00"), pictures);
    }

    [Fact]
    public void PowerSavingTellsWhatAGiftCollectedMeanwhilePaid()
    {
        using var game = InSettings();
        game.Tap("PowerSaving");
        (Hub.isAdRewardGold, game.Data.isRewardSkipPurchase) = (false, true);
        int before = game.Data.nowCash;
        Hub.GetReward();
        // Taken as a difference, so the test holds whatever amount the gift pays.
        int paid = game.Data.nowCash - before;
        game.Wait(0.3);
        Assert.Contains($"{Text("DailyF_cash")} +{paid}", game.Texts("SavingMode/Reward"));

        game.Tap("SavingMode/Reward");
        Assert.Equal((1, PageState.getReward), (App.RenderInterval, Hub.pageState));
    }

    [Fact]
    public void ASaveThatFailsInPlayRaisesANoticeWhichItsButtonPutsAway()
    {
        using var game = Driver.InMidGame();
        DiskFaults.RefuseWritesTo(Path.Combine(game.DataFolder, SaveFile.Name));
        // One second away is enough to make the game write its save, which is now refused.
        game.Away(1);
        game.Wait(0.4);
        Assert.Contains(game.Texts("SaveError"), text => text.StartsWith(Text("Save_Error_Local"), StringComparison.Ordinal));
        Assert.False(game.CanTap("ConfigButton"));

        game.Tap("SaveError/Card/Confirm");
        Assert.True(game.CanTap("ConfigButton"));
    }

    [Fact]
    public void ACloudSaveNeedsDayTenAndAConnection()
    {
        using var game = InSettings();
        // Nine is the last value that is turned down. Ten gets as far as the question, where the
        // missing connection stops it.
        game.Data.ach_bestStageNum = 9;
        game.Tap("Cloud/Save");
        Assert.Equal(Text("Noti_NoSave"), Hub.notiMassage);

        game.Data.ach_bestStageNum = 10;
        App.Settings.Set(Network.DownKey, true);
        game.Tap("Cloud/Save");
        game.Tap("Yes");
        Assert.Equal(Text("Noti_NoInternet"), Hub.notiMassage);
        // The question stays open after the failure, so the player can try again.
        Assert.True(game.CanTap("Yes"));
    }

    [Theory]
    [InlineData("desktop", "https://example.org/cn/PrivacyPolicy.html")]
    [InlineData("cn_yxz", "https://example.org/own")]
    [InlineData("cn_wx", null)]
    public void TheChannelDecidesThePrivacyPage(string channel, string? page)
    {
        using var game = InSettings(new PlayOptions().With("channel", channel)
            .With("hosts.web", "https://example.org/").With("links.ownPrivacy", "https://example.org/own"));
        if (game.CanTap("Privacy"))
            game.Tap("Privacy");
        // Null covers both a missing button and one that opens nothing. SingleOrDefault throws if
        // more than one link was opened.
        Assert.Equal(page, game.Host.OpenedLinks.SingleOrDefault()?.ToString());
    }

    private static Driver InSettings(PlayOptions? options = null)
    {
        var game = Driver.InMidGame(options: options);
        game.Tap("ConfigButton");
        return game;
    }

    /// <summary>
    /// Counts the handlers on public static events. A field-like event keeps its delegate in a
    /// private static field of the same name, which is read here; an event without such a field, or
    /// without subscribers, adds 0. Open generic types are skipped because their static fields
    /// cannot be read. Two events with 3 and 1 handlers give 4.
    /// </summary>
    private static int StaticHandlers() => new[] { typeof(DataManager), typeof(App) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetEvents(BindingFlags.Public | BindingFlags.Static)
            .Select(it => type.GetField(it.Name, BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as Delegate))
        .Sum(handlers => handlers?.GetInvocationList().Length ?? 0);
}
