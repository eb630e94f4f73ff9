/*
 * Opens the achievements page from the trophy button while the notice count is above zero, then
 * makes one claim per call until nothing is left to claim.
 */
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>Claims the achievements that are reached, and the jade of their milestones.</summary>
internal sealed class ClaimAchievements(Hand hand) : Errand
{
    public override bool Begin() =>
        AchieveManager.achieveNotiCount > 0 && UpgradeManager.instance.achieveBtn is { IsShown: true } trophy && hand.Tap(trophy);

    public override bool Continue(string page)
    {
        if (page != "Achieve")
            return false;

        // Single achievements go first; the milestone is looked at only when none is in the
        // Reached state.
        return AchieveData.All.FirstOrDefault(it => Data.achieveList[it.name] == AchieveState.Reached) is { } step
            ? hand.Tap($"{step.Type}/Claim")
            : AchieveManager.IsMilestoneDue && hand.Tap("Milestone/Reward");
    }
}
