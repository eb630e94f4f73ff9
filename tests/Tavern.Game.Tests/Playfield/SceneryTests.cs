/*
 * Checks which look each piece of scenery takes as upgrades arrive, and which of the staff speak
 * which lines. The scenery test plays time between the upgrades and the checks because a new look
 * drops in over several frames. The speech test draws at random many times and compares the set of
 * results.
 */
namespace Tavern.Game.Tests.Playfield;

public sealed class SceneryTests : FieldTest
{
    private static string? Look(string prefix) => Upgrades.Scenery[prefix].Look;

    [Fact]
    public void OnlyAFinerLookReplacesAPiece()
    {
        // The finer wall is listed first, so the result must not depend on the order of the flags.
        Start(new { upgradeBuild = Flags("Wall_02", "Wall_01", "A_01") });
        Assert.Equal(("Wall_02", "A_01", "Jumak_00", null), (Look("Wall"), Look("A"), Look("Jumak"), Look("Ship")));

        foreach (string name in (string[])["Wall_01", "Jumak_03", "Jumak_02", "Ship_01", "Ground_01", "Ground_02", "Gold_01"])
            Upgrades.BuildUpgrade(name);
        // The upgrade has only been asked for; the old ground stays until some time has been
        // played.
        Assert.Equal("Ground_00", Look("Ground"));
        Play(0.5);
        Assert.Equal(("Wall_02", "Jumak_03"), (Look("Wall"), Look("Jumak")));
        Assert.Equal(("Ship_01", "Ground_01"), (Look("Ship"), Look("Ground")));

        // A second drop in mid-air must end on the ground too.
        Upgrades.BuildUpgrade("Jumak_04");
        Play(0.2);
        Upgrades.BuildUpgrade("Jumak_05");
        Play(1.1);
        Assert.Equal(0, Upgrades.Scenery["Jumak"].Lift.Y, 1e-4);
    }

    [Fact]
    public void OnlyStaffBeforeTheFirstGapSpeakAndOnlyTheirOwnLines()
    {
        StartEmpty();
        // G004 is missing, so G005 stands behind the gap and must not be drawn in 100 tries.
        foreach (string name in (string[])["G001", "G002", "G003", "G005"])
            Hire(name);
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 100).Select(_ => Hub.GetSpeechChaIndex()).Distinct().Order());

        Assert.False(Hub.SetSpeechText("Nobody"));
        var label = Hub.speechObj.Node.Find("Label")!.Get<Label>()!;
        foreach (string speaker in (string[])["G002", SpeechText.All[^1].name])
        {
            // A failed call adds an empty text to the set, which would then differ from the
            // speaker's own lines.
            var said = Enumerable.Range(0, 400).Select(_ => Hub.SetSpeechText(speaker) ? label.Text : "").ToHashSet();
            Assert.Equal(SpeechText.All.Where(row => row.name == speaker).Select(row => row.Text_en).ToHashSet(), said);
        }
    }
}
