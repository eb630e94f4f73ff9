/*
 * Opens the settings and their popups one after another in a single game, then the power-saving
 * screen, the quit question and the notices about the save, and at last restarts the game for the
 * welcome-back reward. Each screen is closed before the next steps go on. The notices are raised
 * by calling GameManager directly.
 */
namespace Tavern.Playtest;

/// <summary>The settings with all that opens from them, leaving the game, and coming back to it.</summary>
internal sealed class SettingsChapter : IChapter
{
    public void Visit(Tour tour)
    {
        // A build that has its web pages, so that their buttons show.
        var game = tour.InMidGame(data => data.nowCash = 12, ("hosts.web", "https://example.org"));
        game.Tap("LanguageButton");
        tour.Stop("Languages");
        game.Tap("ConfigButton");
        tour.Stop("QV_Config");
        // Picks a language other than the current one, so that the tap brings a change: ko leads
        // to Language_en, any other to Language_ko.
        game.Tap(LanguageChoice.Current == Language.ko ? "Language_en" : "Language_ko");
        tour.Stop("QV_Config", "Language");
        game.Tap("No");
        // The health button is not taken for granted, and its page is skipped where the button is
        // not visible.
        if (game.IsVisible("Health"))
        {
            game.Tap("Health");
            tour.Stop("QV_Health");
            game.Back();
        }

        game.Tap("Cloud/Save");
        tour.Stop("CloudPopup");
        game.Tap("Yes");
        tour.Stop("ConfirmPopup");
        game.Tap("Confirm");

        game.Host.BatteryLevel = 0.76f;
        game.Tap("PowerSaving");
        (GameManager.instance.popupName, GameManager.instance.popupAmount) = ("Cash", 5);
        // Takes no arguments, so the reward's name and amount are set on GameManager just before.
        game.Data.RewardAdEventStart();
        tour.Stop("SavingMode");
        game.Tap("SavingMode/Cancel");
        game.Back();
        tour.Stop("GameQuit");
        game.Back();

        GameManager.instance.OnSaveErrorPopup(new IOException("Read-only file system", 30));
        tour.Stop("SaveError");
        game.Tap("Confirm");
        GameManager.instance.OnSetAsideNotice(game.DataFolder);
        tour.Stop("SaveSetAside");
        game.Tap("SaveSetAside/Card/Confirm");
        GameManager.instance.OnResetNotice(["nowCash", "treasureLv", "hunter2", "areaIndex2", "tsTimer2", "dialogList", "achieveLv"], game.DataFolder);
        tour.Stop("SaveSetAside", variant: "Reset");
        game.Tap("SaveSetAside/Card/Confirm");
        GameManager.instance.noVenderPopup.Show();
        tour.Stop("NoVender");

        // 7500 seconds make an absence of two hours and five minutes.
        game.Restart(secondsLater: 7500);
        tour.Stop("WelcomeBack");
        game.Tap("WelcomeBack/Card/Claim");
        tour.Stop("BonusPopup", settle: 2);
    }
}
