/*
 * Numbers the counters for AchieveData.Type, whose cells Table parses as integers, so changing a
 * number would make existing rows watch another counter.
 */
namespace Tavern.Game.Tables;

/// <summary>The counter that an achievement watches.</summary>
public enum Achieve
{
    touchCount = 0,
    bestIncGold = 1,
    bestGetGold = 2,
    lvUpCountAdd = 3,
    bestStageNum = 4,
    enemyCount = 5,
    upgradeCount = 6,
    touchRewardAd = 7,
    watchRewardAd = 8,
    playDayCount = 9,
    playTimer = 10,
    rebirthCount = 11,
    accumulateRebirthPoint = 12,
    bestGetCash = 13,
    complateAchCount = 14,
}
