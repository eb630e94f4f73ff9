/*
 * Works the SDK demo screen through a mid-game Driver and checks what each button writes to the
 * on-screen log. Enter opens the screen; from then on Press empties the log, taps one button and
 * lets time pass, so the Expect after it reads fresh lines. xUnit makes a new instance for each
 * test, so the two tests do not share a game, and Dispose ends it.
 */
using Tavern.LocalServices;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class SdkDemoTests : IDisposable
{
    private readonly Driver game = Driver.InMidGame(options: new PlayOptions().With("dev", "true"));

    /// <summary>
    /// Joined with nothing between the labels, so the line breaks that Expect looks for must come
    /// from the log's own text.
    /// </summary>
    private string Lines => string.Concat(game.Texts("Log/Lines"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryButtonWorksAgainstTheLocalServices()
    {
        Enter();
        Expect("Test File", "Login callback result : True", "Game Start!", "Get version result : True", "IapRestore Count : 0");
        Assert.Equal([$"ID: {ZKApp.Instance.GetUID()}"], game.Texts("User_Text"));

        Press("RewardAd", "AdCollect");
        Expect("AD Display!", "AD Close!", "Reward video play is ends!  Result :True");
        Press("InterstitialAd", "AdClose");
        Expect("InterstitialAd play is ends!");
        Press("BannerAd", "BannerAdClose");
        Press("NativeAd", "NativeAdClose");
        Press("Buy", "StoreBuy");
        Expect("product_01 purchase result : True", "consume result : True");

        foreach (int track in (int[])[1, 2, 3])
        {
            Press($"Track{track}");
            Assert.NotEmpty(game.Reported($"test_{track}", "k2"));
        }

        Press("SaveCloudData");
        Expect("Save archive result : True");
        Press("GetCloudData");
        Expect("xxxxxxxx\n0.01\n100", "name : Dani, age : 18", """{"name":"Bau","age":19},{"name":"Mae","age":20}]""", "\nBau");
        Press("QueryData");
        Expect("Query PVPS1 result：True");

        // The mark is written past the screen's buttons. Seeing it before ClearCloud matters:
        // without that, the last check would also pass if nothing had ever been stored.
        ZKCloudArchive.SetField("", "mark", 1);
        game.Wait(1);
        Assert.True(HasMark());
        Press("ClearCloud");
        Assert.False(HasMark());

        Press("Exit");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void AFailedLoginStillReachesTheStoreAndTheWayBackIsOpen()
    {
        App.Settings.SetHealth(Service.Login, Health.Failing);
        App.Settings.SetHealth(Service.Ads, Health.Failing);
        Enter();
        Expect("Login callback result : False", "Receive product", "IapRestore Count", "Game Start!");
        Assert.DoesNotMatch("archive|version", Lines);
        Press("RewardAd");
        // Equality rather than Contains works here because Press has just cleared the log.
        Assert.Equal("Reward video is not loaded!", Lines);

        App.Settings.SetHealth(Service.Login, Health.Working);
        game.Away(600);
        game.Tap("Button_Back");
        game.UntilPlaying();
        Assert.Equal(MidGame.Rebirths, game.Data.ach_rebirthCount);
    }

    private void Enter()
    {
        DeveloperTests.Press(game, "OpenSdkDemo");
        game.Wait(3);
    }

    private void Press(string button, string? answer = null)
    {
        game.Tap("Button_Clear");
        game.Tap($"Button_{button}");
        if (answer != null)
        {
            // The answer button appears only some time after the first tap, so wait until it can
            // be tapped.
            game.Until(() => game.CanTap(answer), what: answer);
            game.Wait(0.5);
            game.Tap(answer);
        }

        // Exit stops the game, and a stopped game gets no further frames here.
        if (game.IsRunning)
            game.Wait(3);
    }

    private void Expect(params string[] lines) => Assert.All(lines, line => Assert.Contains(line, Lines));

    private bool HasMark()
    {
        // Null means that the callback has not answered yet, which keeps waiting apart from a real
        // "no". A failed read counts as no mark.
        bool? found = null;
        ZKCloudArchive.GetField("", "mark", (ok, value) => found = ok && value != null);
        game.Until(() => found != null);
        return found == true;
    }
}
