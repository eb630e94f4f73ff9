namespace Tavern.Game.Core;

// The third tab, its list of upgrades and the pages that it leads to.
public sealed partial class MainScene
{
    /// <summary>The pages of the third tab's second and third sub-tab: 720 wide and at least 384 high.</summary>
    private Node huntersPage = null!, treasuresPage = null!;

    private void AddUpgrades()
    {
        var tab = tabs[DataType.treasure].Add<TreasureTab>();
        (huntersPage, treasuresPage) = (tab.Hunters, tab.Treasures);
        upgrades.upgradeHandler = tab.Upgrades.Add<UpgradeHandler>();
        upgrades.upgradeParticle = banners.Add("UpgradeParticle").Add<UpgradeParticle>();
        data.beefUpNoti = tab.Node.Find("BeefUpButton")!.AddRedDot();

        var beefUp = mainPages.AddPage<BeefUp>(BeefUp.PageName);
        (data.upgradeGoldNoti, data.upgradeBuildNoti) = (beefUp.GoldDot, beefUp.BuildDot);
        popups.AddPage<ObjectListPopup>(ObjectListPopup.PageName);
        endPopups.AddPage<UpgradeInfoPopup>(UpgradeInfoPopup.PageName);
    }
}
