/*
 * Registers the rebirth tab, popups and transition with the layers that show them. The transition
 * and the shield are also handed to the hub, through which the rest of the rebirth code reaches
 * them.
 */
namespace Tavern.Game.Core;

public sealed partial class MainScene
{
    private void AddRebirth()
    {
        tabs[DataType.rebirth].Add("Blessings").Add<RebirthHandler>();
        tabs[DataType.rebirth].AddHeader().Add<RebirthState>();
        subPages.AddPage<RebirthPopup>(RebirthPopup.PageName);
        popups.AddPage<RebirthCountPopup>(RebirthCountPopup.PageName);
        popups.AddPage<RebirthAD>(nameof(RebirthAD));
        endPopups.AddPage<RebirthInfo>(RebirthInfo.PageName);
        endPopups.AddPage<UpgradeRewardPopup>(UpgradeRewardPopup.PageName);

        // Over the toasts and the flying coins of the run that is ending.
        var transition = AddCanvas("Transition", 40).Node;
        // Hub.BeginRebirth plays this page, so it has to be set before any popup can start a
        // rebirth.
        hub.rebirthFX = transition.AddPage<RebirthFX>(nameof(RebirthFX));
        hub.rebirthShield = transition.Add("RebirthShield").Hidden().Stretched().Add(new Touchable { IsSheet = true }).Node;
    }
}
