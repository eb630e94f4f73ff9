namespace Tavern.Game.Core;

/// <summary>Which offer the package popup shows.</summary>
public enum PackagePopup
{
    adSkip = 0,
    dailyBonus = 1,
    rewardAuto = 2,
    firstCash = 3,
}
