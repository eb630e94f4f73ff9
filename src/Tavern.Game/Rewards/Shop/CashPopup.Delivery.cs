namespace Tavern.Game.Rewards;

// From a paid order to the game state. Whatever is delivered is on disk before the delivery returns.
public sealed partial class CashPopup
{
    /// <summary>The rebirth points that the first-purchase page showed with its second package.</summary>
    public double? promisedRebirthPoints { get; set; }

    public void PerchaseSuccessEvent(string product)
    {
        OffLoadingPopup();
        PlayUi("Upgrade");
        if (Deliver(product, promisedRebirthPoints) is { } delivered)
        {
            if (delivered == ShopProduct.DailyBonus)
            {
                Hub.dailyRewardPopup.PurchaseRenewal();
                Hub.dailyBuffPopup.SetPowder();
            }
            if (delivered.Notice is { } notice)
                Toast(notice);
        }
        SDKManager.instance.SuccesePurchaseEvent();
    }

    /// <summary>Delivers an order that the store still reports, without the fanfare of a purchase.</summary>
    public void QuorvaneRestorePurchase(string product) => Deliver(product, rebirthPoints: null);

    /// <summary>Returns the product, unless it is unknown or owned: stores answer a repeated request as a success.</summary>
    private ShopProduct? Deliver(string key, double? rebirthPoints)
    {
        if (ShopProduct.Find(key) is not { } product || product.Owned())
            return null;

        int cash = product.Cash();
        product.Unlock();
        if (product == ShopProduct.First2)
            (Hub.isFirstPurchaseReward2, Hub.dailyBuffAmount) = (true, rebirthPoints ?? ShopProduct.FirstPackageRebirthPoints());
        if (cash > 0)
            Hub.getRewardPopup.OpenReward(Goods.Cash, cash, "Purchase");

        // The grant may be waiting behind another, and a package without cash has none to save it.
        Data.SetSaveData(isBackupCreate: cash == 0, isFileSave: true);

        Hub.SetGrowPurchaseNoti();
        if (Node.IsActive)
        {
            SetFirstPurchase();
            CheckPage();
        }
        return product;
    }
}
