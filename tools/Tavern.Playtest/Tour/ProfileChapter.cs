using Tavern.Game.Rewards;

namespace Tavern.Playtest;

/// <summary>The profile: named, and nameless on the channel that adds the daily jade and the share button.</summary>
internal sealed class ProfileChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame();
        game.Wait(4);
        game.Tap("ProfileButton");
        tour.Stop("ProfileLayer/Profile");

        game = tour.InMidGame(data => data.profileName = "", ("channel", Channel.Douyin));
        game.Tap("ProfileButton");
        tour.Stop("ProfileLayer/Profile", "Share");
    }
}
