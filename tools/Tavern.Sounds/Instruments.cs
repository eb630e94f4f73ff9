using static System.Math;
using static Tavern.Sounds.Signal;

namespace Tavern.Sounds;

/// <summary>Sounds one note of a pitch, held for some seconds.</summary>
internal delegate float[] Instrument(double hertz, double seconds);

/// <summary>The tavern's band. Everything is a sum of decaying partials or a breath of noise.</summary>
internal static class Instruments
{
    private static readonly Mode[] WoodModes = [new(1, 1, 1), new(3.93, 0.22, 0.3), new(9.2, 0.04, 0.12)];
    private static readonly Mode[] BlockModes = [new(1, 1, 1), new(1.58, 0.35, 0.5), new(2.61, 0.2, 0.3), new(4.2, 0.06, 0.2)];
    private static readonly Mode[] BellModes =
        [new(1, 1, 1), new(1.003, 0.25, 0.9), new(2, 0.22, 0.55), new(3.01, 0.1, 0.3), new(5.43, 0.04, 0.12)];
    private static readonly Mode[] StoneModes = [new(1, 1, 1), new(2.32, 0.25, 0.45), new(4.25, 0.08, 0.2)];
    private static readonly Mode[] GongModes =
        [new(1, 1, 1), new(1.012, 0.4, 0.9), new(2, 0.6, 0.8), new(2.99, 0.35, 0.6), new(4.03, 0.2, 0.45), new(5.4, 0.08, 0.3)];

    /// <summary>A silk-stringed zither. The player leans on long notes, so they waver as they fade.</summary>
    public static float[] Zither(double hertz, double seconds) => Pluck(hertz, seconds + 0.3, 0.2, seconds > 0.7 ? 0.008 : 0);

    /// <summary>A thick low string, plucked with the flesh of the thumb.</summary>
    public static float[] Bass(double hertz, double seconds) => Pluck(hertz, seconds + 0.15, 0.31, 0);

    /// <summary>A tuned wooden bar.</summary>
    public static float[] Wood(double hertz, double seconds) => Strike(hertz, Min(seconds + 0.2, 0.6), WoodModes);

    /// <summary>A hollow wood block, dead almost at once.</summary>
    public static float[] Block(double hertz, double seconds) => Strike(hertz, Min(seconds, 0.11), BlockModes);

    public static float[] Bell(double hertz, double seconds) => Strike(hertz, seconds + 0.6, BellModes);

    /// <summary>A slab of jade on a cord.</summary>
    public static float[] Stone(double hertz, double seconds) => Strike(hertz, seconds + 0.35, StoneModes);

    public static float[] Gong(double hertz, double seconds) => Strike(hertz, seconds + 1, GongModes, attack: 0.02);

    /// <summary>A bamboo flute that slides up into each note and lets its vibrato bloom late.</summary>
    public static float[] Flute(double hertz, double seconds)
    {
        var tone = Oscillator();
        var breath = Noise(0.3, (int)hertz);
        return Render(seconds + 0.06, 0.05, t =>
        {
            var vibrato = Sin(Tau * 5 * t) * Smooth((t - 0.2) / 0.5);
            var phase = tone(hertz * (1 - 0.025 * Exp(-t / 0.035) + 0.007 * vibrato));
            var body = Sin(phase) + 0.24 * Sin(2 * phase) + 0.11 * Sin(3 * phase) + 0.025 * Sin(4 * phase);
            var air = breath(hertz * 2) * (0.06 + 0.2 * Exp(-t / 0.05));
            return 0.6 * (body + air) * (1 + 0.1 * vibrato) * (0.8 + 0.2 * Sin(PI * Min(1, t / seconds)));
        });
    }

    /// <summary>A hand drum, whose skin slackens to its pitch just after the blow.</summary>
    public static float[] Drum(double hertz, double seconds)
    {
        var tone = Oscillator();
        var skin = Noise(1, 3);
        return Render(seconds, 0.002, t =>
        {
            var phase = tone(hertz * (1 + 0.6 * Exp(-t / 0.02)));
            return Sin(phase) * Exp(-5 * t / seconds) + (0.3 * Sin(2.3 * phase) + 0.25 * skin(700)) * Exp(-t / 0.025);
        });
    }

    /// <summary>A bubble, whose pitch climbs as it reaches the surface.</summary>
    public static float[] Drop(double hertz, double seconds) => Slide(hertz * 0.7, hertz * 1.5, Min(seconds, 0.12));

    /// <summary>A round tone that slips from one pitch to another as it dies.</summary>
    public static float[] Slide(double from, double to, double seconds)
    {
        var tone = Oscillator();
        return Render(seconds, 0.003, t => Sin(tone(from * Pow(to / from, t / seconds))) * Exp(-3.5 * t / seconds));
    }

    /// <summary>Air or water rushing from one pitch to another, loudest at the fraction <paramref name="crest"/>.</summary>
    public static float[] Rush(double from, double to, double seconds, double crest = 0.5)
    {
        var air = Noise(0.6, (int)(from + to));
        return Render(seconds, seconds * crest, t =>
            air(from * Pow(to / from, t / seconds)) * Pow(Smooth((1 - t / seconds) / (1 - crest)), 2));
    }

    private static float[] Pluck(double hertz, double seconds, double place, double waver)
    {
        var tone = Oscillator();
        var partials = Clamp((int)(6000 / hertz), 2, 12);
        var ring = Min(0.75, seconds / 2.6);
        return Render(seconds, 0.003, t =>
        {
            var phase = tone(hertz * (1 + 0.004 * Exp(-t / 0.04) + waver * Smooth((t - 0.2) / 0.3) * Sin(Tau * 4.6 * t)));
            var sum = 0.0;
            for (var n = 1; n <= partials; n++)
                sum += Sin(PI * n * place) / Pow(n, 1.35) * Sin(n * phase) * Exp(-t / ring * (0.5 + 0.5 * Pow(n, 1.3)));
            return sum * 1.2;
        });
    }

    private static float[] Strike(double hertz, double seconds, Mode[] modes, double attack = 0.0015) =>
        Render(seconds, attack, t => modes
            .Where(mode => hertz * mode.Ratio < 10000)
            .Sum(mode => 0.8 * mode.Gain * Sin(Tau * hertz * mode.Ratio * t) * Exp(-5 * t / (seconds * mode.Life))));

    /// <summary>One way a struck thing vibrates: its pitch, loudness and life as shares of the fundamental's.</summary>
    private readonly record struct Mode(double Ratio, double Gain, double Life);
}
