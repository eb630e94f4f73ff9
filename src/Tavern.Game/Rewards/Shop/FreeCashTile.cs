/*
 * Offers cash for watching an advertisement, limited by a remaining count and a wait timer that
 * are kept in Data. The button calls Request, which either explains a refusal or passes this tile
 * to SDKManager; StartReward then starts the wait, takes one from the count and opens the reward.
 * CheckState redraws the tile from Data, after a reward and on each hunter state change while the
 * tile is shown.
 */
namespace Tavern.Game.Rewards;

/// <summary>A little cash for an advertisement, a few times a day with a wait in between.</summary>
public sealed class FreeCashTile : CashTile, IRewardAD
{
    private const int WaitSeconds = 300;

    private TextButton costBtn = null!, timerBtn = null!, doneBtn = null!;
    private Label count = null!;
    private Node notiIcon = null!;

    private static int cashFree => BaseData.Of("CashRewardFree");

    public AdLabels GetName() => new("Reward", "GetReward", "Cash");

    public void Request()
    {
        if (Data.adCashTimer > 0)
        {
            Toast("Noti_AdCashTime");
        }
        else if (Data.adCashCount > 0)
        {
            // Only a timer at or below zero gets here, so this turns a negative rest into exactly
            // zero, the value that ShopPurchase compares with for its dot.
            Data.adCashTimer = 0;
            SDKManager.instance.CallRewardAD(this);
        }
        else if (Data.adCashCount == 0)
        {
            Toast("Noti_NotToday");
        }
    }

    public void StartReward()
    {
        // The count is tested again because the reward arrives later than the request; at zero
        // nothing is paid and the tile is only redrawn.
        if (Data.adCashCount > 0)
        {
            Data.adCashTimer = WaitSeconds;
            Data.adCashCount--;
            Hub.getRewardPopup.OpenReward(Goods.Cash, cashFree, "CashAD");
        }
        CheckState();
    }

    public void CheckState()
    {
        count.Text = $"{Text("Cash_AdCount")} {Data.adCashCount}/{Data.adCashCountMax}";
        // The three conditions exclude each other, so one button shows at a time: done at count 0,
        // the wait while the timer runs, otherwise the offer with its dot.
        doneBtn.Node.IsShown = Data.adCashCount == 0;
        timerBtn.Node.IsShown = Data.adCashCount != 0 && Data.adCashTimer > 0;
        costBtn.Node.IsShown = notiIcon.IsShown = Data.adCashCount != 0 && Data.adCashTimer <= 0;
        timerBtn.Caption.Text = GoldStringChanger.GetTimeString(Data.adCashTimer);
    }

    protected override void OnLayout()
    {
        var tile = BuildTile("Cash_Name1", "shop/JadeFree", cashFree, Palette.Leaf);
        count = tile.AddImage(Skin.Pill, ButtonWidth - 10, 30).Docked(Anchors.Top, 0, -4).Node
            .AddLabel("", 18, ButtonWidth - 22, 26).Colored(Color.White).OneLine();
        costBtn = AddTileButton("FreeCashAd", Text("Cash_Free"), ButtonStyle.Blue, 0).WithIcon("Ad");
        timerBtn = AddTileButton("FreeCashWait", "", ButtonStyle.Grey, 0).Hidden();
        doneBtn = AddTileButton("FreeCashDone", Text("Cash_Done"), ButtonStyle.Grey, 0).Hidden();
        notiIcon = costBtn.Node.AddRedDot();
    }

    /// <summary>
    /// The event outlives the tile's display, so OnHide must remove the same handler; otherwise
    /// each new showing would add another call.
    /// </summary>
    protected override void OnShow() => DataManager.hunterStateChangeEvent += CheckState;

    protected override void OnHide() => DataManager.hunterStateChangeEvent -= CheckState;
}
