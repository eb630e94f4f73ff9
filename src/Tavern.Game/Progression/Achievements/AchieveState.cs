namespace Tavern.Game.Progression;

/// <summary>The states of an achievement step, as <see cref="DataManager.achieveList"/> stores them.</summary>
public static class AchieveState
{
    public const int Open = 0;
    public const int Reached = 1;
    public const int Claimed = 2;
}
