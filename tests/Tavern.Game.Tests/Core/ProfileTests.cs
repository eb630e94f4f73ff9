/*
 * Plays the profile window through a driven game: opening and closing it, its colours, the typed
 * name, the daily cash bubble and sharing. Tests start in mid-game, mostly through Open, which
 * also taps the profile button. They then tap nodes by path and read the result from the node
 * tree, the game data and Hub. Waits are game time, and the share test depends on their lengths.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class ProfileTests
{
    private const string Page = "ProfileLayer/Profile";

    [Fact]
    public void TheTavernWorksOnInTheFrameAndClosingPutsEverythingBack()
    {
        using var game = Driver.InMidGame();
        // Both places are measured before the window opens, because Likes moves under the profile
        // page and must return to the same rectangle.
        var (yard, likes) = (HitTest.ScreenRect(game.Find("YardTouch")), HitTest.ScreenRect(game.Find("Likes")));
        game.Tap("ProfileButton");
        int guests = game.Data.ach_enemyCount;
        Assert.Contains(Text("Profile_Rebirth", MidGame.Rebirths + 1), game.Texts(Page));
        Assert.True(game.Find("Likes").IsUnder(game.Find(Page)));
        Assert.False(game.IsVisible("GoldCounter") || game.IsVisible("BubbleCash") || game.IsVisible("Buttons/Share"));
        Assert.All(game.Buttons(), path => Assert.Contains(Page, path));

        // Guests must go on being counted behind the window. Once the count has moved, the old
        // number may no longer stand between markup tags on the page.
        game.Until(() => game.Data.ach_enemyCount > guests);
        game.Wait(1);
        Assert.DoesNotContain(game.Texts(Page), text => text.Contains($">{guests:N0}<"));

        game.Back();
        Assert.Equal(PageState.main, Hub.pageState);
        Assert.Equal((yard, likes), (HitTest.ScreenRect(game.Find("YardTouch")), HitTest.ScreenRect(game.Find("Likes"))));
    }

    [Fact]
    public void TheColourButtonGoesRoundAllColours()
    {
        using var game = Open();
        List<Color> seen = [];
        // The colour is noted before each tap, so nine rounds see eight different colours and then
        // the first one again.
        for (int press = 0; press < 9; press++)
        {
            seen.Add(game.Find("Profile/Mat").Get<Solid>()!.Color);
            game.Tap("Colour");
        }

        Assert.Equal((8, seen[0]), (seen.Distinct().Count(), seen[^1]));
    }

    [Theory]
    [InlineData("초롱 茶屋 灯笼 燈籠")]
    [InlineData("<b>Dani</b>")]
    public void ANameIsDrawnAsTypedAndKeptEvenIfTheWindowClosesOnIt(string name)
    {
        using var game = Open(data => data.profileName = "");
        Assert.True(game.IsVisible("Name/Pencil"));
        game.Tap("Owner/Name");
        Assert.False(game.IsVisible("Name/Pencil"));
        Keyboard.Type(name);
        // The game restarts while the typed name is still unconfirmed, so the name survives only
        // if closing the window stores it.
        game.Restart();

        game.Tap("ProfileButton");
        game.Shot();
        // Exactly one label may be shown, and it must not be rich text, or the tags in the second
        // name would be read as markup instead of drawn.
        var drawn = game.Find("Owner/Name").Children.Where(child => child.IsShown).Select(child => child.Get<Label>());
        Assert.Equal((name, false), (Assert.Single(drawn)!.Text, drawn.Single()!.IsRich));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheBubblePaysOnceADay()
    {
        using var game = Open(channel: Channel.Douyin);
        int cash = game.Data.nowCash;
        Assert.True(Hub.profileNoti.IsShown);
        game.Tap("BubbleCash");
        game.Wait(1);
        Assert.Equal((cash + BaseData.Of("Profile_Cash"), false), (game.Data.nowCash, Hub.profileNoti.IsShown));

        // After the bubble has paid, one step back still leaves the profile open, so its own
        // button closes it before it is opened again.
        game.Back();
        Assert.Equal(PageState.profile, Hub.pageState);
        game.Tap("Buttons/Close");
        game.Tap("ProfileButton");
        Assert.False(game.IsVisible("BubbleCash"));

        // 86400 seconds are one day, after which the bubble is due again.
        game.Restart(secondsLater: 86400);
        Hub.profilePage.OnProfile();
        Assert.True(game.IsVisible("BubbleCash"));
    }

    [Fact]
    public void TheButtonsComeBackAfterAShareThatIsUnansweredOrCutShort()
    {
        using var game = Open(channel: Channel.Douyin);
        game.Tap("Buttons/Share");
        game.Wait(0.9);
        Assert.False(game.IsVisible("Profile/Buttons") || game.IsVisible("Profile/Ribbon"));
        // Nobody answers the share, so the buttons are still hidden at 0.9 seconds and must be
        // back by 1.3 for the next tap to work.
        game.Wait(0.4);

        game.Tap("Buttons/Share");
        // Going back cuts the second share short; the wait then outlasts it, and the reopened
        // window must have its buttons and ribbon.
        game.Back();
        game.Wait(2);
        game.Tap("ProfileButton");
        Assert.True(game.CanTap("Buttons/Close") && game.IsVisible("Profile/Ribbon"));
    }

    [Fact]
    public void APlatformThatAnswersBringsTheButtonsBackAtOnce()
    {
        using var game = Open(channel: Channel.Douyin);
        ZKApp.Use<SharingPlatform>();
        game.Tap("Buttons/Share");
        // At 0.7 seconds an unanswered share would still hide the buttons, as the 0.9 seconds in
        // the test above show, so seeing them proves that the answer brought them back.
        game.Wait(0.7);
        Assert.True(game.IsVisible("Profile/Buttons"));
    }

    /// <summary>
    /// The adjust callback changes the mid-game data, and the channel goes in as a play option; the
    /// tests of the bubble and of sharing need one other than desktop.
    /// </summary>
    private static Driver Open(Action<DataManager>? adjust = null, string channel = "desktop")
    {
        var game = Driver.InMidGame(adjust, new PlayOptions().With("channel", channel));
        game.Tap("ProfileButton");
        return game;
    }
}
