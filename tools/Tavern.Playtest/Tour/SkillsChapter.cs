/*
 * Fires the four skills in turn, then asks for a second game with an on-timer for skill 1 and an
 * off-timer for skill 2, to show the buttons and the reset.
 */
namespace Tavern.Playtest;

/// <summary>The four cut-ins, the skill buttons in their states, and the reset.</summary>
internal sealed class SkillsChapter : IChapter
{
    private static readonly (string Name, double Climax)[] CutIns =
        [("Skill1CutIn", 0.8), ("Skill2Cutin", 1.7), ("Skill3CutIn", 1), ("Skill4Cutin", 1)];

    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(data => data.ach_bestStageNum = 150);
        foreach (var (index, cutIn) in CutIns.Index())
        {
            // Index counts from 0 and the buttons from 1, so the first cut-in belongs to
            // Skill1Button.
            game.Tap($"Skill{index + 1}Button");
            tour.Stop(cutIn.Name, settle: cutIn.Climax);
            game.UntilGone(cutIn.Name);
        }

        game = tour.InMidGame(data => (data.skillonTimer1, data.skilloffTimer2) = (20, 380));
        tour.Stop("BuildPage", "Skills");
        game.Tap("SkillResetButton");
        tour.Stop("SubPages/SkillReset");
    }
}
