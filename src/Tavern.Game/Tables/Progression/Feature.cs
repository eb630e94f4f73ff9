namespace Tavern.Game.Tables;

/// <summary>What an upgrade of effect <see cref="UpgradeE.open"/> opens, by its E_Value.</summary>
public enum Feature
{
    TreasureTab = 1,
    GuardianTab = 2,
    Achievements = 3,
    FlyingReward = 4,
    Shop = 5,
    Boosters = 6,
    Rebirth = 7,
    Fever = 11,
    FeverGrade2 = 12,
    FeverGrade3 = 13,
    AutoMode = 14,
    DialogReplay = 20,
    DailyPond = 21,
    Profile = 22,
}
