/*
 * Taps through the upgrade list, the album and the enhancements, then sets rebirths and gold by
 * hand to reach the BuyAll upgrade and its guide.
 */
using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>The upgrade list, the album of upgrades and the enhancements.</summary>
internal sealed class UpgradesChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame();
        game.Tap("TreasureTab");
        tour.Stop("UpgradesPage");
        game.Tap($"{UpgradeManager.instance.OffersByCost()[0].name}/Card/Detail");
        tour.Stop("UpgradeInfo", "Offered");
        game.Back();

        game.Tap("UpgradeAlbumButton");
        tour.Stop("ObjectList", "Upgrades");
        game.Tap("U_A0002");
        tour.Stop("UpgradeInfo");
        game.Back();
        game.Back();

        game.Tap("BeefUpButton");
        tour.Stop("BeefUp");
        game.Tap("AttackTab");
        tour.Stop("BeefUp", "Attack");
        game.Tap("BeefUp/Header/CloseButton");

        // Sets the count to exactly the value that BuyAll asks for, then runs the check that goes
        // with it.
        game.Data.ach_rebirthCount = UpgradeData.Get(UpgradeData.BuyAll).T_Value;
        UpgradeManager.instance.CheckUpgrade(Upgrade.rebirth, game.Data.ach_rebirthCount);
        // Gold is exactly the price of the second offer in the list by cost.
        game.Data.nowGold = UpgradeManager.instance.OffersByCost()[1].Cost;
        tour.Stop("UpgradesPage", "BuyAll", settle: 0.1);

        game.Data.nowGold = 1e40;
        game.Tap("HuntersTab");
        game.Tap("UpgradesTab");
        game.Tap($"{UpgradeData.BuyAll}/Card/Buy");
        tour.Stop("UpgradeGuide");
    }
}
