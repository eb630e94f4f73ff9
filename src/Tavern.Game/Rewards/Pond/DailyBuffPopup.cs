namespace Tavern.Game.Rewards;

/// <summary>Offers a slot's reward again for a buff charge, or twice with an advertisement.</summary>
public sealed partial class DailyBuffPopup : Popup, IRewardAD
{
    private const int AdMultiple = 2;

    private DailyRewardObj slot = null!;

    public AdLabels GetName() => AdLabels.Multiplier("RewardAD_DailyBuff");

    public void OnTouch(bool isAD)
    {
        PlayUi("Btn");
        if (Data.dailybuffCount <= 0)
            Toast("DailyF_Noti_NoCount");
        else if (Data.dailybuffCount <= Data.LockedBuffs)
            Hub.CallDailyPurchasePopup();
        else if (isAD)
            SDKManager.instance.CallRewardAD(this);
        else
            Buff(multiple: 1);
    }

    public void StartReward() => Buff(AdMultiple);

    public void SetPowder()
    {
        for (int i = 0; i < powders.Length; i++)
            powders[i].Alpha = i >= Data.dailybuffCount ? 0 : i < Data.LockedBuffs ? 0.5f : 1;
    }

    protected override void OnOpen()
    {
        slot = Hub.dailyRewardObj;
        var kind = PondKind.Of(slot.rewardType);
        powder.Appear(0.3f).Delay(0.2f).Play();
        rewardName.Text = kind.Name;
        icon.Sprite = rewardIcon.Sprite = rewardIconAD.Sprite = kind.Icon;
        amountText.Text = GoldStringChanger.GetGoldString(slot.myAmount);
        rewardAmount.Text = $"+{amountText.Text}";
        rewardAmountAD.Text = $"+{GoldStringChanger.GetGoldString(AdMultiple * slot.myAmount)}";
        SetPowder();
        GetName().SendView();
    }

    private void Buff(int multiple)
    {
        // The free button can be pressed in the moment before an advertisement pays.
        if (slot.isBuffDone)
            return;

        // Written only now: a package delivered during the advertisement uses the same hand-over.
        Hub.dailyBuffAmount = multiple * slot.myAmount;
        slot.StartBuffAnim();
        Close();
    }
}
