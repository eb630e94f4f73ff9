/*
 * Lets the monkey press its way through games that start in mid-play. The random source has a
 * fixed seed, so a failure can be repeated. One test expects a quiet run, and another spoils the
 * game and expects the matching report.
 */
namespace Tavern.Playtest.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void TheSummitIsPlayedWithoutNonsenseOnScreen()
    {
        using var game = Driver.InMidGame(StartingPoints.Summit);
        game.FrameRate = 20;
        game.Wait(20);
        // Proves that the starting point really is the top before the presses begin.
        Assert.Equal((DataManager.LastStage, DataManager.MaxGold), (game.Data.stageNum, game.Data.nowGold));
        Monkey.Visit(game, new(1), presses: 300);
    }

    [Fact]
    public void TheNarrowestWindowCanBeDrawn()
    {
        using var game = Driver.InMidGame(options: new PlayOptions().With("size", $"{PixelSize.Shortest}x900"));
        GameManager.instance.OpenShopPopup();
        game.Wait(0.5);
        game.Tap("LookPackage4");
        game.Wait(0.5);
        game.Shot();
    }

    [Theory]
    [InlineData("balance", "rebirth points")]
    [InlineData("label", "Infinity")]
    [InlineData("loss", "What lasts fell")]
    [InlineData("trap", "no way out")]
    public void APlantedFaultIsFound(string fault, string report)
    {
        using var game = Driver.InMidGame();
        game.FrameRate = 20;
        Assert.Contains(report, Assert.Throws<PlaytestException>(() => Monkey.Visit(game, new(1), presses: 2, Plant)).Message);

        // Spoils the game in one way per row: a balance that is not a number, a lasting count
        // lowered by one, a label showing infinity, or a loading popup that nothing here closes.
        void Plant()
        {
            if (fault == "balance")
                game.Data.nowRebirthPoint = double.NaN;
            else if (fault == "loss")
                game.Data.ach_rebirthCount--;
            else if (fault == "label")
                game.Find("Pages").Add("Planted").Add<Label>().Text = GoldStringChanger.GetGoldString(double.PositiveInfinity);
            else
                GameManager.instance.SetLoadingPopup(true);
        }
    }
}
