/*
 * Lists the values of GameManager.pageState; their numbers say nothing about which page lies on
 * top, as TopmostPage settles that by the order of its checks.
 */
namespace Tavern.Game.Core;

/// <summary>What the back key acts on.</summary>
public enum PageState
{
    main = 0,
    mainOther = 1,
    subpage = 2,
    popup = 3,
    welcomeBack = 4,
    rewardAD = 5,
    endPopup = 6,
    getReward = 7,
    dialog = 8,
    mainpage = 9,
    savingMode = 10,
    dailyRewarding = 11,
    profile = 12,
    welcomeBackBonus = 13,
}
