/*
 * Plays the daily round at the pond from a save whose three daily counters are zero and whose
 * reward is not yet taken. It all happens in one game, so each tap relies on the screen that the
 * step before it left open.
 */
namespace Tavern.Playtest;

/// <summary>A newcomer's first visit to the pond: the refill, the manual, three throws and a buff.</summary>
internal sealed class PondChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame(data =>
        {
            (data.dailyTicketCount, data.dailySilverCount, data.dailyGoldCount) = (0, 0, 0);
            (data.ach_playDayCount, data.isGetDailyReward) = (1, false);
        });
        game.Tap("PondButton");
        tour.Stop("DailyBonus", settle: 3);
        (game.Data.dailySilverCount, game.Data.dailyTicketCount) = (31, 12);
        game.Tap("ClaimRefill");
        tour.Stop("DaliyReward", settle: 1);
        game.Tap("PondManual");
        tour.Stop("DailyManual");
        game.Back();

        for (int thrown = 0; thrown < 3; thrown++)
        {
            // The button has to be back before it can be tapped again, so each throw waits for it
            // first.
            game.Until("ThrowAxe");
            game.Wait(0.4);
            game.Tap("ThrowAxe");
        }
        tour.Stop("DaliyReward", "Light", settle: 2.9);
        game.Until("ThrowAxe");
        game.Tap("PondGift1");
        tour.Stop("DiailyBuff", settle: 0.8);
        game.Tap("BuffFree");
        tour.Stop("DaliyReward", "Gifts", settle: 2.5);
    }
}
