/*
 * Checks what the counters, the day card and the booster button show as the game data changes.
 * Each test launches its own game, changes Data or rewrites the save, and reads the visible texts
 * back through Driver.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Playfield;

public sealed class HudTests
{
    [Fact]
    public void CountersStayAwayUntilTheyMatter()
    {
        using var game = Driver.NewGame();
        string[] early = ["GoldCounter/Income", "CashCounter", "RebirthCounter", "Hud/Day", "OfflineButton"];
        Assert.DoesNotContain(early, game.IsVisible);

        Data.GetCash(1200);
        Assert.Equal(["1200"], game.Texts("CashCounter"));
        game.Rewrite(data => data.ach_rebirthCount = 1);
        Assert.Equal(["0/s"], game.Texts("GoldCounter/Income"));
    }

    [Fact]
    public void ANewGameHasTheLifeThatItHasAfterARestart()
    {
        using var game = Driver.NewGame();
        double first = Data.maxLife;
        // The rewrite changes nothing, so a difference in maxLife could only come from loading the
        // data and not from the data itself.
        game.Rewrite(_ => { });
        Assert.Equal(Data.maxLife, first);
    }

    [Fact]
    public void TheDayCardEndsOnTheLatestDayEvenIfItsSlideIsInterrupted()
    {
        using var game = Driver.InMidGame();
        for (int change = 0; change < 2; change++)
        {
            Data.stageNum++;
            Data.stageViewer.Set(isFirst: false);
            // The second change comes 0.3 seconds after the first, while the card is still
            // sliding, and must not leave the card on the earlier day.
            game.Wait(0.3);
        }
        game.Wait(0.4);
        Assert.Equal([Captions.Day(MidGame.Day + 2)], game.Texts("Hud/Day"));
    }

    [Fact]
    public void RebirthIconsCountTheirCounterUpToTheExactBalance()
    {
        using var game = Driver.InMidGame(data => data.nowRebirthPoint = 39);
        (Data._isRebirthStart, Data._tempRebirthPoint) = (true, 100);
        Data.RebirthEnd();
        game.Wait(1.9);
        // The balance goes from 39 to 39 + 100 = 139. After 1.9 seconds the counter must be
        // strictly between the two, and a second later it must show 139 exactly.
        Assert.InRange(int.Parse(game.Texts("RebirthCounter")[0]), 40, 138);
        game.Wait(1);
        Assert.Equal(("139", 139), (game.Texts("RebirthCounter")[0], Data.nowRebirthPoint));
    }

    /// <summary>
    /// The factor 2.3000002 must not show its rounding error. With time left the caption gives the
    /// time instead, 90 seconds as 1m 30s, and the ready mark is hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 2.3000002f, "Hotteok×2.3")]
    [InlineData(0, 10, "×10")]
    [InlineData(90, 2, "1m 30s")]
    public void ABoosterButtonNamesItsFactorOrItsTime(int secondsLeft, float bonus, string caption)
    {
        using var game = Driver.InMidGame(options: new PlayOptions().With("language", "en"));
        Data.resoureViewer.ADGold.Set(secondsLeft, bonus);
        Assert.Equal([caption], game.Texts("GoldBooster"));
        Assert.Equal(secondsLeft == 0, game.IsVisible("GoldBooster/Ready"));
    }
}
