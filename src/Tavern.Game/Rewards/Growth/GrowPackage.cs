namespace Tavern.Game.Rewards;

/// <summary>The growth pass: cash for the days reached, on one free track and two that are bought.</summary>
public sealed partial class GrowPackage : StorePage
{
    /// <summary>With nothing to claim, the list shows this much of what has been reached.</summary>
    private const float ReachedInView = 360;

    private GrowList[] growList = [];

    private float ReachedDepth => growList.TakeWhile(row => row.IsReached).Count() * GrowList.Height;

    protected override void OnCreate() => SetFirst();

    protected override void OnOpen()
    {
        // This page slides in instead of popping.
        Card.CompleteTweens();
        Card.MoveYTo(0, 0.25f).From(-1500).Ease(Ease.OutCubic).Play();
        spin.Restart();
        Analytics.Send("Open_GrowPopup", ("IsOpen", true));
        SetRows();
        base.OnOpen();
        PlayUi("PopupOn");
    }

    protected override void OnHide()
    {
        spin.Kill();
        Hub.SetGrowPurchaseNoti();
        base.OnHide();
    }

    protected override void SetLocalizedPrice()
    {
        foreach (var (product, button, _) in trackBtns)
            button.Price.Text = product.Price;
    }

    protected override void ShowOffers()
    {
        ChackState();
        list.ScrollTo(GetScrollPos());
    }

    protected override void PerchaseSuccessEvent_QV()
    {
        PlayUi("Upgrade");
        ChackState();
        SetRows();
    }

    private void ChackState()
    {
        foreach (var (product, button, done) in trackBtns)
            (button.Node.IsShown, done.IsShown) = (!product.Owned(), product.Owned());
    }

    private void SetRows()
    {
        foreach (var row in growList)
            row.SetData();
        cover.Height = list.Content.Height - ReachedDepth;
        cover.IsShown = cover.Height > 0;
    }

    private float GetScrollPos() => Array.FindIndex(growList, row => row.IsExistReward()) is >= 0 and var first
        ? (first - 1) * GrowList.Height
        : ReachedDepth - ReachedInView;
}
