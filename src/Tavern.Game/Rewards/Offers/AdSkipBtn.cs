namespace Tavern.Game.Rewards;

/// <summary>Offers the ad-skip package beside a rewarded advertisement. It checks itself whenever its popup is shown.</summary>
public sealed class AdSkipBtn() : ShortcutButton("AdSkip", "Btn_AdSkip", "AdSkip", ButtonStyle.Gold)
{
    public void CheckBtn()
    {
        Withdraw();
        if (!Data.isRewardSkipPurchase)
            AppearAfter(0.35f);
    }

    public override void OnTouch()
    {
        if (!Data.isRewardSkipPurchase)
        {
            Hub.OnAdSkipPopup();
            return;
        }
        Toast("Noti_NoRestore");
        Withdraw();
    }

    protected override void OnShow()
    {
        SDKManager.succesePurchase += Withdraw;
        CheckBtn();
    }

    protected override void OnHide()
    {
        SDKManager.succesePurchase -= Withdraw;
        base.OnHide();
    }
}
