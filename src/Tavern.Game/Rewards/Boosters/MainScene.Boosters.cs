/*
 * Puts the boosters and the flying reward into the scene and hands the reward's parts to the hub.
 */
namespace Tavern.Game.Core;

// What advertisements offer on the field: the boosters and the flying reward.
public sealed partial class MainScene
{
    private void AddBoosters()
    {
        data.resoureViewer.Node.AddGroup("DoubleTap", SideSlot.Size, SideSlot.Size).Add<DoubleBoosterIcon>();
        // DoubleBoosterIcon opens the page by this name, so both strings have to match.
        popups.AddPage<DoubleBoosterPopup>("DoubleBooster");
        subPages.AddPage<AdBoosterPopup>("AdBooster");

        hub.rewardObj = hud.Add("FlyingReward").At(Anchors.Bottom, 0, 440).Hidden().Add<RewardObj>();
        hub.rewardAutoAnim = hud.Add("GiftDelivery").Hidden().Add<RewardAutoBanner>();
        hub.rewardAdPopup = popups.AddPage<RewardAdPopup>("RewardAD");
    }
}
