/*
 * Walks the tour through two games in turn, one at stage 34 and one at stage 600 with the
 * guardians' levels raised by one. Each Stop names the screen to record, and the calls between the
 * stops put the game into the state that the next one needs.
 */
using Tavern.Game.Playfield;
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>A boss day with its banners, a fever, a queue at the fence, and the finest tavern with all its staff.</summary>
internal sealed class FieldChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(data => data.stageNum = 34);
        tour.Stop("FeverOn");
        tour.Stop("Victory");
        tour.Stop("Boss", settle: 0.4);
        tour.Stop("VictoryBoss");
        tour.Stop("DayOld");
        GameManager.instance.resultScript.isBestRecord = true;
        tour.Stop("DayNew", settle: 1.05);
        GameManager.instance.isFeverOn = false;
        tour.Stop("FeverOff", settle: 0.7);

        game = tour.InMidGame(data =>
        {
            data.stageNum = 600;
            foreach (var guardian in GuardianData.All)
                data.guardianLv[guardian.name] += 1;
        });
        tour.Stop("Speech");
        tour.Stop("Guests", settle: 19);

        // Takes only the steps flagged isBuild, from the last in the table to the first.
        foreach (var step in BeefUpData.All.Where(step => step.isBuild).Reverse())
            UpgradeManager.instance.BuildUpgrade(step.name);
        tour.Stop("Yard", "Rebuilt");
        game.Wait(1);
        (game.Data.skillonTimer4, game.Data.stageNum) = (30, 200);
        // The timer and the stage are written first, so that the skill and the stage start with 30
        // and 200 in place.
        GameManager.instance.SetSKillGuardianMulty(true);
        game.Data.StageStart(true);
        tour.Stop("Staff", settle: 5);
    }
}
