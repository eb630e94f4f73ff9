namespace Tavern.Game.Rewards;

/// <summary>A page that sells for money. It shows its offers once the store is reached, and hears of deliveries.</summary>
public abstract class StorePage : Popup
{
    private Node backdrop = null!, noWifiObj = null!;
    private bool isSetComplete;

    public void CheckPage()
    {
        var store = ZKApp.Instance;
        if (!Network.IsReachable)
        {
            noWifiObj.Show();
        }
        else if (store.IapProducts.Count == 0)
        {
            store.SyncNetIapProducts(OnProductsAnswer);

            // Without a catalogue the SDK asks nobody, and no answer comes.
            noWifiObj.IsShown |= store.IapProducts.Count == 0;
        }
        else
        {
            noWifiObj.Hide();
            if (!isSetComplete)
                SetLocalizedPrice();
            isSetComplete = true;
            ShowOffers();
        }
    }

    protected abstract void SetLocalizedPrice();

    protected abstract void ShowOffers();

    /// <summary>A purchase of any product was delivered while the page is shown.</summary>
    protected virtual void PerchaseSuccessEvent_QV() { }

    protected override void OnOpen()
    {
        // A shortcut may open the page over another of its layer, which the layer's own backdrop does not dim.
        backdrop.IsShown = Node.Parent!.Children.Skip(1).Any(page => page != Node && page.IsShown);
        Node.BringToFront();
        SDKManager.succesePurchase += PerchaseSuccessEvent_QV;
        CheckPage();
    }

    protected override void OnHide() => SDKManager.succesePurchase -= PerchaseSuccessEvent_QV;

    protected Node BuildStoreFrame(string title, float width, float height)
    {
        backdrop = Node.AddBackdrop().Hidden();
        return BuildFrame(title, width, height);
    }

    /// <summary>Adds the panel that covers what cannot be bought without the store, between two margins of the card.</summary>
    protected void AddNoWifiPanel(float top, float bottom)
    {
        noWifiObj = Card.AddWell("NoWifi", 0, 0).Stretched(Margin - 8, top, Margin - 8, bottom).Hidden();
        noWifiObj.Add(new Touchable { IsSheet = true });
        float icon = MathF.Min(noWifiObj.Height * 0.26f, 160);
        noWifiObj.AddIcon("Offline", icon).At(0, 56 + icon / 2);
        noWifiObj.AddLabel(Text("Cash_NoWifi"), 26, 520, 80).At(0, 10);
        noWifiObj.AddButton("Retry", Text("Btn_Retry"), ButtonStyle.Green, 240, 72, OnRetry).At(0, -80);
    }

    private void OnRetry()
    {
        PlayUi("Btn");
        CheckPage();
    }

    private void OnProductsAnswer(bool isListed)
    {
        if (Node.IsDestroyed)
            return;

        if (isListed)
            CheckPage();
        else
            noWifiObj.Show();
    }
}
