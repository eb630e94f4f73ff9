namespace Tavern.Game.Core;

// The two ways in which rewards reach the player.
public sealed partial class MainScene
{
    private void AddGrants()
    {
        hub.getRewardPopup = rewards.AddPage<GetRewardPopup>("GetReward");
        data.goodsExplosion = bursts.Add<GoodsExplosion>();
    }
}
