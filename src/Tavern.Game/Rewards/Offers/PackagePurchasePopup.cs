/*
 * Picks the offer whose kind matches Hub.packagePopup, which must therefore be set before the page
 * opens, as CallPackage does. SetLocalizedPrice stores the prices of all offers by kind, and
 * SetInfomation looks up the current one, so prices must be loaded before ShowOffers runs. Buying
 * goes through the cash popup, and success closes the page.
 */
namespace Tavern.Game.Rewards;

/// <summary>Presents and sells the single package that the hub names.</summary>
public sealed partial class PackagePurchasePopup : StorePage
{
    private Dictionary<PackagePopup, (string Price, string FullPrice)> prices = [];
    private PackageOffer offer = PackageOffer.AdSkip;

    private bool IsLimited => offer == PackageOffer.FirstCash;

    public void OnTouch() => Hub.cashPopup.OnTouch(offer.Product.Index);

    protected override void OnOpen()
    {
        // An unknown kind ends in a notice and a closed page, with the previous offer left in
        // place.
        if (PackageOffer.All.FirstOrDefault(it => it.Kind == Hub.packagePopup) is not { } wanted)
        {
            Hub.Noti(FixedTexts.NoSuchOffer.Shown);
            Close();
            return;
        }

        offer = wanted;
        Present();
        base.OnOpen();
    }

    protected override void SetLocalizedPrice() =>
        prices = PackageOffer.All.ToDictionary(it => it.Kind, it => (it.Product.Price, it.FullPrice()));

    protected override void ShowOffers()
    {
        SetInfomation();
        // Ends the countdown of an earlier call, so that repeated calls do not leave several
        // running.
        StopRoutines();
        timer.IsShown = IsLimited;
        if (IsLimited)
            Every(1, ShowTimeLeft);
    }

    protected override void PerchaseSuccessEvent_QV() => Close();

    private void SetInfomation()
    {
        (price.Text, fullPrice.Text) = prices[offer.Kind];
        // Measured only after the text is set, with 14 to spare.
        strike.Width = fullPrice.TextSize.X + 14;

        bool isOwned = offer.Product.Owned();
        if (IsLimited)
            Analytics.SendWithPlayTime(offer.EventName, ("IsPurchase", isOwned));
        else
            Analytics.Send(offer.EventName, ("IsPurchase", isOwned));
        btnDone.IsShown = isOwned;
        btnPurchase.IsShown = !isOwned;
        restoreObj.IsShown = !isOwned && !IsLimited;
        // Mirrors the restore button if that is shown, else stands in the middle.
        closeBtn.X = restoreObj.IsShown ? -restoreObj.X : 0;
    }

    private void ShowTimeLeft() =>
        timeLeft.Text = Data.firstCashLimittimer > 0 ? GoldStringChanger.GetTimeStringColon(Data.firstCashLimittimer) : "00:00";
}
