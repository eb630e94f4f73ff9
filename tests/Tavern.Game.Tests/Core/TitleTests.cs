/*
 * Drives the title screen through Driver and checks how a start goes when a local service fails,
 * stays silent or announces an update. The tests set a service's health in App.Settings, let game
 * time pass with Wait or Until, and tap what the screen offers. The order matters: a service's
 * health at the moment of a tap decides whether that attempt gets through.
 */
using Tavern.LocalServices;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class TitleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case inherits the settings or the
    /// running game of another.
    /// </summary>
    private readonly Driver game = Driver.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedLoginAndAFailedCloudEachWaitForARetry()
    {
        App.Settings.SetHealth(Service.Login, Health.Failing);
        App.Settings.SetHealth(Service.Cloud, Health.Failing);
        game.Wait(60);
        // Login still fails at this tap, so the card has to return for the second one, made after
        // the service works again. The cloud then fails in its turn and waits behind a card of its
        // own.
        game.Tap("QV_RetryLogin/Card/Retry");
        game.Wait(1);
        App.Settings.SetHealth(Service.Login, Health.Working);
        game.Tap("QV_RetryLogin/Card/Retry");
        game.Wait(60);
        App.Settings.SetHealth(Service.Cloud, Health.Working);
        game.Tap("QV_RetryCloud/Card/Retry");
        game.UntilPlaying();
        Assert.True(SDKManager.instance.isQVCloud);
        Assert.False(game.Data.isOfflineMode);
    }

    [Fact]
    public void AStartWithoutTheCloudNeverUploads()
    {
        App.Settings.SetHealth(Service.Cloud, Health.Failing);
        game.Wait(5);
        game.Tap("Start");
        // The cloud recovers before play begins, but the choice made at Start must hold: after 31
        // seconds of play there is still nothing to download.
        App.Settings.SetHealth(Service.Cloud, Health.Working);
        game.UntilPlaying();
        game.Wait(31);
        Assert.Null(CloudSaveManager.Download());
    }

    [Theory]
    [InlineData(Health.Failing)]
    [InlineData(Health.Silent)]
    public void WithoutATimeTheGameStartsOfflineUntilItIsRestarted(Health time)
    {
        App.Settings.SetHealth(Service.Time, time);
        game.Until("OfflineNoti", limit: 11.2);
        game.Rewrite(MidGame.Fill);
        Assert.True(game.Data.isOfflineMode);

        App.Settings.SetHealth(Service.Time, Health.Working);
        game.Tap("OfflineButton");
        game.Tap("Restart");
        game.Until("Title");
        game.UntilPlaying();
        Assert.False(game.Data.isOfflineMode);
        // GetTime runs nine hours ahead of the host's UTC clock, so the nine hours are added
        // before comparing, which leaves a difference of 4 to 7 seconds.
        Assert.InRange((SDKManager.instance.GetTime() - game.Host.UtcNow.AddHours(9)).TotalSeconds, 4, 7);
    }

    /// <summary>
    /// DOWNLOAD opens the announced address if it is a web link, while MARKET ignores that address
    /// and opens links.store. A null stands for a popup that can only be quit.
    /// </summary>
    [Theory]
    [InlineData("DOWNLOAD", "https://example.org/new", "https://example.org/new")]
    [InlineData("DOWNLOAD", "file:///etc/passwd", null)]
    [InlineData("MARKET", "https://example.org/new", "https://example.org/store")]
    [InlineData("OTHER", "https://example.org/new", null)]
    public void AForcedUpdateStopsAColdStartAndOpensOnlyWebLinks(string type, string url, string? opened)
    {
        App.Settings.Set("links.store", "https://example.org/store");
        App.Settings.AnnounceUpdate("99.0.0", force: true, type, url);
        game.Wait(30);
        Assert.False(DataManager.Exists);

        // Where no link leads to the update, the only way on is out, and the popup says so.
        Assert.Contains(Text(opened is null ? "TitleP_V_ContextNoLink" : "TitleP_V_Context"), game.Texts("UpdateVersion"));
        game.Tap(opened is null ? "UpdateVersion/Card/Quit" : "UpdateVersion/Card/Update");
        // No opened link gives null, which matches the rows without one, and SingleOrDefault
        // throws if the tap opened two.
        Assert.Equal(opened, game.Host.OpenedLinks.SingleOrDefault()?.ToString());
    }

    [Fact]
    public void AForcedUpdateToTheStoreWithoutAStoreLinkLetsThePlayerQuit()
    {
        App.Settings.AnnounceUpdate("99.0.0", force: true, "MARKET", "");
        game.Wait(30);
        Assert.False(game.IsVisible("UpdateVersion/Card/Update"));
        Assert.Contains(Text("TitleP_V_ContextNoLink"), game.Texts("UpdateVersion"));
        game.Tap("UpdateVersion/Card/Quit");
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void ASilentVersionServiceIsNotWaitedFor()
    {
        App.Settings.SetHealth(Service.Version, Health.Silent);
        game.Until("MainScene", limit: 6.5);
    }

    [Fact]
    public void TheAgePopupHoldsTheStartUntilItIsClosed()
    {
        App.Settings.SetHealth(Service.Time, Health.Silent);
        game.Wait(4);
        game.Tap("AgeMark");
        // These 30 seconds outlast the 11.2 in which a silent time service is given up in the
        // offline test, so closing the popup is all that the start still waits for.
        game.Wait(30);
        game.Tap("GradePopup/Card/Close");
        game.Until("MainScene", limit: 3);
    }
}
