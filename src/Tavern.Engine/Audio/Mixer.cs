namespace Tavern.Engine.Audio;

/// <summary>Adds up the audio players. The host pulls the samples, from any thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int Block = 1024;

    /// <summary>Above this level the sum is bent, so that it never clips.</summary>
    private const float Knee = 0.7f;

    private static readonly Lock gate = new();
    private static readonly List<AudioPlayer> players = [];

    /// <summary>The next milliseconds of the sounds that were cut off, faded out so that they end without a click.</summary>
    private static readonly float[] tails = new float[512];

    public static float MasterVolume { get; set; } = 1;

    internal static bool IsPaused { get; set; }

    /// <summary>Fills a buffer with interleaved stereo samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        if (IsPaused)
            return;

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

        foreach (ref float sample in stereo)
        {
            sample *= MasterVolume;
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal static void Switch(AudioPlayer player, AudioClip? clip)
    {
        lock (gate)
        {
            if (players.Remove(player) && player.HasSounded)
                Add(player, tails, fadesOut: true);
            player.Begin(clip);
            player.HasSounded = false;
            if (clip != null)
                players.Add(player);
        }
    }

    internal static void Reset()
    {
        (MasterVolume, IsPaused) = (1, false);
        lock (gate)
            Array.Clear(tails);
    }

    /// <summary>Adds a player's next samples to a buffer and tells whether it has more.</summary>
    private static bool Add(AudioPlayer player, Span<float> stereo, bool fadesOut)
    {
        Span<float> block = stackalloc float[Block];
        float volume = player.IsMuted ? 0 : player.Volume;
        player.HasSounded = true;
        for (int start = 0; start < stereo.Length; start += Block)
        {
            int wanted = Math.Min(Block, stereo.Length - start), count = player.Read(block[..wanted]);
            for (int i = 0; i < count; i++)
                stereo[start + i] += block[i] * volume * (fadesOut ? 1 - (float)(start + i) / stereo.Length : 1);
            if (count < wanted)
                return false;
        }

        return true;
    }
}
