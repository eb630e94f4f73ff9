/*
 * Plays a new game through the tutorial, from TapStall up to but not including Done. Newcomer
 * plays until the guide shows the step at hand, and the tour stops there.
 */
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>A newcomer's road, step by step.</summary>
internal sealed class TutorialChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.NewGame();
        var (newcomer, guide) = (new Newcomer(game), GameManager.instance.tutoGuide);
        for (var step = TutoStep.TapStall; step < TutoStep.Done; step++)
        {
            newcomer.PlayUntil(() => guide.Node.IsShown && guide.index == step);
            tour.Stop("TutoGuide", $"{step}", settle: 2.9);
            if (step != TutoStep.BuyBuilding)
                continue;

            // BuyBuilding gets a second stop, once the finger points at the buy position.
            newcomer.PlayUntil(() => GameManager.instance.tutoFinger.target == guide.buyPos);
            tour.Stop("TutoGuide", "Mill", settle: 1.3);
        }
    }
}
