namespace Tavern.LocalServices;

/// <summary>The advertisement network behind the bridge. All it has are the tavern's own posters, shown in turn.</summary>
internal sealed class NativeAds(Wording wording)
{
    private int shown;
    private bool isScreenTaken;
    private Node? banner;
    private Node? native;

    public bool IsAvailable => Conditions.HealthOf(Service.Ads) == Health.Working && !isScreenTaken;

    public void ShowBanner(bool isTop)
    {
        HideBanner();
        if (!IsAvailable)
            return;
        banner = Overlay.Open(new StripAd(NextPoster(), wording, () => Answers.Send("bannerWasClicked")), "BannerAd");
        banner.Docked(isTop ? Anchors.Top : Anchors.Bottom);
        Answers.Send("bannerWasShowed");
    }

    public void HideBanner() => banner?.Destroy();

    /// <summary>Shows a card whose top edge lies that many pixels below the top of the screen.</summary>
    public void ShowNative(int pixelY)
    {
        HideNative();
        if (!IsAvailable)
            return;
        native = Overlay.Open(new StripAd(NextPoster(), wording, () => Answers.Send("didClickAdWithTag")), "NativeAd");
        native.Docked(Anchors.Top, 0, -pixelY * native.Parent!.Height / App.Host.ScreenSize.Y);
    }

    public void HideNative() => native?.Destroy();

    public void ShowFullScreen(bool isRewarded)
    {
        if (isScreenTaken)
            return;
        if (!IsAvailable)
        {
            Finish(isRewarded, watched: false);
            return;
        }

        isScreenTaken = true;
        Answers.Send("didShowAdWithTag");
        // Messages wait while the game is suspended, so the one above has to go first.
        App.Post(() =>
        {
            Overlay.Open(new HouseAd(NextPoster(), wording, isRewarded, watched => Finish(isRewarded, watched)));
            App.Suspend(true);
        });
    }

    private void Finish(bool isRewarded, bool watched)
    {
        isScreenTaken = false;
        if (isRewarded)
            Answers.Send(watched ? "didCompleteAdWithTag" : "didFailToCompleteAdWithTag");
        Answers.Send("didHideAdWithTag");
        App.Suspend(false);
    }

    private Poster NextPoster() => Poster.All[shown++ % Poster.All.Count];
}
