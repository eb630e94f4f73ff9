namespace Tavern.Playtest;

/// <summary>
/// One thing that the bot attends to. It decides each click afresh from what is on screen, so a story scene or an offer may
/// interrupt it anywhere.
/// </summary>
internal abstract class Errand
{
    protected const string RewardPage = "GetReward";

    /// <summary>The name of the topmost page; empty while only the field and a tab are shown.</summary>
    public static string TopPage => Hub.pageState switch
    {
        PageState.main or PageState.mainOther => "",
        PageState.dialog => DialogHandler.instance.currnetPopup,
        PageState.getReward => RewardPage,
        PageState.endPopup => EndPopupHandler.instance.currnetPopup,
        PageState.popup or PageState.rewardAD => PopupHandler.instance.currnetPopup,
        PageState.subpage => SubPageHandler.instance.currnetPopup,
        PageState.mainpage => MainPageHandler.instance.currnetPopup,
        var other => $"{other}",
    };

    protected static DataManager Data => DataManager.instance;

    protected static GameManager Hub => GameManager.instance;

    /// <summary>Makes a click while no page is open. False if there is nothing to do.</summary>
    public virtual bool Begin() => false;

    /// <summary>Makes a click on an open page. False if the page is not this errand's, or if it may be closed.</summary>
    public virtual bool Continue(string page) => false;
}
