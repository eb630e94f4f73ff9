namespace Tavern.Game.Core;

/// <summary>The layer of the popups, above the full-screen pages.</summary>
public sealed class PopupHandler : PageLayer<PopupHandler>
{
    // CONNECT(ObjectListPopup): OpenObjPopup(bool isAchieve): OpenPopup(its node's name), then its SetPopup(isAchieve).

    /// <summary>The bonus offer over the welcome-back page stays until the player has chosen.</summary>
    public override void ClosePopup()
    {
        if (GameManager.instance.pageState != PageState.welcomeBackBonus)
            base.ClosePopup();
    }
}
