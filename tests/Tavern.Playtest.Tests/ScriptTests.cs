namespace Tavern.Playtest.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void TheSameSeedAndScriptGiveTheSamePictureAndState()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var game = Driver.Launch(new() { Seed = 7 });
            return Run(game, "midgame\nwait 12\nprint nowGold") + Convert.ToBase64String(game.Shot());
        }
    }

    [Theory]
    [InlineData(true, "4321")]
    [InlineData(false, "1260")]
    public void QuittingSavesAndAPowerCutDoesNot(bool quits, string cash)
    {
        using var game = Driver.InMidGame();
        game.Data.nowCash = 4321;
        (quits ? game.Quit : (Action)game.PowerCut)();
        Assert.Equal(cash, Run(game, "# The next morning\n\nrestart\nprint nowCash"));
    }

    [Theory]
    [InlineData("wait 1\ndance", "Line 2")]
    [InlineData("wait soon", "not a number")]
    [InlineData("away -1", "not a number")]
    [InlineData("until MainScene\nprint nothing", "no member")]
    [InlineData("quit\nback", "not running")]
    public void ABadLineFailsAndSaysWhy(string script, string reason)
    {
        using var game = Driver.Launch();
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => Run(game, script)).Message);
    }

    private static string Run(Driver game, string script)
    {
        var output = new StringWriter();
        Script.Run(game, new StringReader(script), output);
        return output.ToString().Trim();
    }
}
