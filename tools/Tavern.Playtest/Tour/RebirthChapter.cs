/*
 * Goes through a rebirth in one mid-game save that already counts an earlier one: first the tab
 * with its info and a purchase, then the rebirth itself, then a second attempt. Two popups are
 * opened through their handlers instead of by a tap.
 */
namespace Tavern.Playtest;

/// <summary>The rebirth tab, a whole rebirth, and the notices around it.</summary>
internal sealed class RebirthChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(data => data.ach_rebirthCount = 1);
        game.Tap("RebirthTab");
        tour.Stop("RebirthPage");
        game.Tap("R000/Info");
        tour.Stop("RebirthInfo");
        game.Back();
        game.Tap("R008/Buy");
        tour.Stop("RebirthPage", "End", settle: 1.6);
        PopupHandler.instance.OpenPopup("RebirthAD");
        tour.Stop("RebirthAD", settle: 0.8);
        game.Back();

        game.Tap("OpenRebirth");
        tour.Stop("SubPages/Rebirth");
        game.Tap("StartRebirth");
        tour.Stop("BonusPopup", "Rebirth", settle: 1.6);
        game.Tap("Plain");
        tour.Stop("RebirthFX", settle: 2);
        tour.Stop("RebirthUnlock");
        game.Tap("ConfirmUnlock");
        tour.Stop("RebirthCount");

        // On one channel an offer to share comes first.
        game.Until("ClaimRebirth");
        game.Tap("ClaimRebirth");
        game.Wait(3);
        // The second attempt follows the claim in the same game, which is what brings up the
        // TooEarly variant.
        game.Tap("OpenRebirth");
        tour.Stop("SubPages/Rebirth", "TooEarly");
        game.Back();

        EndPopupHandler.instance.OpenPopup("UpgradeReward");
        tour.Stop("UpgradeReward");
    }
}
