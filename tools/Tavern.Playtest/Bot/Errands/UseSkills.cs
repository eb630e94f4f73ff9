using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>Starts each skill as soon as it is ready.</summary>
internal sealed class UseSkills(Hand hand) : Errand
{
    public override bool Begin()
    {
        for (int slot = 0; slot < DataManager.SkillCount; slot++)
        {
            if (BuildState.StateOf(slot) == SkillBtn.idle)
                return hand.TurnTo(DataType.build) || hand.Tap($"Skill{slot + 1}Button");
        }

        return false;
    }
}
