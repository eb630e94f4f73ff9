namespace Tavern.Game.Rewards;

/// <summary>Offers the mountain spirit's gift as it is, or multiplied for an advertisement.</summary>
public sealed partial class RewardAdPopup : Popup, IRewardAD
{
    // Copied when shown: the next reward may be drawn while this one is still on offer.
    private (Goods Goods, double Amount) gift;
    private int bonus;

    private bool isOnOffer;

    public AdLabels GetName() => AdLabels.Multiplier("RewardAD_Spirits");

    /// <summary>Takes the plain gift, as does every way of leaving the popup.</summary>
    public void OnTouchGet() => Take(1, "RewardAD_Normal");

    public override void Close() => OnTouchGet();

    public void OnTouchADGet() => SDKManager.instance.CallRewardAD(this);

    public void StartReward() => Take(bonus, "RewardAD_WatchAD");

    protected override void OnOpen()
    {
        // The touch that caught the spirit is often one of a flurry.
        cover.Show();
        After(0.3, cover.Hide);

        (gift, bonus, isOnOffer) = (Hub.FlyingGift, Hub.adRewardMultiple, true);
        ShowGift();
        AchieveManager.AchieveAdd(Achieve.touchRewardAd, 1);
        Hub.chargePointName = "ADReward";
        GetName().SendView();
    }

    private void Take(int multiple, string source)
    {
        // An advertisement's reward comes a moment late, and the plain gift may have been taken in that moment.
        if (!isOnOffer)
            return;

        isOnOffer = false;
        base.Close();
        Hub.getRewardPopup.OpenReward(gift.Goods, gift.Amount * multiple, source);
    }
}
