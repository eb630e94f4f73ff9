/*
 * Builds the effects as named tracks, each composed from notes and noise bursts in code. All
 * gathers four groups, and every entry passes through Clip, directly or by way of Grade or Simmer,
 * for room, fade and level. Gains inside a track therefore only balance its layers against each
 * other; the level handed to Clip decides how loud the finished sound is. A track's length is
 * fixed when it is created, and whatever is laid past its end is dropped.
 */
using static Tavern.Sounds.Instruments;
using static Tavern.Sounds.Scale;

namespace Tavern.Sounds;

/// <summary>Every sound effect. The more often one is heard, the shorter, drier and quieter it is.</summary>
internal static class Effects
{
    /// <summary>
    /// Decibels for the loudest tenth of a second, as Track.AtLevel measures it. Rare sits 9.5 dB
    /// above Constant, about three times the amplitude.
    /// </summary>
    private const double Constant = -27, Frequent = -23, Occasional = -20, Rare = -17.5;

    /// <summary>
    /// The spreads render every effect before the first is returned. Names become file names, so a
    /// repeated name would overwrite the earlier sound.
    /// </summary>
    public static IEnumerable<(string Name, Track Track)> All() => [.. Field(), .. Interface(), .. Rewards(), .. Pond()];

    /// <summary>
    /// Layers meet because their steps add up. In "VictoryBoss" the drum, zither and flute all
    /// reach their last, longest note at 0.99 s (nine steps of 0.11), where the gong enters; the
    /// gong then rings 0.5 + 1 s, to 2.49 of the 2.5 available. In "Victory" the bell at 0.38 joins
    /// the chord after four steps of 0.095.
    /// </summary>
    private static (string, Track)[] Field() =>
    [
        // A pancake flipped off the griddle.
        Clip("Product", Constant + 2, new Track(0.14)
            .Add(0, Slide(Hertz("G4"), Hertz("G5"), 0.07))
            .Add(0.012, Block(Hertz("D5"), 0.11), 0.6)
            .Add(0, Rush(2600, 1800, 0.05, 0.1), 0.08)),
        // A dish lands in a guest's hands.
        Clip("Hit01", Constant - 1, new Track(0.11)
            .Add(0, Drum(Hertz("A3"), 0.09))
            .Add(0, Block(Hertz("E4"), 0.06), 0.5)),
        Clip("Victory", Occasional, new Track(1.3)
            .Play(0, Zither, "G4 B4 D5 E5 D5+G5:5", 0.095)
            .Play(0, Drum, "G2:2 D3:2 G2:3", 0.095, 0.45)
            .Play(0.38, Bell, "G6:2", 0.1, 0.2)),
        Clip("VictoryBoss", Rare, new Track(2.5)
            .Play(0, Drum, "G2 G2 D3 G2:3 D3:2 D3 G2:4", 0.11, 0.6)
            .Play(0, Zither, "D4 E4 G4 G4+D5:2 B4 A4+E5:2 D5 G4+B4+D5+G5:9", 0.11, 0.7)
            .Play(0.33, Flute, "D5:2 E5 G5:2 A5 G5:7", 0.11, 0.8)
            .Play(0.99, Gong, "G3", 0.5, 0.45)),
        Clip("FeverOn", Occasional, new Track(1.1)
            .Play(0, Drum, "D3:2 D3 G3 G2:4", 0.075, 0.8)
            .Play(0.075, Flute, "D5 E5 G5 A5 B5:5", 0.075, 0.7)
            .Play(0.3, Block, "D6:2 D6 D6", 0.075, 0.25)),
        // Heard together with "FeverOn", so it keeps to the strings and the air.
        Clip("SkillOn", Occasional - 1, new Track(0.9)
            .Add(0, Rush(400, 2800, 0.35, 0.7), 0.5)
            .Play(0, Zither, "G3 B3 D4 E4 G4 B4 D5 E5 G5:9", 0.032)),
        Clip("SkillOff", Frequent, new Track(0.5)
            .Add(0, Rush(2200, 350, 0.3, 0.25), 0.5)
            .Play(0, Wood, "G5 E5 D5 G4:2", 0.045)),
    ];

    /// <summary>
    /// Late layers are timed to the notes here too: the bell of "Progress" enters at 0.22, after
    /// four steps of 0.055, and the second rush of "Camera" at 0.09, where "E6:3" ends. "PopupOn"
    /// rises in both notes and air; "PopupOff" falls.
    /// </summary>
    private static (string, Track)[] Interface() =>
    [
        Clip("Btn", Constant + 1, new Track(0.1).Add(0, Block(Hertz("G5"), 0.07)).Add(0, Block(Hertz("G4"), 0.05), 0.5)),
        Clip("PopupOn", Frequent - 2, new Track(0.36)
            .Add(0, Rush(700, 1900, 0.12), 0.15)
            .Play(0.02, Wood, "D5 A5", 0.06)),
        Clip("PopupOff", Frequent - 3, new Track(0.33)
            .Add(0, Rush(1500, 600, 0.11), 0.15)
            .Play(0.02, Wood, "B4 G4", 0.055)),
        Clip("Upgrade", Frequent, new Track(0.45).Add(0, Block(Hertz("D4"), 0.06), 0.5).Play(0, Zither, "D5 G5:2", 0.055)),
        Clip("Progress", Occasional - 1, new Track(0.9)
            .Play(0, Wood, "G4 B4 D5 G5", 0.055)
            .Play(0.22, Bell, "B5", 0.05, 0.7)),
        Clip("Camera", Frequent, new Track(0.26)
            .Add(0, Rush(3600, 2400, 0.035, 0.1))
            .Add(0.09, Rush(2400, 1300, 0.07, 0.1))
            .Play(0, Block, "E6:3 A5:2", 0.03, 0.7)),
    ];

    /// <summary>
    /// In "GetReward" the bell at 0.28 meets the closing chord, four steps of 0.07 in. The last
    /// chord of "GetAchieve" lasts 7 x 0.11 = 0.77 s, long enough for Zither to make it waver.
    /// </summary>
    private static (string, Track)[] Rewards() =>
    [
        Clip("Get", Constant + 1, new Track(0.26).Play(0, Block, "B5", 0.05, 0.6).Play(0.03, Stone, "E6", 0.01)),
        Clip("GetJade", Frequent, new Track(0.8).Play(0, Stone, "E6 B5 G6 D6 A6:3", 0.06)),
        Clip("GetReward", Occasional, new Track(1.2)
            .Play(0, Zither, "G4+D5:2 A4 B4 G4+E5+G5:7", 0.07)
            .Play(0.28, Bell, "B5 D6:3", 0.09, 0.35)),
        Clip("GetAchieve", Occasional + 1, new Track(1.5)
            .Play(0, Bell, "D5 G5 A5 B5+D6:4", 0.11)
            .Play(0, Zither, "G3:3 D4+G4:7", 0.11, 0.6)),
        // A seal stamped on the page.
        Clip("AchieveBtn", Occasional, new Track(0.85)
            .Add(0, Drum(Hertz("D3"), 0.16))
            .Add(0, Block(Hertz("D5"), 0.06), 0.6)
            .Play(0.08, Bell, "A5 D6", 0.08, 0.6)),
        // The Mountain Spirit whistles as he drifts in.
        Clip("RewardAppear", Frequent, new Track(1.4)
            .Play(0, Flute, "B5 D6 B5 E6:4", 0.1, 0.7)
            .Play(0.15, Stone, "G6 E6 A6 D6 B6:3", 0.13, 0.3)),
        Grade("Grade1", "G4+D5", "G5"),
        Grade("Grade2", "B4+E5", "B5"),
        Grade("Grade3", "D5+G5+B5", "D6+G6"),
    ];

    /// <summary>
    /// Fractional lengths scatter the drops of "WaterFall" unevenly: "B5:0.7" moves on after 0.049
    /// s, "A5:1.8" after 0.126.
    /// </summary>
    private static (string, Track)[] Pond() =>
    [
        // The axe turns three times in the air.
        Clip("Throw", Frequent, new Track(0.55)
            .Add(0, Rush(500, 1500, 0.18))
            .Add(0.14, Rush(700, 1700, 0.16), 0.65)
            .Add(0.28, Rush(900, 1900, 0.15), 0.35)),
        Clip("WaterFall", Occasional, new Track(0.85)
            .Add(0, Slide(Hertz("D3"), Hertz("A4"), 0.17))
            .Add(0.02, Rush(2200, 700, 0.5, 0.08), 0.4)
            .Play(0.14, Drop, "E5 B5:0.7 G5:1.4 D6 A5:1.8 E6", 0.07, 0.3)),
        Clip("WaterUp", Occasional, new Track(1.15)
            .Add(0, Rush(450, 2600, 0.9, 0.4), 0.45)
            .Play(0, Drop, "G4 D5 A4 E5 B4 G5 D5 A5 E5 B5 G5 D6 B5 G6", 0.055, 0.7)),
        Simmer("DailyGrade3", 1.5, "D6"),
        Simmer("DailyGrade5", 2.5, "G5+D6+G6"),
    ];

    /// <summary>
    /// The bell starts 0.02 s late so the strings are struck first. Both layers end before 0.8 s,
    /// even with a three-note chord strummed.
    /// </summary>
    private static (string, Track) Grade(string name, string chord, string chime) =>
        Clip(name, Occasional, new Track(0.8).Play(0, Zither, chord, 0.4).Play(0.02, Bell, chime, 0.1, 0.4));

    /// <summary>The pond boils under a quickening drum roll for as long as it shakes, then rings.</summary>
    private static (string, Track) Simmer(string name, double seconds, string chime)
    {
        string[] climb = ["G4", "A4", "B4", "D5", "E5", "G5", "A5", "B5", "D6"];
        // The extra 0.8 s holds the closing bell, which rings for 0.75 s after its strike. The
        // rush crests at 0.8 of its length, 1.36 s in for a boil of 1.5.
        var track = new Track(seconds + 0.8).Add(0, Rush(180, 700, seconds + 0.2, 0.8), 0.3);
        var beat = 0;
        // The gap between beats shrinks from 0.13 s towards 0.055. Stopping 0.05 s early keeps the
        // roll clear of the chime.
        for (var at = 0.0; at < seconds - 0.05; at += 0.13 - 0.075 * at / seconds, beat++)
        {
            var swell = 0.3 + 0.5 * at / seconds;
            track.Add(at, Drum(Hertz(beat % 2 == 0 ? "G2" : "D3"), 0.16), swell);
            // The base of the climb rises with time while the beat adds 0, 1 or 2. At 2.5 seconds
            // the index reaches at most 6 + 2 = 8, the last of the nine notes, so a much longer
            // boil needs more notes or a slower climb.
            track.Add(at + 0.03, Drop(Hertz(climb[(int)(at * 2.8) + beat % 3]), 0.08), swell * 0.6);
        }
        return Clip(name, Occasional, track.Play(seconds, Bell, chime, 0.15, 0.6));
    }

    /// <summary>
    /// Room comes first so the fade also closes its echoes, and level comes last because both
    /// change the loudness.
    /// </summary>
    private static (string, Track) Clip(string name, double level, Track track)
    {
        // Clips under 0.3 s stay nearly dry. "Product", at 0.14 s, gets 0.1 of the room and fades
        // over its last 0.035 s.
        var seconds = (double)track.Left.Length / Signal.Rate;
        return (name, track.InRoom(seconds < 0.3 ? 0.1 : 0.35, 0.7).FadedOut(seconds / 4).AtLevel(level));
    }
}
