/*
 * Reads the opening dialog of a new game, then visits the storybook in a save prepared by
 * KeepStoryAhead, and last the review talk. Read taps through both talks, and its count of lines
 * must match the text that stands before the wanted screen.
 */
namespace Tavern.Playtest;

/// <summary>The story window, the storybook and the rating talk.</summary>
internal sealed class StoryChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        tour.Stop("Dialog");
        Read(game, lines: 4);
        tour.Stop("Dialog", "Lantern");

        game = tour.InMidGame(MidGame.KeepStoryAhead);
        game.Tap("DialogReplayButton");
        tour.Stop("DialogReplay");
        game.Tap("Collect");
        tour.Stop("DialogReplay", "Collected", settle: 0.2);
        game.Find("DialogReplay/Card/Scenes/List").Get<ScrollView>()!.ScrollTo(float.MaxValue);
        tour.Stop("DialogReplay", "End", settle: 1);
        game.Tap("Done");

        GameManager.instance.OpenReveiwPopup();
        Read(game, lines: 3);
        tour.Stop("Review");
    }

    private static void Read(Driver game, int lines)
    {
        game.Wait(0.7);
        for (int i = 0; i < lines; i++)
            game.Tap("NextLine");
    }
}
