/*
 * Composes a tune of fourteen strains that loops. Day fills strains 0 to 6 and Evening 7 to 13,
 * both on the one track Compose creates; for each strain, Accompany lays down bass, second zither
 * and percussion from eight chords, and Play adds the melodies at the same strain's start. Compose
 * then adds the room, folds the tail over the beginning and sets the level.
 */
using static Tavern.Sounds.Instruments;

namespace Tavern.Sounds;

/// <summary>"Pancakes by the River": a busy day and a quiet evening, in strains of eight bars of six-eight.</summary>
internal static class TavernTheme
{
    /// <summary>
    /// Seconds: a bar lasts 1.62, a strain 12.96 and the whole loop 181.44.
    /// </summary>
    private const double Eighth = 0.27, Bar = 6 * Eighth, Strain = 8 * Bar, Length = 14 * Strain;

    // The tune asks a question and, the second time, answers it.
    private const string Opening = "D5:2 E5 G5:2 E5 | D5:2 B4 D5:3 | E5:2 D5 B4 A4 G4 | A4:4 - B4 | ";
    /// <summary>
    /// Play ignores the bar lines, so nothing checks that a bar adds up to six eighths; a wrong
    /// length shifts every later note of the strain. This ending rests on A4, while Answer closes
    /// on G4.
    /// </summary>
    private const string Question = Opening + "D5:2 E5 G5:2 A5 | B5:2 A5 G5:2 E5 | D5 E5 D5 B4:2 G4 | A4:5 -";
    private const string Answer = Opening + "D5:2 E5 G5:2 B5 | A5:2 G5 E5:2 D5 | E5 D5 B4 A4:2 B4 | G4:5 -";

    private const string River =
        "B4:3 E5:2 G5 | A5:2 G5 E5:3 | G5:3 E5 D5 B4 | D5:5 - | E5:3 A5:2 B5 | D6:2 B5 A5:2 G5 | E5:2 G5 A5 G5 E5 | D5:5 -";
    private const string RiverHome =
        "E5:2 G5 B5:3 | A5 B5 A5 G5:2 E5 | D5:2 E5 G5:2 D5 | B4:5 - | A4:2 B4 D5:2 E5 | G5:3 E5:2 G5 | A5:3 B5 A5 G5 | A5:5 -";

    // In the kitchen the wooden bars call and the zither calls back.
    private const string KitchenCall =
        "G5 - G5 E5 G5 - | -:6 | E5 - E5 D5 E5 - | -:6 | G5 A5 B5 D6 B5 - | -:6 | E5 G5 E5 D5 B4 D5";
    /// <summary>
    /// Its notes fill the second, fourth, sixth and eighth bars, where KitchenCall rests or has
    /// ended.
    /// </summary>
    private const string KitchenReply =
        "-:6 | D5 B4 D5 G4:3 | -:6 | B4 A4 B4 D4:3 | -:6 | A5 G5 E5 B4:3 | -:6 | A4:2 D5 A4 G4 A4";

    private const string Descant = "-:6 | -:3 B5 A5 G5 | -:6 | -:2 E5 A5 D6:2 | -:6 | -:6 | -:6 | -:2 B5 D6 G6:2";
    private const string Undersong = "B4:6 | G4:5 - | G4:3 E4:3 | D4:5 - | B4:6 | E5:3 B4:3 | A4:3 D4:3 | D4:5 -";
    private const string Dusk = "G5:3 D5:3 | E5:3 B4:3 | D5:3 A4:2 B4 | G4:6 | E5:3 G5:3 | A5:3 E5:3 | D5:6 | -:3 G4 A4 B4";

    // The evening has fewer notes and long rests, so that the ear is fresh when the day comes round again.
    private const string Lanterns =
        "E5:5 D5 | B4:5 - | A4:2 B4 D5:2 B4 | G4:5 - | E5:3 G5:2 A5 | E5:5 - | D5:2 B4 A4:2 G4 | A4:5 -";
    private const string LanternsLit =
        "B5:5 A5 | G5:3 E5:2 - | A5:2 G5 E5:2 D5 | E5:5 - | D5:3 G5:2 B5 | A5:3 E5:2 G5 | D5:3 E5 D5 A4 | G4:5 -";
    private const string Fireflies = "-:3 D6:3 | -:6 | -:3 B5:2 G5 | -:6 | -:3 E6:3 | -:6 | -:3 A5:2 E5 | -:6";

    /// <summary>
    /// Both strings must total six eighths, since Accompany starts each bar at its own time: "G2:3
    /// D3:2 B2" is 3 + 2 + 1.
    /// </summary>
    private static readonly Harmony G = new("G2:3 D3:2 B2", "G3 D4 G4 B4 G4 D4");
    private static readonly Harmony E = new("E2:3 B2:2 D3", "E3 B3 E4 G4 E4 B3");
    private static readonly Harmony A = new("A2:3 E3:2 A2", "A3 E4 G4 A4 G4 E4");
    private static readonly Harmony D = new("D3:3 A2:2 D3", "D3 A3 D4 E4 A4 D4");

    public static Track Compose()
    {
        // The 5 extra seconds catch notes and echoes still ringing after the last strain.
        var track = new Track(Length + 5);
        Day(track);
        Evening(track);
        // Room goes before the loop so that its echoes wrap round too. Level goes last, because
        // folding the tail in changes the loudness.
        return track.InRoom(0.55, 1.5).Looped(Length).AtLevel(-18.5);
    }

    /// <summary>
    /// The number given to Accompany and the multiple of Strain given to Play must agree, or tune
    /// and chords drift apart.
    /// </summary>
    private static void Day(Track track)
    {
        Accompany(track, 0, [G, G, E, D, G, E, G, D], drums: 0.5);
        track.Play(0, Zither, Question, Eighth, 0.9, 0.15);

        Accompany(track, 1, [G, G, E, D, G, A, D, G], drums: 0.8);
        track.Play(Strain, Zither, Answer, Eighth, 0.9, 0.15).Play(Strain, Bell, Descant, Eighth, 0.2, 0.55);

        Accompany(track, 2, [E, E, G, G, A, G, A, D], drums: 0.6);
        track.Play(2 * Strain, Flute, River, Eighth, 0.5, -0.1);

        Accompany(track, 3, [E, A, G, E, D, E, A, D], drums: 0.8);
        track.Play(3 * Strain, Flute, RiverHome, Eighth, 0.5, -0.1);

        // With ripple at 0 the second zither is silent, which leaves the reply as the only zither
        // heard.
        Accompany(track, 4, [G, G, E, D, G, E, A, D], drums: 1, ripple: 0);
        track.Play(4 * Strain, Wood, KitchenCall, Eighth, 0.85, -0.35).Play(4 * Strain, Zither, KitchenReply, Eighth, 0.9, 0.35);

        // Flute and wood share the Answer at gains of 0.45 and 0.3, where the zither alone had
        // 0.9.
        Accompany(track, 5, [G, G, E, D, G, A, D, G], drums: 1);
        track.Play(5 * Strain, Flute, Answer, Eighth, 0.45, -0.1).Play(5 * Strain, Wood, Answer, Eighth, 0.3, 0.4);
        track.Play(5 * Strain, Zither, Undersong, Eighth, 0.4, 0.3).Play(5 * Strain, Bell, Descant, Eighth, 0.18, 0.55);

        // Drums at 0 multiply the drum, block and rush gains to nothing; bass and ripple carry on.
        Accompany(track, 6, [G, E, D, G, E, A, D, D], drums: 0);
        track.Play(6 * Strain, Bell, Dusk, Eighth, 0.55, 0.2);
    }

    private static void Evening(Track track)
    {
        Accompany(track, 7, [E, E, D, G, E, A, G, D], drums: 0);
        track.Play(7 * Strain, Flute, Lanterns, Eighth, 0.42, -0.1);

        Accompany(track, 8, [E, E, A, E, G, A, D, G], drums: 0.35);
        track.Play(8 * Strain, Zither, LanternsLit, Eighth, 0.85, 0.15);

        // Fireflies sounds only in every other bar, so the ripple is raised from 0.24 to 0.34 to
        // fill the space.
        Accompany(track, 9, [G, G, E, E, A, A, D, D], drums: 0, ripple: 0.34);
        track.Play(9 * Strain, Bell, Fireflies, Eighth, 0.3, 0.45);

        // River and RiverHome return over the same chords as in strains 2 and 3, with zither and
        // wood in place of the flute.
        Accompany(track, 10, [E, E, G, G, A, G, A, D], drums: 0.35, ripple: 0.18);
        track.Play(10 * Strain, Zither, River, Eighth, 0.85, 0.15);

        Accompany(track, 11, [E, A, G, E, D, E, A, D], drums: 0.5);
        track.Play(11 * Strain, Wood, RiverHome, Eighth, 0.7, 0.3);

        Accompany(track, 12, [E, E, A, E, G, A, D, G], drums: 0.6);
        track.Play(12 * Strain, Flute, LanternsLit, Eighth, 0.45, -0.1);

        // The closing D chord leads back to the G that opens strain 0 when the tune repeats.
        Accompany(track, 13, [G, G, E, D, G, E, A, D], drums: 0.25);
        track.Play(13 * Strain, Zither, Undersong, Eighth, 0.7, 0.3).Play(13 * Strain, Bell, Descant, Eighth, 0.2, 0.55);
    }

    /// <summary>
    /// Drums scales the three percussion layers together, and ripple is the second zither's own
    /// gain.
    /// </summary>
    private static void Accompany(Track track, int strain, Harmony[] bars, double drums, double ripple = 0.24)
    {
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var at = strain * Strain + bar * Bar;
            // The fourth and eighth bars, index 3 and 7, get busier drum and block patterns that
            // lead into the next phrase.
            var turning = bar % 4 == 3;
            track.Play(at, Bass, bars[bar].Bass, Eighth, 0.45);
            // Starting 8 ms late keeps the ripple from striking at the same instant as the bass.
            track.Play(at + 0.008, Ringing, bars[bar].Ripple, Eighth, ripple, -0.5);
            track.Play(at, Drum, turning ? "G2 -:2 G2 D3 D3" : "G2 -:2 D3", Eighth, 0.3 * drums, -0.1);
            track.Play(at, Block, turning ? "-:2 D6:0.5 D6:0.5 A5" : "-:2 D6 -:2 A5", Eighth, 0.16 * drums, 0.5);
            // A short rush marks each eighth, louder on 0 and 3, the two beats of six-eight. At
            // drums 0.5 the gains are 0.025 and 0.014.
            for (var eighth = 0; eighth < 6; eighth++)
                track.Add(at + eighth * Eighth, Rush(4600, 3800, 0.08, 0.25), (eighth % 3 == 0 ? 0.05 : 0.028) * drums, 0.3);
        }
    }

    /// <summary>
    /// Lets each note ring over the next ones. An eighth becomes 0.27 x 2.4 = 0.648 s, still under
    /// the 0.7 at which Zither starts to waver.
    /// </summary>
    private static float[] Ringing(double hertz, double seconds) => Zither(hertz, seconds * 2.4);

    /// <summary>What the bass and the second zither play through one bar of a chord.</summary>
    private sealed record Harmony(string Bass, string Ripple);
}
