/*
 * Builds the profile window hidden, hands it the canvases, world, effects and like gauge that it
 * will switch or move, and ties a heads-up button with a red dot to it.
 */
namespace Tavern.Game.Core;

public sealed partial class MainScene
{
    private void AddProfile()
    {
        Node[] clutter = [hub.feverIngameEffect.Node, hub.hitEffects.Node];
        hub.profilePage = profile.Add("Profile").Hidden().Stretched()
            .Add(new ProfilePage(gameCanvases[..2], world, clutter, hub.likeViewer.Node));
        upgrades.profileBtn = hud.AddIconButton("ProfileButton", "Profile", hub.profilePage.OnProfile).At(SideSlot.Top(2));
        hub.profileNoti = upgrades.profileBtn.AddRedDot();
        subPages.AddPage<ProfileText>(nameof(ProfileText));
    }
}
