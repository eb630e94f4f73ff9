namespace Tavern.Game.Rewards;

/// <summary>The way to the notice for paying players on "cn_ios". The first purchase reveals it and opens the notice.</summary>
public sealed class BtnIosVip : Component
{
    private Node button = null!;

    protected override void OnLayout() => button = Node.AddIconButton("VipButton", "Vip", OnTouch).Hidden();

    protected override void OnCreate()
    {
        if (Channel.Current != Channel.Ios)
            return;

        button.IsShown = Data.CheckPurchase();
        if (!button.IsShown)
            After(2, () => SDKManager.succesePurchase += CheckBtn);
    }

    protected override void OnDestroy() => SDKManager.succesePurchase -= CheckBtn;

    private static void OnTouch() => EndPopupHandler.instance.OpenPopup(QvVipPopup.PageName);

    private void CheckBtn()
    {
        if (!Data.CheckPurchase())
            return;

        button.Show();
        SDKManager.succesePurchase -= CheckBtn;
        After(0.5, OnTouch);
    }
}
