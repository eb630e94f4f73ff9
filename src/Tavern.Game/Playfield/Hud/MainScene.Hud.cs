/*
 * Builds the four counters under the hud and stores them in data for the game state to update. The
 * hand-over to upgrades comes last because it reads nodes out of the resource viewer made just
 * before.
 */
namespace Tavern.Game.Core;

// The counters over the field.
public sealed partial class MainScene
{
    private void AddHud()
    {
        data.lifeViewer = hud.AddGroup("Life", 210, 28).Docked(Anchors.Bottom, -239, 5).Add<LifeViewer>();
        data.stageViewer = hud.Add("Day").At(Anchors.Top, 0, -127).Hidden().Add<StageViewer>();
        data.resoureViewer = hud.Add("Resources").Add<CornerColumn>().Node.Add<ResoureViewer>();
        data.goldViewer = hud.AddGroup("GoldCounter", 312, 84).At(Anchors.Top, 0, -58).Add<GoldViewer>();

        upgrades.rebirthCount = data.resoureViewer.RebirthCounter;
        upgrades.boosterBtn = data.resoureViewer.ADGold.Node;
        upgrades.boosterBtn2 = data.resoureViewer.ADSpeed.Node;
    }
}
