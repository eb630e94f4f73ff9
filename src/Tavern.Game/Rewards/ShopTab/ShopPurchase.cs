/*
 * Builds the tab's header once and refreshes its promotion and red dot on each showing, from the
 * purchase flags and advertisement state in Data. Its button opens the cash shop through the hub,
 * and OffNoti lets other code hide the dot before the next showing.
 */
namespace Tavern.Game.Rewards;

/// <summary>The head of the shop's tab, which leads to the cash shop and praises a package that the player lacks.</summary>
public sealed class ShopPurchase : Component
{
    private Label promotion = null!;
    private Node notiIcon = null!;
    private Tween spin = null!;

    public void OffNoti() => notiIcon.Hide();

    protected override void OnLayout()
    {
        var circle2 = Node.AddImage("effects/Rays", 96, 96).Colored(Palette.BrightGold).At(Anchors.Left, 60, 0).Node;
        spin = circle2.Spin(5);
        Node.AddImage("shop/Jade4", 100, 80).At(Anchors.Left, 60, 0);
        Node.AddLeftLabel(Text("Shop_Name"), 27, 146, 118, 15).Outlined();
        promotion = Node.AddRightLabel("", 20, 258, 194, 15).Outlined(Palette.BrightGold);
        Node.AddLeftLabel(Text("Shop_Text"), 20, 400, 118, -19).Colored(Palette.Cream);
        notiIcon = Node.AddButton("OpenCashShop", Text("Shop_BtnIAP"), ButtonStyle.Gold, 168, 68, () => Hub.OpenShopPopup())
            .At(Anchors.Right, -100, -1).Node.AddRedDot();
    }

    protected override void OnShow()
    {
        spin.Restart();
        // The first package not yet owned wins, in the order daily bonus, advertisement skip,
        // automatic reward; with all three the label is empty.
        promotion.Text = !Data.isDailyRewardPurchase ? Text("Shop_DailyBonus")
            : !Data.isRewardSkipPurchase ? Text("Shop_RewardPurchase")
            : !Data.isRewardAutoPurchase ? Text("Shop_RewardAuto")
            : "";
        // The dot needs an unset visit flag, advertisements left and a timer at exactly zero.
        notiIcon.IsShown = !Data.isvisitCashPopup && Data.adCashCount != 0 && Data.adCashTimer == 0;
    }

    protected override void OnHide() => spin.Rewind();
}
