/*
 * Builds the echoes in a separate buffer from the dry channel, smears that buffer, then mixes it
 * into the channel in place.
 */
namespace Tavern.Sounds;

/// <summary>A wooden room: damped echoes side by side, then smeared in time.</summary>
internal static class Room
{
    /// <summary>
    /// Delays in samples, about 23 to 44 ms. Their unequal lengths keep the echoes from piling up
    /// on one pitch.
    /// </summary>
    private static readonly int[] Echoes = [1031, 1153, 1289, 1409, 1543, 1667, 1801, 1949];
    private static readonly int[] Smears = [557, 379, 211];

    /// <summary>Adds the room to a channel; a different <paramref name="spread"/> for each ear makes it wide.</summary>
    public static void Apply(float[] channel, double wet, double decaySeconds, int spread)
    {
        var room = new double[channel.Length];
        foreach (var delay in Echoes)
            AddEcho(channel, room, delay + spread, decaySeconds);
        foreach (var delay in Smears)
            Smear(room, delay + spread);
        for (var i = 0; i < channel.Length; i++)
            channel[i] += (float)(room[i] * wet / Echoes.Length);
    }

    private static void AddEcho(float[] dry, double[] room, int delay, double decaySeconds)
    {
        // Sets the echo to lose 60 dB in decaySeconds: a delay of 1031 over 0.7 s gives about 0.79
        // a pass.
        var feedback = Math.Pow(0.001, delay / (decaySeconds * Signal.Rate));
        var line = new double[delay];
        var damped = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            // The slot still holds the value from delay samples ago, so it must be read before it
            // is overwritten. Averaging makes high tones die sooner.
            damped += 0.55 * (line[i % delay] - damped);
            room[i] += damped;
            line[i % delay] = dry[i] + damped * feedback;
        }
    }

    /// <summary>
    /// An all-pass filter: it spreads sound in time but leaves the strength of each frequency
    /// alone. The output uses the slot's new value, so the order of the steps matters.
    /// </summary>
    private static void Smear(double[] room, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < room.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = room[i] + 0.5 * delayed;
            room[i] = delayed - 0.5 * line[i % delay];
        }
    }
}
