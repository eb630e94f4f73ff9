namespace Tavern.Game.Core;

// Switching the effects of the four skills on and off.
public sealed partial class GameManager
{
    /// <summary>Switches the skill of that number, counted from 0.</summary>
    public void SwitchSkill(int index, bool isOn)
    {
        switch (index)
        {
            case 0: SetSkill_AutoTouch(isOn); break;
            case 1: SetSKillProductMulty(isOn); break;
            case 2: SetSKillBuildMulty(isOn); break;
            case 3: SetSKillGuardianMulty(isOn); break;
        }
    }

    public void SetSKillProductMulty(bool isOn)
    {
        Data.SetSkillProductMulty(isOn);
        Data.BuildCalc(BuildData.Stall);
        Data.UpgradeBuildRenewalEvent(BuildData.Stall);
    }

    public void SetSKillBuildMulty(bool isOn)
    {
        Data.SetSkillBuildMulty(isOn);
        Data.RefreshIncome();
    }

    public void SetSKillGuardianMulty(bool isOn)
    {
        Data.SetSkillGuardianMulty(isOn);
        Data.RefreshAttack();
    }
}
