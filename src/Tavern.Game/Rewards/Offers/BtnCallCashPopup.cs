/*
 * Shows a shop shortcut when the shop is unlocked and cash is below the price passed to CheckBtn;
 * a touch closes the popups, then opens the shop 0.15 seconds later.
 */
namespace Tavern.Game.Rewards;

/// <summary>Offers the shop when the player cannot pay a price in cash.</summary>
public sealed class BtnCallCashPopup() : ShortcutButton("GetCash", "Btn_CallCash", "Jade", ButtonStyle.Gold)
{
    public void CheckBtn(int cash)
    {
        // Also stops an appearance still pending from an earlier price.
        Withdraw();
        if (Data.upgradeOpen[UpgradeData.Shop] && Data.nowCash < cash)
            AppearAfter(0.15f);
    }

    public override void OnTouch()
    {
        Withdraw();
        PopupHandler.instance.ClosePopup();
        EndPopupHandler.instance.ClosePopup();
        After(0.15f, CallCashPopup);
    }

    private static void CallCashPopup()
    {
        Hub.isNeedCash = true;
        Hub.OpenShopPopup();
    }
}
