/*
 * Runs the choice between a plain amount, a larger one for an advertisement and the largest for
 * cash. The opener must set Hub.whatBonusPopup, and for offline gold Hub.popupAmount, before
 * opening, because OnOpen derives the mode, price and amounts from them. All three choices end in
 * Take, which either begins a rebirth or pays gold and closes. In rebirth mode the amounts are
 * also refreshed by an event while the popup is open.
 */
namespace Tavern.Game.Rewards;

/// <summary>Offers the offline gold, or the points of a rebirth, plain or multiplied for an advertisement or for cash.</summary>
public sealed partial class BonusPopup : Popup, IRewardAD
{
    // The values of the hub's whatBonusPopup.
    public const int ForWelcomeBack = 0, ForRebirth = 1;

    private bool isRebirth;
    private double _basePoint;
    private int _cashBtnAmount;

    public AdLabels GetName() => AdLabels.Multiplier(isRebirth ? "Rebirth" : "Offline");

    public void StartReward()
    {
        // The player may have chosen otherwise while the advertisement's answer was on its way.
        if (Node.IsActive)
            Take(ad.Amount);
    }

    public void OnTouch(bool isAd)
    {
        if (isAd)
        {
            PlayUi("Btn");
            // Nothing is granted here. The popup passes itself as the IRewardAD, and the amount is
            // taken in StartReward.
            SDKManager.instance.CallRewardAD(this);
        }
        else if (Pay())
        {
            Analytics.SendCash(isRebirth ? "rebirthCash" : "offlineCash", -_cashBtnAmount);
            Take(cash.Amount, isForCash: true);
            PlayUi("Upgrade");
        }
        else
        {
            PlayUi("Btn");
        }
    }

    /// <summary>Takes the plain amount.</summary>
    public void OnCancle()
    {
        PlayUi("Btn");
        Take(_basePoint);
    }

    protected override void OnOpen()
    {
        // An unknown mode closes the popup before any amount, price or animation is set up.
        if (Hub.whatBonusPopup is not (ForWelcomeBack or ForRebirth))
        {
            Close();
            return;
        }

        // Must be set before the calls below, since GetName and SetAmounts both branch on it.
        isRebirth = Hub.whatBonusPopup == ForRebirth;
        _cashBtnAmount = BaseData.Of(isRebirth ? "Bonus_Rebirth" : "Bonus_Welcome");
        GetName().SendView();
        SetAmounts();

        var picture = isRebirth ? Art.Get("icons/Dew") : Data.currentGoldB;
        string resource = Text(isRebirth ? "RP_Rebirth" : "DailyF_Hotteok");
        ad.Offer(picture, Text("Bonus_AD_Bonus", resource, isRebirth ? "120%" : Captions.Times(2)));
        cash.Offer(picture, Text("Bonus_Cash_Bonus", resource, isRebirth ? "200%" : Captions.Times(5)));
        btn2.Price.Text = $"{_cashBtnAmount}";
        currentCash.Text = GoldStringChanger.GetGoldString(Data.nowCash);
        closeButton.IsShown = isRebirth;

        // Hidden again at each opening; the counted callbacks of the two entrances bring each
        // shortcut back once its amount has been counted.
        adSkipBtn.Node.IsShown = popup.Node.IsShown = false;
        ad.Enter(0.1f, [1, 0.65f, 0.73f, 0.68f, 0.7f], counted: () => After(0.15, adSkipBtn.Node.Show));
        // Following starts only when the entrance is complete. A refresh during the count would
        // show the full amount and the next step would overwrite it.
        cash.Enter(0.4f, [1.5f, 0.9f, 1.03f, 0.98f, 1], counted: OfferCash).OnComplete(FollowRebirthPoints);
        Run(ShowButtons());
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits offline gold and a
    /// popup hidden before its entrance ended. Without it the static event would keep calling a
    /// hidden popup.
    /// </summary>
    protected override void OnHide() => DataManager.rebirthPointRenewalEvent -= SetRebirthPoint;

    private IEnumerator<Wait> ShowButtons()
    {
        btn1.Node.IsShown = btn2.Node.IsShown = false;
        yield return 1;
        btn1.Node.IsShown = btn2.Node.IsShown = true;
        btn1.Node.PopIn();
        btn2.Node.PopIn();
    }

    private void OfferCash()
    {
        popup.Node.Show();
        popup.CheckBtn(_cashBtnAmount);
    }

    /// <summary>Days go on being cleared behind the popup.</summary>
    private void FollowRebirthPoints()
    {
        if (!isRebirth)
            return;

        DataManager.rebirthPointRenewalEvent += SetRebirthPoint;
        // Catches up with points that changed during the entrance, before the subscription
        // existed.
        SetRebirthPoint();
    }

    private void SetRebirthPoint()
    {
        SetAmounts();
        ad.ShowAmount();
        cash.ShowAmount();
    }

    private void SetAmounts()
    {
        // A base of 100 gives 120 and 200 for a rebirth, 200 and 500 for offline gold. The
        // captions set in OnOpen state the same factors, so change both together.
        _basePoint = isRebirth ? Data.GetRebirthPoint(isBase: false, isBonus: false) : Hub.popupAmount;
        (ad.Amount, cash.Amount) = isRebirth ? (_basePoint + _basePoint * 0.2, _basePoint * 2) : (_basePoint * 2, _basePoint * 5);
        plain.Caption.Text = $"{Text("Back_BtnGet")} {GoldStringChanger.GetGoldString(_basePoint)}";
    }

    /// <summary>A rebirth takes its price when it is complete, so here it is only checked.</summary>
    private bool Pay() => (isRebirth && Data.nowCash >= _cashBtnAmount) || Data.GetCash(-_cashBtnAmount);

    private void Take(double amount, bool isForCash = false)
    {
        if (isRebirth)
            Hub.BeginRebirth(amount, isForCash);
        else
            PayOfflineGold(amount);
    }

    private void PayOfflineGold(double amount)
    {
        // The amount was worked out from Hub.popupAmount when the popup opened, so clearing this
        // does not alter what is paid.
        Data.unclaimedGold = 0;
        Hub.getRewardPopup.OpenReward(Goods.Gold, amount, "WelcomeBack");

        // In this order: the popup layer refuses to close over the welcome-back page.
        SubPageHandler.instance.ClosePopup();
        Close();
    }
}
