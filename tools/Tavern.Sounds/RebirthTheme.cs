/*
 * Lays out one 7.5-second one-shot whose phrases build towards Dawn, where a fresh chord enters,
 * then adds room, fade and level in that order.
 */
using static Tavern.Sounds.Instruments;

namespace Tavern.Sounds;

/// <summary>The lantern burns back: strings climb while the screen whitens, then the first morning rings.</summary>
internal static class RebirthTheme
{
    /// <summary>
    /// The earlier phrases have literal times that end just short of this: the flute at 4.975 s,
    /// the last zither run at 4.94. Moving it means retiming them.
    /// </summary>
    private const double Dawn = 5;

    /// <summary>
    /// The zither runs hand over without a gap, at 2 and 3.5 s, each with shorter steps.
    /// </summary>
    public static Track Compose() => new Track(7.5)
        .Play(0, Gong, "E2+E3", 2.5, 0.5)
        .Play(0.3, Flute, "B4:2 D5 E5:3 G5:2 A5 B5:3 A5 B5 D6:3", 0.275, 0.45, -0.15)
        .Play(0.3, Zither, "E3:2 B3:2 E4:2 G4:2 B4:2", 0.17, 0.5, 0.4)
        .Play(2, Zither, "A3 E4 A4 B4 E5 A4 B4 E5 G5 A5", 0.15, 0.5, -0.4)
        .Play(3.5, Zither, "D3 A3 D4 E4 A4 D4 E4 A4 D5 E5 A4 D5 E5 A5 B5 D6", 0.09, 0.5, 0.4)
        .Play(2.4, Stone, "B5:3 E6:3 D6:2 G6:2 E6:2 A6 G6 B6 A6", 0.15, 0.16, 0.6)
        .Add(2, Rush(300, 3200, 3.6, 0.82), 0.16)
        .Play(Dawn, Gong, "G2+G3", 1.5, 0.5)
        .Play(Dawn, Zither, "G3+D4+G4+B4", 1.6, 0.4, -0.3)
        .Play(Dawn, Bell, "G5+D6:2 B5 G6:6", 0.16, 0.4, 0.3)
        .InRoom(0.8, 2.2)
        .FadedOut(1.4)
        .AtLevel(-17);
}
