namespace Tavern.Sounds;

/// <summary>The raw stuff of every instrument: sampled functions of time, gliding tones and filtered noise.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, easing both ends to silence so that nothing can click.</summary>
    public static float[] Render(double seconds, double attack, Func<double, double> wave)
    {
        var release = Math.Min(0.15, seconds / 3);
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            samples[i] = (float)(wave(t) * Smooth(t / attack) * Smooth((seconds - t) / release));
        }
        return samples;
    }

    /// <summary>Rises from 0 to 1 without a corner as <paramref name="x"/> does.</summary>
    public static double Smooth(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);

    /// <summary>An oscillator whose pitch may change: call it once a sample with the pitch, and it gives the phase.</summary>
    public static Func<double, double> Oscillator()
    {
        var phase = 0.0;
        return hertz => phase += Math.Tau * hertz / Rate;
    }

    /// <summary>Noise through a band-pass filter: call it once a sample with the middle of the band.</summary>
    public static Func<double, double> Noise(double width, int seed)
    {
        var random = new Random(seed);
        double low = 0, band = 0, soft = 0;
        return hertz =>
        {
            var step = 2 * Math.Sin(Math.PI * hertz / Rate);
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - width * band);
            soft += Math.Min(1, step) * (band - soft);
            return soft * Math.Sqrt(width / step);
        };
    }
}
