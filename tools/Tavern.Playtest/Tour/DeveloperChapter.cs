/*
 * Opens the debug panel in a game started with the dev setting and goes from there to one screen
 * after another, ending in the late game.
 */
namespace Tavern.Playtest;

/// <summary>The debug panel, the screens that only it opens, and the late game that it jumps to.</summary>
internal sealed class DeveloperChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(null, ("dev", "true"));
        game.Tap("DebugButton");
        tour.Stop("DebugPanel");
        game.Tap("OpenStatistics");
        tour.Stop("ProfileText");
        game.Back();
        Press("OpenMockAd");
        tour.Stop("MockAd", settle: 3.2);
        game.Back();

        Press("OpenSdkDemo");
        game.Wait(2);
        game.Tap("Button_BannerAd");
        tour.Stop("SdkDemo");
        game.Back();
        game.UntilPlaying();

        Press("MenuOpen");
        game.UntilPlaying();
        tour.Stop("MainScene", "Late", settle: 5);
        game.Tap("ProfileButton");
        tour.Stop("ProfileLayer/Profile", "Late");

        // Opens the panel anew for each button, so DebugButton must be in reach: callers first
        // leave the screen before.
        void Press(string button)
        {
            game.Tap("DebugButton");
            game.Wait(0.4);
            game.Tap(button);
        }
    }
}
