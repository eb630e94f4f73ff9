namespace Tavern.Engine.Audio;

/// <summary>Adds up the audio players. The host pulls the samples, from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int Block = 1024;

    /// <summary>Above this level the sum is bent, so that it never clips.</summary>
    private const float Knee = 0.7f;

    /// <summary>The most that a volume moves in one sample. A mute or a pause takes 10 ms, since a step would click.</summary>
    private const float Glide = 1 / (0.01f * 2 * SampleRate);

    private static readonly Lock gate = new();
    private static readonly List<AudioPlayer> players = [];

    /// <summary>The next milliseconds of the sounds that were cut off, faded out so that they end without a click.</summary>
    private static readonly float[] tails = new float[512];

    private static float masterGain = 1;

    public static float MasterVolume { get; set; } = 1;

    internal static bool IsPaused { get; set; }

    /// <summary>Fills a buffer with interleaved stereo samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        bool isPaused = IsPaused;

        // Paused sounds run on only until they have faded, and wait there.
        if (isPaused)
            stereo = stereo[..Math.Min(stereo.Length, 2 * (int)MathF.Ceiling(masterGain / Glide / 2))];

        lock (gate)
        {
            int faded = Math.Min(tails.Length, stereo.Length);
            tails.AsSpan(0, faded).CopyTo(stereo);
            tails.AsSpan(faded).CopyTo(tails);
            tails.AsSpan(tails.Length - faded).Clear();
            for (int i = players.Count - 1; i >= 0; i--)
            {
                if (!Add(players[i], stereo, fadesOut: false))
                    players.RemoveAt(i);
            }
        }

        float volume = isPaused ? 0 : MasterVolume;
        foreach (ref float sample in stereo)
        {
            sample *= masterGain = Approach(masterGain, volume);
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal static void Switch(AudioPlayer player, AudioClip? clip)
    {
        lock (gate)
        {
            if (players.Remove(player) && player.Gain != null)
                Add(player, tails, fadesOut: true);
            player.Begin(clip);
            player.Gain = null;
            if (clip != null)
                players.Add(player);
        }
    }

    internal static void Reset()
    {
        (MasterVolume, masterGain, IsPaused) = (1, 1, false);
        lock (gate)
            Array.Clear(tails);
    }

    private static float Approach(float gain, float volume) => Math.Clamp(volume, gain - Glide, gain + Glide);

    /// <summary>Adds a player's next samples to a buffer and tells whether it has more.</summary>
    private static bool Add(AudioPlayer player, Span<float> stereo, bool fadesOut)
    {
        Span<float> block = stackalloc float[Block];
        float volume = player.IsMuted ? 0 : player.Volume;
        for (int start = 0; start < stereo.Length; start += Block)
        {
            int wanted = Math.Min(Block, stereo.Length - start), count = player.Read(block[..wanted]);

            // A loop begins in the middle of its own echo, not from silence.
            float gain = player.Gain ?? (player.Loops ? 0 : volume);
            for (int i = 0; i < count; i++)
            {
                gain = fadesOut ? gain : Approach(gain, volume);
                stereo[start + i] += block[i] * gain * (fadesOut ? 1 - (float)(start + i) / stereo.Length : 1);
            }

            player.Gain = gain;
            if (count < wanted)
                return false;
        }

        return true;
    }
}
