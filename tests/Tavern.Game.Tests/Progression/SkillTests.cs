/*
 * Drives the game through its skill buttons and checks the multipliers, timers and messages that
 * follow. Each test opens its own game with Driver.InMidGame, whose callback adjusts the data that
 * play begins with, and disposes it when done. Taps and waits go through the driver, while the
 * results are read from Data, Hub and the texts on screen. Some tests also write to Data during
 * play to reach a state quickly, so the game must pick up such a change by itself.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class SkillTests
{
    [Fact]
    public void ASkillShowsItsDayOnceTheOneBeforeItIsOpen()
    {
        // A best stage of 19 is one short of the 20 that the refusal names, so the tap must leave
        // the timer at 0.
        using var game = Driver.InMidGame(data => (data.stageNum, data.ach_bestStageNum) = (1, 19));
        game.Tap("Skill1Button");
        Assert.Equal((Text("Noti_Skill1Lock", 20), 0), (Hub.notiMassage, Data.skillonTimer1));
        Assert.Equal([Captions.Day(21)], game.Texts("BuildPage/Header").SkipLast(1));
        game.Tap("SkillResetButton");
        Assert.Equal(PageState.main, Hub.pageState);

        Data.ach_bestStageNum = 50;
        game.Wait(0.55);
        Assert.Equal([Captions.Day(81)], game.Texts("BuildPage/Header").SkipLast(1));
    }

    [Fact]
    public void EachCutInPlaysOutAndDoesSoAgainAfterAReset()
    {
        using var game = Driver.InMidGame(data => data.ach_bestStageNum = 150);
        for (int round = 0; round < 2; round++)
        {
            // The index starts at 0, so slot 0 is Skill1Button with S008_Name and slot 3 is
            // Skill4Button with S011_Name.
            foreach (var (slot, cutIn) in ((string[])["Skill1CutIn", "Skill2Cutin", "Skill3CutIn", "Skill4Cutin"]).Index())
            {
                game.Tap($"Skill{slot + 1}Button");
                game.Wait(1.2);
                Assert.Contains(Text($"S{8 + slot:D3}_Name"), game.Texts(cutIn));
                game.UntilGone(cutIn, limit: 1.5);
            }
            Assert.Equal((5, 3, 5), (Data.skillproductMulty, Data.skillAllBuildMulty, Data.skillAllGuardianMulty));
            game.Tap("SkillResetButton");
            game.Tap("PayReset");
            Assert.Equal((1, 1, 1), (Data.skillproductMulty, Data.skillAllBuildMulty, Data.skillAllGuardianMulty));
        }
        // The second round costs more than the first, 5 and then 10, which leaves 1245 of the
        // 1260.
        Assert.Equal((1260 - 5 - 10, 13), (Data.nowCash, Data.skillResetCount));
        Assert.Equal(["-5", "-10"], game.Reported("Cash", "Value"));
    }

    [Theory]
    [InlineData("tab")]
    [InlineData("pause")]
    [InlineData("restart")]
    [InlineData("restart after offline play")]
    [InlineData("rebirth")]
    public void ASkillAndACoolDownRunOnAcross(string interruption)
    {
        using var game = Driver.InMidGame(data => data.skilloffTimer1 = 300);
        game.Tap("Skill3Button");
        // Both timers run down together, so their difference must survive the interruption even
        // though each value changes.
        int gap = Data.skilloffTimer1 - Data.skillonTimer3, elapsed = 10;
        switch (interruption)
        {
            case "tab":
                game.Tap("GuardianTab");
                game.Wait(elapsed);
                break;
            case "pause": game.Away(elapsed); break;
            case "restart": game.Restart(elapsed); break;
            case "restart after offline play":
                game.Quit();
                string path = Path.Combine(game.DataFolder, "SaveFile.es3");
                var save = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!;
                // The game has quit by now, so the edited file is what Restart loads. With this
                // end time the ten seconds away must not be taken off the timers, hence the
                // elapsed of 0 below.
                save["endTime"] = "0001-01-01T00:00:00";
                File.WriteAllText(path, save.ToJsonString());
                game.Restart(elapsed);
                elapsed = 0;
                break;
            default:
                RebirthTests.Choose(game, "Plain");
                game.Until("ClaimRebirth");
                game.Tap("ClaimRebirth");
                break;
        }

        game.Tap("BuildTab");
        // The skill starts at 60 seconds. With an elapsed of 10 it may have used 9 to 17, which
        // leaves room for the taps and scene changes on the way.
        Assert.InRange(60 - Data.skillonTimer3, elapsed - 1, elapsed + 7);
        Assert.Equal((3, gap), (Data.skillAllBuildMulty, Data.skilloffTimer1 - Data.skillonTimer3));
        game.Tap("Skill3Button");
        Assert.Equal(Text("Noti_Skill1Ing"), Hub.notiMassage);

        // One second is left, so the skill soon ends and the button turns to its cool-down of 15
        // minutes.
        Data.skillonTimer3 = 1;
        game.Until(() => game.Texts("Skill3Button") is ["15:00"], limit: 2);
        game.Tap("Skill3Button");
        Assert.Equal((Text("Noti_Skill1Cooltime"), 1), (Hub.notiMassage, Data.skillAllBuildMulty));
    }

    /// <summary>
    /// Each row has one reason to refuse: a count of 0, no cool-down to clear, or too little cash.
    /// The count is therefore what is left, not what was used.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 100, "Noti_NoCount")]
    [InlineData(15, 500, 0, "Noti_AllSkillReset")]
    [InlineData(1, 74, 100, "Noti_NoCash")]
    [InlineData(16, 74, 100, "Noti_NoCash")]
    public void ARefusedResetCostsNothing(int resets, int cash, int coolDown, string refusal)
    {
        using var game = Driver.InMidGame(data =>
            (data.skillResetCount, data.nowCash, data.skilloffTimer2) = (resets, cash, coolDown));
        game.Tap("SkillResetButton");
        game.Tap("PayReset");
        Assert.Equal((Text(refusal), resets, cash), (Hub.notiMassage, Data.skillResetCount, Data.nowCash));
        Assert.Equal(coolDown > 0, Data.skilloffTimer2 > 0);
    }
}
