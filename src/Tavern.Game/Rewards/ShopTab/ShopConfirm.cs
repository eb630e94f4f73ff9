/*
 * Confirms a purchase that a ShopRow has prepared in the hub's slots. OnOpen copies those slots
 * into fields and fills the card; OnTouch takes the cash, then either raises the upgrade's level
 * or opens a gold reward. A null upgrade marks the gold purchase throughout.
 */
namespace Tavern.Game.Rewards;

/// <summary>Asks before cash is spent on an item of the shop's tab.</summary>
public sealed class ShopConfirm : Popup
{
    private Image icon = null!;
    private Label itemName = null!, itemText = null!, cashAmount = null!;
    private PriceButton pay = null!;
    private BtnCallCashPopup popup = null!;

    // Copied from the hub when shown: a reward that collects itself may write to the slots meanwhile.
    private string dataName = "";
    /// <summary>
    /// Zero for an upgrade, whose row confirms without gold.
    /// </summary>
    private int cost;
    private double gold;
    private ShopUpgrade? upgrade;

    public void OnTouch()
    {
        // GetCash both tests and takes the cash; when it returns false nothing is granted and the
        // popup stays open.
        if (!Data.GetCash(-cost))
        {
            PlayUi("Btn");
            return;
        }

        // Read before LvUp, so the level reported is the one being bought: at level 4 it reports
        // 5.
        int level = upgrade == null ? 1 : Data.Lv(DataType.shop, dataName) + 1;
        Analytics.SendCash(itemName.Text, -cost);
        Analytics.SendWithPlayTime("Shop", ("Name", itemName.Text), ("Lv", level), ("Price", cost));
        PlayUi("Upgrade");
        upgrade?.LvUp();
        Close();
        if (upgrade == null)
            Hub.getRewardPopup.OpenReward(Goods.Gold, gold, "Hotteok");
    }

    protected override void OnLayout()
    {
        BuildFrame("", 600, 590);
        icon = Card.AddShowcase(null, 536, 200, Palette.Peach);
        icon.Node.Sized(160, 160).Parent!.Docked(Anchors.Top, 0, -TopMargin);
        itemName = Card.AddLabel("", 32, 536, 44).OneLine().At(Anchors.Top, 0, -302);
        itemText = Card.AddLabel("", 23, 536, 34).OneLine().Colored(Palette.SoftInk).At(Anchors.Top, 0, -346);
        cashAmount = Card.AddBalance(Anchors.Top, -412);
        pay = AddFootPayment(OnTouch);
        popup = Card.AddGetCashButton();
    }

    protected override void OnOpen()
    {
        (dataName, cost, gold) = (Hub.popupName, Hub.popupCost, Hub.popupAmount);
        // The hub may still hold the upgrade of an earlier request, so the item's name decides
        // whether this is a gold purchase.
        upgrade = ShopGetGold.Sells(dataName) ? null : Hub.shopUpgrade;

        Title.Text = Text(upgrade == null ? "Confirm_Buy" : "Confirm_Upgrade");
        (icon.Sprite, itemName.Text, itemText.Text) = (Hub.popupIcon, Text($"{dataName}_Name"), Text($"{dataName}_Text"));
        cashAmount.Text = Data.nowCash.ToString(CultureInfo.InvariantCulture);
        pay.Price.Text = cost.ToString(CultureInfo.InvariantCulture);
        // Only the look depends on the balance here; OnTouch leaves the decision to GetCash.
        pay.Style = Data.nowCash >= cost ? ButtonStyle.Jade : ButtonStyle.Grey;
        popup.CheckBtn(cost);
    }
}
