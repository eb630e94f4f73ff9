using System.Runtime.InteropServices;

namespace Tavern.Engine.Audio;

/// <summary>A sound under content/audio: a 16-bit WAV kept in memory, or an Ogg file decoded as it plays.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> clips = [];

    private readonly string path;
    private readonly short[]? samples;
    private readonly int channels;

    private AudioClip(string path)
    {
        this.path = path;
        if (Path.GetExtension(path) == ".ogg")
            return;

        (samples, channels) = ReadWave(path);
        Duration = (double)samples.Length / channels / Mixer.SampleRate;
    }

    public string Name => Path.GetFileNameWithoutExtension(path);

    /// <summary>Seconds; known only for a clip in memory.</summary>
    internal double? Duration { get; }

    /// <summary>The clip of that name. A missing one is a content fault.</summary>
    public static AudioClip? Get(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            return clip;

        if (Array.Find([Resources.PathOf($"audio/{name}.wav"), Resources.PathOf($"audio/{name}.ogg")], File.Exists) is { } path)
            return clips[name] = new AudioClip(path);

        ContentFaults.Report($"missing clip: {name}");
        return null;
    }

    /// <summary>Fills a buffer with stereo samples from the cursor on, and gives the number written.</summary>
    internal int Read(Span<float> stereo, double speed, ref double cursor, ref OggStream? decoder)
    {
        if (samples == null)
            return (decoder ??= new OggStream(path)).Read(stereo);

        int count = 0;
        for (int last = samples.Length / channels - 1; count < stereo.Length && cursor < last; count += 2, cursor += speed)
            (stereo[count], stereo[count + 1]) = (SampleAt(cursor, 0), SampleAt(cursor, channels - 1));
        return count;

        float SampleAt(double frame, int channel)
        {
            int before = (int)frame * channels + channel;
            return float.Lerp(samples[before], samples[before + channels], (float)(frame - (int)frame)) / 32768;
        }
    }

    private static (short[] Samples, int Channels) ReadWave(string path)
    {
        ReadOnlySpan<byte> rest = File.ReadAllBytes(path).AsSpan(12);
        int channels = 0;
        while (rest.Length >= 8)
        {
            var body = rest.Slice(8, BitConverter.ToInt32(rest[4..]));
            if (rest.StartsWith("fmt "u8) && BitConverter.ToInt32(body[4..]) == Mixer.SampleRate && body[14] == 16)
                channels = body[2];
            else if (rest.StartsWith("data"u8) && channels > 0)
                return (MemoryMarshal.Cast<byte, short>(body).ToArray(), channels);
            rest = rest[(8 + body.Length)..];
        }

        throw new InvalidDataException($"{path} is not a 16-bit WAV file at {Mixer.SampleRate} Hz.");
    }
}
