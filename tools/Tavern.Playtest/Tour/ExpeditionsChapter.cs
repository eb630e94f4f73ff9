/*
 * Follows hunters and treasures through three games. In the first, Train, Travel and Admire run in
 * that order on one state, each going on from the screen where the last one ended. The second has
 * no treasures and hardly any cash, for the empty page and the refused hire, and the third has
 * everything bought, for the countdown on the tab.
 */
namespace Tavern.Playtest;

/// <summary>The hunters from hire to return, and the treasures.</summary>
internal sealed class ExpeditionsChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame();
        game.Tap("TreasureTab");
        game.Tap("HuntersTab");
        tour.Stop("HuntersPage");
        Train(tour, game);
        Travel(tour, game);
        Admire(tour, game);

        game = tour.InMidGame(data => (data.haveTreasure, data.nowCash) = ([], 2));
        game.Tap("TreasureTab");
        game.Tap("TreasuresTab");
        tour.Stop("TreasuresPage", "Empty");
        game.Tap("HuntersTab");
        game.Tap("Hunter3/Hire");
        tour.Stop("HunterConfirm", "Short");

        // The countdown shows only while the tab has no red dot.
        tour.InMidGame(BuyEverything);
        tour.Stop("TripTimer", settle: 1.2);
    }

    /// <summary>
    /// Marks all goods in the three groups as bought. The names are copied first, so that no
    /// dictionary is written to while it is being enumerated.
    /// </summary>
    private static void BuyEverything(DataManager data)
    {
        foreach (var goods in (Dictionary<string, bool>[])[data.upgradeOpen, data.upgradeBuild, data.upgradeGold])
        {
            foreach (string name in goods.Keys.ToList())
                goods[name] = true;
        }
    }

    private static void Train(Tour tour, Driver game)
    {
        game.Tap("Hunter3/Hire");
        tour.Stop("HunterConfirm");
        game.Tap("Pay");
        tour.Stop("Hunter3Banner", settle: 0.9);
        // The banner has to go before the next taps, which are meant for the page beneath.
        game.UntilGone("Hunter3Banner");

        game.Data.treasureLv[TreasureData.TimeBonus] = 10;
        game.Tap("HunterUpgradeButton");
        tour.Stop("HunterUpgrade");
        game.Tap("RewardBonus/Buy");
        tour.Stop("HunterUpgradeConfirm");
        game.Tap("Pay");
        game.Back();
    }

    private static void Travel(Tour tour, Driver game)
    {
        game.Tap("Hunter2/Action");
        tour.Stop("TreasureMap");
        game.Tap("Map/Area001");
        tour.Stop("AreaInfo");
        game.Tap("Start");
        // Cuts the trip to its last second, so that the hunter is back within the 1.5 that the
        // next stop waits.
        game.Data.tsTimer2 = 1;
        tour.Stop("HuntersPage", "Back", settle: 1.5);

        // Every treasure of the first area is owned already.
        game.Tap("Hunter2/Action");
        game.Until("GetGold/Card/Confirm");
        tour.Stop("GetGold", "Nothing");
        game.Tap("GetGold/Card/Confirm");

        game.Tap("Hunter1/Running");
        tour.Stop("AreaInfo", "Running");
        game.Tap("Skip");
        // A trip need not bring a treasure. While the count for area 1 is still 2, this goes back,
        // declares the hunter's trip done again and collects once more; the box and the found
        // treasure can be awaited only after the count has changed. SetHunterState counts from 0,
        // so its 0 is Hunter1 on screen.
        while (game.Data.areaTreasureCount[1] == 2)
        {
            game.Back();
            game.Data.SetHunterState(0, HunterState.done);
            game.Tap("Hunter1/Action");
        }

        game.Until("Box");
        tour.Stop("GetGold", "Box");
        game.Until("FoundTreasure");
        tour.Stop("FoundTreasure");
        game.Tap("FoundTreasure/Card/CloseButton");
        tour.Stop("GetGold");
        game.Tap("GetGold/Card/Confirm");
    }

    private static void Admire(Tour tour, Driver game)
    {
        game.Tap("TreasuresTab");
        tour.Stop("TreasuresPage");
        game.Tap("TreasureListButton");
        tour.Stop("TreasureList");
        game.Tap("Area001/Cells/T002");
        tour.Stop("TresureInfo");
    }
}
