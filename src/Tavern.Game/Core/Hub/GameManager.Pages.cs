/*
 * Reduces the open layers, overlays and tabs to one PageState and lets the back key act on it. The
 * value is stored, not live: the layers and the bottom menu call SetPageState when they change,
 * and Escape acts on the stored state and then renews it. TopmostPage alone decides which page
 * wins when several are open. The Open methods merely pass a page name to the layer that holds the
 * page.
 */
namespace Tavern.Game.Core;

// Which page is on top, and what the back key does to it.
public sealed partial class GameManager
{
    /// <summary>The story layer is in use, so further scenes wait.</summary>
    public bool isDialogOn;

    /// <summary>The power-saving overlay is on.</summary>
    public bool isSavingMode;

    public ProfilePage profilePage { get; set; } = null!;

    public PageState pageState { get; private set; }

    private static PopupHandler Popups => PopupHandler.instance;

    private static SubPageHandler SubPages => SubPageHandler.instance;

    private static EndPopupHandler EndPopups => EndPopupHandler.instance;

    public void OpenProfile() => SubPages.OpenPopup("ProfileText");

    public void OpenAchieve() => SubPages.OpenPopup("Achieve");

    public void OpenDialogReplay() => SubPages.OpenPopup("DialogReplay");

    public void OpenFirstPurchase() => SubPages.OpenPopup("FirstPackage");

    public void OpenGrowPurchase() => SubPages.OpenPopup("GrowPackage");

    public void OpenShopPopup() => Popups.OpenPopup("Cash");

    /// <summary>
    /// Goes through the story layer, which sets isDialogOn, so story scenes wait until the rating
    /// talk is closed.
    /// </summary>
    public void OpenReveiwPopup() => DialogHandler.instance.OpenPopup("Review");

    public void OpenDailyReward()
    {
        if (Data.isOfflineMode)
            Popups.OpenPopup("OfflineMode");
        else
            SubPages.OpenPopup("DaliyReward");
    }

    /// <summary>
    /// Call this after changing anything that TopmostPage reads. A stale value misdirects the back
    /// key, and also PopupHandler, which refuses to close while the state is welcomeBackBonus.
    /// </summary>
    public void SetPageState() => pageState = TopmostPage();

    /// <summary>The back key. During a rebirth it only skips the story.</summary>
    public void Escape()
    {
        // While the rebirth effect is shown the key does nothing at all. If a rebirth has started
        // but the effect is hidden, only a story scene lets the key through.
        if (rebirthFX.Node.IsShown || (Data._isRebirthStart && pageState != PageState.dialog))
            return;

        // dailyRewarding and welcomeBackBonus have no case, and the DailyBonus popup is excluded
        // by its guard, so there the key is ignored and the player has to use the page itself.
        switch (pageState)
        {
            case PageState.main: Popups.OpenPopup("GameQuit"); break;
            case PageState.mainOther: Data.uibtn.OnBuild(); break;
            case PageState.mainpage: MainPageHandler.instance.ClosePopup(); break;
            case PageState.welcomeBack: welcomeBackPopup.CallBonusPopup(); break;
            case PageState.savingMode: savingMode.OffSavingMode(); break;
            case PageState.subpage: SubPages.ClosePopup(); break;
            case PageState.popup when Popups.currnetPopup != "DailyBonus": Popups.ClosePopup(); break;
            case PageState.rewardAD: rewardAdPopup.OnTouchGet(); break;
            case PageState.getReward: getRewardPopup.OnTouch(); break;
            case PageState.endPopup: EndPopups.ClosePopup(); break;
            case PageState.profile: profilePage.Close(); break;
            case PageState.dialog: DialogHandler.instance.OnSkip(); break;
        }


        // A layer has already done this when it opens or closes; the call here covers targets that
        // are no layers, such as the profile and the power-saving overlay.
        SetPageState();
    }

    private PageState TopmostPage()
    {
        // The first match wins, so these checks run from the topmost overlay downwards, and moving
        // one changes what the back key closes.
        if (isSavingMode)
            return PageState.savingMode;
        if (DialogHandler.instance.IsOn())
            return PageState.dialog;
        if (getRewardPopup.IsOn())
            return PageState.getReward;

        if (profilePage.isProfileOn)
            return PageState.profile;
        if (EndPopups.IsOn())
            return PageState.endPopup;

        // Named pages stand before the general arm of their layer, which would otherwise claim
        // them. With BonusPopup over WelcomeBack the result is welcomeBackBonus; with another
        // ordinary popup over it, popup; with none, welcomeBack. This relies on a layer emptying
        // its name when it closes.
        return (Popups.currnetPopup, SubPages.currnetPopup) switch
        {
            ("RewardAD", _) => PageState.rewardAD,
            ("BonusPopup", "WelcomeBack") => PageState.welcomeBackBonus,
            _ when Popups.IsOn() => PageState.popup,
            (_, "WelcomeBack") => PageState.welcomeBack,
            (_, "DailyRewarding") => PageState.dailyRewarding,
            _ when SubPages.IsOn() => PageState.subpage,
            _ when MainPageHandler.instance.IsOn() => PageState.mainpage,
            _ when Data.uibtn.viewIndex != (int)DataType.build => PageState.mainOther,
            _ => PageState.main,
        };
    }
}
