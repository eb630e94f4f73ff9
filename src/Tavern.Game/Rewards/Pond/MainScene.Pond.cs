/*
 * Registers the pond page and its popups. The names must match those given to OpenPopup letter for
 * letter, "DiailyBuff" included.
 */
namespace Tavern.Game.Core;

// The daily pond and its three popups.
public sealed partial class MainScene
{
    private void AddPond()
    {
        hub.dailyRewardPopup = subPages.AddPage<DailyRewardPopup>("DaliyReward");
        hub.dailyBuffPopup = popups.AddPage<DailyBuffPopup>("DiailyBuff");
        popups.AddPage<DailyRewardRewardsPopup>("DailyBonus").dailyPage = hub.dailyRewardPopup;
        popups.AddPage<DailyManual>("DailyManual");
    }
}
