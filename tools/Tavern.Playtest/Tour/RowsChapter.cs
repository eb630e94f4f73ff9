/*
 * Tours the building rows and then the guardian rows of one save in which E006 and G007 are at
 * level 0, so that buying them brings up their banners. A second mid-game with three skill timers
 * set ends the chapter.
 */
using Tavern.Game.Playfield;

namespace Tavern.Playtest;

/// <summary>The stall, the building and guardian pages, their popups and their unlock banners.</summary>
internal sealed class RowsChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(data => (data.buildLv["E006"], data.guardianLv["G007"]) = (0, 0));
        for (int i = 0; i < 4; i++)
        {
            game.Tap("Stall");
            game.Wait(0.12);
        }

        tour.Stop("BuildPage", settle: 0.05);
        Inspect(tour, game, "E000");
        Inspect(tour, game, "E001");
        SetMode(game, UpgradeBtnGrade.Next);
        game.Tap("E004/Buy");
        tour.Stop("BuildPage", "Milestone", settle: 1.2);
        game.Tap("E006/Buy");
        tour.Stop("E006Banner", settle: 1);
        game.Wait(1.2);
        SetMode(game, UpgradeBtnGrade.x100);
        game.Drag("Buildings", 0, -200);
        tour.Stop("BuildPage", "Locked");

        game.Tap("GuardianTab");
        tour.Stop("GuardianPage");
        Inspect(tour, game, "Life");
        Inspect(tour, game, "G002");
        game.Tap("G007/Buy");
        tour.Stop("G007Banner", settle: 1);
        game.Drag("Guardians", 0, -200);
        tour.Stop("GuardianPage", "Locked", settle: 1.2);

        // OpenPopup is told only the page, so the guardian to show goes into dataName beforehand.
        PopupHandler.instance.dataName = "G007";
        PopupHandler.instance.OpenPopup(GuardianPopup.PageName);
        tour.Stop(GuardianPopup.PageName);

        // The new driver is not kept, as no input follows. The timers are in the data before the
        // skill is switched on.
        tour.InMidGame(data => (data.skillonTimer1, data.skillonTimer2, data.skillonTimer3) = (30, 30, 30));
        GameManager.instance.SetSkill_AutoTouch(true);
        tour.Stop("BuildPage", "Skills", settle: 1.5);
    }

    private static void SetMode(Driver game, UpgradeBtnGrade mode) => game.Data.ChangeBuildBtnEvent(mode);

    /// <summary>
    /// Detail opens on top of Information, so the two are closed in reverse order, which leaves the
    /// page free for the next row. The row serves as the variant of both stops.
    /// </summary>
    private static void Inspect(Tour tour, Driver game, string row)
    {
        game.Tap($"{row}/Info");
        tour.Stop(InformationPopup.PageName, row);
        game.Tap("Information/Card/Detail");
        tour.Stop(DetailInfo.PageName, row);
        game.Tap("DetailInfo/Card/Done");
        game.Tap("Information/Card/Done");
    }
}
