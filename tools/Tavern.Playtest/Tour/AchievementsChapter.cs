/*
 * Walks through the achievement screens in one mid-game session, from the page to its album, the
 * details of the first and last tap achievements, and back out. Progress is added straight through
 * AchieveManager, which saves playing for it.
 */
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>The achievement page, its album and details, and the toast.</summary>
internal sealed class AchievementsChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(data => data.achieveLv--);
        game.Tap("AchieveButton");
        tour.Stop("Achieve");

        AchieveManager.AchieveAdd(Achieve.bestGetCash, 1e6);
        foreach (var step in AchieveManager.Steps(Achieve.bestGetCash))
            AchieveManager.Claim(step);
        game.Tap("touchCount/Claim");
        game.Find("Steps/List").Get<ScrollView>()!.ScrollTo(float.MaxValue);
        tour.Stop("Achieve", "End");

        game.Tap("AlbumButton");
        tour.Stop("ObjectList", "Achievements");
        var taps = AchieveManager.Steps(Achieve.touchCount);
        game.Tap(taps[0].name);
        tour.Stop("AchieveInfo");
        game.Back();
        game.Tap(taps[^1].name);
        tour.Stop("AchieveInfo", "Unknown");
        game.Back();
        game.Back();
        game.Back();

        // A toast raised by the earlier steps must be gone first, or the stop below could find
        // that one instead of the new one.
        game.UntilGone("AchievementToast");
        AchieveManager.AchieveAdd(Achieve.accumulateRebirthPoint, 1000);
        tour.Stop("AchievementToast", settle: 0.9);
    }
}
