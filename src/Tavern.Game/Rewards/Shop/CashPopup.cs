/*
 * Keeps the open shop in step with the game state. Opening scrolls to the top, refreshes the
 * badges and starts the balance's one-second refresh; a player short of cash is then led to an
 * offer. CheckPackageState decides which offers show and owns the countdown routine, which calls
 * it back when the limited offer closes.
 */
namespace Tavern.Game.Rewards;

/// <summary>The cash shop, through which every purchase of the game is made and delivered.</summary>
public sealed partial class CashPopup : StorePage
{
    private Routine? offerCountdown;

    private static bool IsOfferOpen => !Data.isFirstCashPurchase && Data.firstCashLimittimer > 0;

    protected override void OnCreate()
    {
        // -1 marks a timer that has not been started. One that has run down to 0 is left alone, so
        // an expired offer does not open again.
        if (!Data.isFirstCashPurchase && Data.firstCashLimittimer == -1)
            Data.firstCashLimittimer = BaseData.Of("Cash_FirstCashLimit");
    }

    protected override void OnOpen()
    {
        list.ScrollTo(0);
        base.OnOpen();
        SetFirstPurchase();
        Every(1, ShowBalance);
        // Comes after the jump to the top, which would otherwise undo the scroll.
        if (Hub.isNeedCash)
            SetCashPosition();

        Analytics.SendWithPlayTime("Open_CashPopup", ("IsOpen", true));
        Hub.chargePointName = "CashPopup";
        freeCash.GetName().SendView();
    }

    protected override void SetLocalizedPrice()
    {
        foreach (var pack in packs)
            pack.ShowPrice();
    }

    protected override void ShowOffers()
    {
        freeCash.CheckState();
        CheckPackageState();
        Data.isvisitCashPopup = true;
        shopPurchase.OffNoti();
        Data.SetNoti();
    }

    protected override void PerchaseSuccessEvent_QV() => ShowBalance();

    private void ShowBalance() => balance.Text = Data.nowCash.ToString(CultureInfo.InvariantCulture);

    private void SetFirstPurchase()
    {
        foreach (var pack in packs)
            pack.ShowBonus();
        // The bonus text stays while at least one pack still has its doubling.
        cashContext.Text = Text(Data.isFirstPurchaseCash.Contains(false) ? "Cash_Cash_Context" : "Shop_Text");
    }

    private void CheckPackageState()
    {
        // Stopped first, so that repeated calls leave one countdown running. A new one starts only
        // on an active page, since a restore can end after the shop was closed.
        offerCountdown?.Stop();
        foreach (var (offer, button) in packageBtns)
            button.IsShown = !offer.Product.Owned();
        limitHeading.IsShown = offerBtn.IsShown = IsOfferOpen;
        packageHeading.IsShown = packageBtns.Any(package => package.Button.IsShown);
        CloseUpList();
        if (IsOfferOpen && Node.IsActive)
            offerCountdown = Run(CountOfferDown());
    }

    private IEnumerator<Wait> CountOfferDown()
    {
        while (IsOfferOpen)
        {
            string left = GoldStringChanger.GetTimeStringColon(Data.firstCashLimittimer);
            offerTime.Text = $"{Text("FirstCash_Time")}: <color=#D83073FF><size=26><b>{left}";
            yield return 1;
        }
        // The offer is closed by now, so this hides it and starts no further countdown.
        CheckPackageState();
    }

    /// <summary>Leads the eye of a player who is short of cash to the best way of getting some.</summary>
    private void SetCashPosition()
    {
        if (IsOfferOpen)
            offerBtn.ScaleTo(1, 0.4f).From(0).Delay(0.15f).Ease(Ease.OutBack).Play();
        else
            list.Node.Animate(0, -cashHeading.Y - cashHeading.Height / 2, 0.8f, list.ScrollTo).Delay(0.05f).Play();
        Hub.isNeedCash = false;
    }
}
