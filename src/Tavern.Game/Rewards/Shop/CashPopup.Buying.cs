namespace Tavern.Game.Rewards;

// From a button to the store's answer.
public sealed partial class CashPopup
{
    /// <summary>Seconds after which the player gets the game back from a silent store. A late answer still counts.</summary>
    private const float StorePatience = 30, WxPatience = 3;

    private PayChannelType qvType = PayChannelType.native;
    private bool _isWebPurchase;
    private int webProductIndex;
    private Routine? givingUp;

    /// <summary>The shop of the game screen that is being played; an answer may come between two screens.</summary>
    private static CashPopup? Live =>
        DataManager.Exists && Data is { isSetOn: true, IsSuperseded: false } && !Stage.IsLoading ? Hub.cashPopup : null;

    /// <summary>Every button that buys: a <see cref="ShopProduct.Index"/>, or 0 for the free cash.</summary>
    public void OnTouch(int index)
    {
        PlayUi("Btn");
        if (index != 0)
            (_isWebPurchase, qvType, webProductIndex) = (false, PayChannelType.native, index);
        CallPurchase(index);
    }

    public void CallPurchase(int index)
    {
        if (index == 0)
        {
            freeCash.Request();
        }
        else if (ShopProduct.All.FirstOrDefault(product => product.Index == index) is { } product)
        {
            OnLoadingPopup(Channel.Current == Channel.Wx ? WxPatience : StorePatience);
            Purchase(product.Key);
        }
    }

    /// <summary>Asks for the product chosen last again, to be paid on the web.</summary>
    public void CallWebPurchase(PayChannelType payChannel)
    {
        (_isWebPurchase, qvType) = (true, payChannel);
        CallPurchase(webProductIndex);
    }

    /// <summary>One request to the store. <paramref name="answered"/> follows its answer, whichever that is.</summary>
    public void Purchase(string product, Action? answered = null)
    {
        if (SDKManager.instance.GetQuorvanePurchaseName(product) is not { } item)
        {
            PerchaseFailedEvent(product, "The store has no such product.");
            return;
        }

        bool isWeb = _isWebPurchase;
        ZKApp.Instance.IapBuy(item, OnAnswer, isWeb ? qvType : PayChannelType.native, isWeb ? CopyPayLink : null);

        void OnAnswer(bool isPaid, string productId, string receipt)
        {
            // With no screen to deliver to, the order is left in the store, where the next start finds it.
            if (Live is not { } shop)
                return;

            ReportCharge("RequestCharge", item);
            if (isPaid && isWeb)
                EndPopupHandler.instance.ClosePopup();
            if (isPaid)
                shop.Collect(product, item, receipt);
            else
                shop.OffLoadingPopup();
            answered?.Invoke();
        }
    }

    public void SetPurchaseEvent()
    {
        StoreEvents.PurchaseCompleted += PerchaseSuccessEvent;
        StoreEvents.PurchaseFailed += PerchaseFailedEvent;
    }

    public void ResetPurchaseEvent()
    {
        StoreEvents.PurchaseCompleted -= PerchaseSuccessEvent;
        StoreEvents.PurchaseFailed -= PerchaseFailedEvent;
    }

    public void OffLoadingPopup()
    {
        givingUp?.Stop();
        Hub.SetLoadingPopup(false);
    }

    private static void CopyPayLink(string link)
    {
        link.CopyToClipboard();
        if (Live != null)
            Toast("Config_Clipboard");
    }

    private static void ReportCharge(string eventName, IapProduct item) => Analytics.SendWithPlayTime(eventName,
        ("ID", item.productId), ("Place", Hub.chargePointName), ("Time", Clock.LocalNow),
        ("Name", item.title), ("Price", item.price));

    private void Collect(string product, IapProduct item, string receipt)
    {
        string orderId = IapReceipt.OrderIdOf(receipt);
        ForgetIdNotes(orderId);
        if (item.consumable)
            Consume(orderId, receipt, product, Complete, then: shop => shop.OffLoadingPopup());
        else
            Complete(this);

        void Complete(CashPopup shop)
        {
            shop.PerchaseSuccessEvent(product);
            ReportCharge("CompleteCharge", item);
        }
    }

    private void OnLoadingPopup(float patience)
    {
        givingUp?.Stop();
        givingUp = After(patience, OffLoadingPopup);
        Hub.SetLoadingPopup(true);
    }

    private void PerchaseFailedEvent(string product, string failureReason)
    {
        Log.Warning($"\"{product}\" was not bought: {failureReason}");
        Toast("Cash_Noti_Failed");
        OffLoadingPopup();
    }
}
