/*
 * Registers the settings pages with their page layers and hands the hub those it calls directly.
 * The other pages are opened by name, so a string such as "QV_Health" must match the one given to
 * OpenPopup.
 */
namespace Tavern.Game.Core;

public sealed partial class MainScene
{
    private void AddSettings()
    {
        hud.Add("Config").At(SideSlot.Right(0)).Add(new Btn_Config(dropdowns.Add("Config").At(SideSlot.Right(0))));

        hub.welcomeBackPopup = subPages.AddPage<WelcomeBackPopup>("WelcomeBack");
        popups.AddPage<BonusPopup>("BonusPopup");
        popups.AddPage<ConfigPopup>("QV_Config");
        popups.AddPage<GameQuitPopup>("GameQuit");
        popups.AddPage<OfflineModePopup>("OfflineMode");
        endPopups.AddPage<CloudPopup>("CloudPopup");
        endPopups.AddPage<ConfirmPopup>("ConfirmPopup");
        endPopups.AddPage<HealthNotice>("QV_Health");
        hub.noVenderPopup = top.AddPage<NoVenderPopup>("NoVender").Node;
        hub.saveErrorPopup = top.AddPage<SavePopup>("SaveError");
        hub.setAsideNotice = top.AddPage<SetAsideNotice>("SaveSetAside");

        // Reads the hub's camera at once, so hub.ingameCamera must be set before AddSettings runs.
        hub.savingMode = AddCanvas("Rest", 40).Node.Add("SavingMode")
            .Add(new PowerSaveingMode(gameCanvases, hub.ingameCamera.GameCamera));
    }
}
