namespace Tavern.Game.Core;

// Everything that is sold: the shop's tab and popups, the offers at the side, and what some channels add.
public sealed partial class MainScene
{
    private void AddShop()
    {
        hub.cashPopup = popups.AddPage<CashPopup>("Cash");
        hub.cashPopup.shopPurchase = tabs[DataType.shop].Add<ShopHandler>().Card;
        subPages.AddPage<FirstPackage>("FirstPackage");
        subPages.AddPage<GrowPackage>("GrowPackage");
        endPopups.AddPage<ShopConfirm>("ShopConfirm");
        endPopups.AddPage<PackagePurchasePopup>("PackagePopup");
        endPopups.AddPage<RestorePanel>(RestorePanel.PageName);

        var offers = hud.Add("OfferMenu").At(SideSlot.Right(4)).Add<OfferMenu>();
        upgrades.shopBtn = offers.ShopButton;
        upgrades.growPackageBtn = offers.GrowButton;
        upgrades.firstPackageBtn = offers.FirstButton;
        (data.shopPopupNoti, hub.growPurchaseNoti) = (offers.ShopDot, offers.GrowDot);
        AddChannelExtras();
    }
}
