/*
 * Takes the start-up through four conditions: a plain launch, a silent time service, a failing
 * login and cloud, and a save rewritten before the game is quit and started again, which leads to
 * the choice in CloudSelect. The services' health is set right after Launch, before the stops that
 * depend on it.
 */
using Tavern.LocalServices;

namespace Tavern.Playtest;

/// <summary>The start-up, and every way in which it can be held up.</summary>
internal sealed class TitleChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.Launch();
        tour.Stop("Publisher", settle: 1.5);
        game.UntilGone("Publisher");
        tour.Stop("Title", settle: 1.2);

        game = tour.Launch(("channel", "cn_taptap"));
        App.Settings.SetHealth(Service.Time, Health.Silent);
        tour.Stop("Publisher", "Alt", settle: 1.5);
        game.UntilGone("Publisher");
        game.Tap("AgeMark");
        tour.Stop("GradePopup");
        game.Tap("GradePopup/Card/Confirm");
        tour.Stop("OfflineNoti");
        game.Until("OfflineButton");
        game.Wait(0.6);
        game.Tap("OfflineButton");
        tour.Stop("OfflineMode", settle: 0.35);

        game = tour.Launch();
        App.Settings.SetHealth(Service.Login, Health.Failing);
        App.Settings.SetHealth(Service.Cloud, Health.Failing);
        App.Settings.AnnounceUpdate("99.0.0", force: true);
        tour.Stop("QV_RetryLogin");
        // Only the login is mended, so Retry gets past it and runs into the cloud, which is still
        // failing.
        App.Settings.SetHealth(Service.Login, Health.Working);
        game.Tap("Retry");
        tour.Stop("QV_RetryCloud");
        game.Tap("Start");
        tour.Stop("UpdateVersion");

        game = tour.InMidGame();
        game.Wait(16);
        game.Rewrite(data => (data.ach_playTimer, data.ach_bestStageNum, data.ach_rebirthCount) = (4000, 31, 1));
        game.Quit();
        game.Start();
        tour.Stop("CloudSelect");
        game.Tap("Server/Select");
        tour.Stop("CloudSelect", "Question");
    }
}
