namespace Tavern.Game.Core;

/// <summary>The layer of the popups, above the full-screen pages.</summary>
public sealed class PopupHandler : PageLayer<PopupHandler>
{
    /// <summary>Opens the album of the achievements, or else that of the upgrades.</summary>
    public void OpenObjPopup(bool isAchieve)
    {
        OpenPopup(ObjectListPopup.PageName);
        FindPage(ObjectListPopup.PageName)?.Get<ObjectListPopup>()?.SetPopup(isAchieve);
    }

    /// <summary>The bonus offer over the welcome-back page stays until the player has chosen.</summary>
    public override void ClosePopup()
    {
        if (Hub.pageState != PageState.welcomeBackBonus)
            base.ClosePopup();
    }
}
