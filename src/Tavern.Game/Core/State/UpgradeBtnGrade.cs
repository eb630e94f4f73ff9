namespace Tavern.Game.Core;

/// <summary>How many levels one press buys on the stall, building and guardian rows.</summary>
public enum UpgradeBtnGrade
{
    x1 = 0,
    x10 = 1,
    x100 = 2,
    Next = 3,
    Max = 4,
}
