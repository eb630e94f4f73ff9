/*
 * Drives the game through text scripts, one command a line, and compares what they print. Run
 * hands a script to a driver and returns the output. As the state stays in the game, a test can
 * call Run many times and change or read the game in between. The tests cover repeatability, the
 * income formulas, saving, streams of presses and the errors of bad lines.
 */
using System.Text.Json.Nodes;
using Tavern.Engine.Timing;

namespace Tavern.Playtest.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void TheSameSeedAndScriptGiveTheSamePictureAndState()
    {
        Assert.Equal(Play(), Play());

        // Each call launches a game of its own and joins the printed gold and the picture into one
        // text, so a single comparison covers both.
        static string Play()
        {
            using var game = Driver.Launch(new() { Seed = 7 });
            return Run(game, "midgame\nwait 12\nprint nowGold") + Convert.ToBase64String(game.Shot());
        }
    }

    [Fact]
    public void AHandWrittenSavePlaysByTheFormulasAndComesBackWholeAfterQuitting()
    {
        using var game = new Driver();
        string file = Path.Combine(game.DataFolder, SaveFile.Name);
        // Written as the game writes it, with a digest; one without it would lack too many keys to be taken whole.
        string handWritten = """{ "nowCash": 7, "buildLv": { "E000": 3, "E001": 15 }, "guardianLv": { "G001": 10 } }""";
        File.WriteAllText(file, SaveDocument.Parse(handWritten).ToText());
        game.Start();
        Run(game, "until MainScene\nwait 0.5");

        // The expected values are worked out from the tables for the levels in the save. A
        // guardian at level 10 has grown nine times, hence the power of 9.
        double income = BuildData.Get("E001").Product * 15 * Math.Pow(Factor("BuildLvMulty"), 2);
        double attack = GuardianData.Get("G001").Atk * Math.Pow(Factor("GuardianIncrease"), 9) * Factor("GuardianLvMulty");
        Assert.Equal(income, (double)Print("incGold"), 1e-6);
        Assert.Equal(BuildData.Get("E000").Product * 3, (double)Print("touchGetGold"), 1e-6);
        Assert.Equal(attack, (double)Print("guardianAtk")["G001"]!, 1e-6);

        double before = (double)Print("nowGold");
        Run(game, "wait 60");
        double gold = (double)Print("nowGold");
        // Nothing is tapped during the wait, so the gold may grow by the income alone.
        Assert.Equal(60 * income, gold - before, 1e-6);

        // Gold is left out because it goes on growing after the restart. It is checked apart, with
        // room for one second of income.
        const string state = "print nowCash\nprint buildLv\nprint guardianLv\nprint upgradeOpen\nprint incGold";
        string left = Run(game, $"{state}\nquit");
        var saved = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // The file has 100 keys at its top level after quitting, though the text written by hand
        // named three.
        Assert.Equal((99 + 1, gold), (saved.Count, (double)saved["_nowGold"]!));
        Assert.Equal(left, Run(game, $"restart\n{state}"));
        Assert.InRange((double)Print("nowGold"), gold, gold + income);

        JsonNode Print(string field) => JsonNode.Parse(Run(game, $"print {field}"))!;
        // The table holds percentages, so 250 would give a factor of 2.5.
        static double Factor(string percent) => BaseData.Of(percent) * 0.01;
    }

    [Theory]
    [InlineData(true, "4321")]
    [InlineData(false, "1260")]
    public void QuittingSavesAndAPowerCutDoesNot(bool quits, string cash)
    {
        using var game = Driver.InMidGame();
        // Changed in memory only. After a power cut the restart finds the 1260 of the last save.
        game.Data.nowCash = 4321;
        (quits ? game.Quit : (Action)game.PowerCut)();
        // The note and the empty line show that a script may contain both; neither fails or prints
        // anything.
        Assert.Equal(cash, Run(game, "# The next morning\n\nrestart\nprint nowCash"));
    }

    /// <summary>A stream pressed by a script lands at once, at a node's middle or at a pixel, every time on the yard.</summary>
    [Fact]
    public void PressSendsAStreamAtOnce()
    {
        using var game = Driver.InMidGame();
        var yard = HitTest.ScreenRect(game.Find("YardTouch")).Centre;
        double before = Clock.RealTime, taps = game.Data.ach_touchCount;
        Run(game, $"press YardTouch 10 0.1\npress {yard.X} {yard.Y} 10 0.1");
        Assert.Equal(taps + 20, game.Data.ach_touchCount);
        // Two streams of ten presses 0.1 seconds apart take 1.8 seconds if the gaps lie only
        // between presses, and 2.0 if one follows each press.
        Assert.InRange(Clock.RealTime - before, 1.8, 2.1);
    }

    [Theory]
    [InlineData("wait 1\ndance", "Line 2")]
    [InlineData("wait soon", "not a number")]
    [InlineData("away -1", "not a number")]
    [InlineData("until MainScene\nprint nothing", "no member")]
    [InlineData("quit\nback", "not running")]
    [InlineData("press 10 20 5", "press takes")]
    [InlineData("press YardTouch 0 0.1", "not a count")]
    public void ABadLineFailsAndSaysWhy(string script, string reason)
    {
        using var game = Driver.Launch();
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => Run(game, script)).Message);
    }

    /// <summary>
    /// Trimming removes the last line end, so a single printed value can be compared or parsed
    /// directly.
    /// </summary>
    private static string Run(Driver game, string script)
    {
        var output = new StringWriter();
        Script.Run(game, new StringReader(script), output);
        return output.ToString().Trim();
    }
}
