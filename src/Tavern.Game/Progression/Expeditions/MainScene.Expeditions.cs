namespace Tavern.Game.Core;

// The hunters and the treasures on the third tab, and the pages that they lead to.
public sealed partial class MainScene
{
    private void AddExpeditions()
    {
        var hunters = huntersPage.Add(new HunterList(banners));
        treasuresPage.Add<Treasure>();

        subPages.AddPage<TreasureMap>(TreasureMap.PageName);
        subPages.AddPage<GetGoldPopup>(GetGoldPopup.PageName).Hunters = hunters.Slots;
        subPages.AddPage<TreasureList>(TreasureList.PageName);
        popups.AddPage<AreaInfoPopup>(AreaInfoPopup.PageName);
        popups.AddPage<HunterUpgrade>(HunterUpgrade.PageName);
        endPopups.AddPage<HunterConfirm>(HunterConfirm.PageName);
        endPopups.AddPage<HunterUpgradeConfirm>(HunterUpgradeConfirm.PageName);
        endPopups.AddPage<TreasureInfo>(TreasureInfo.PageName);
    }
}
