using NVorbis;

namespace Tavern.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when its node is hidden.</summary>
public sealed class AudioPlayer : Component
{
    private AudioClip? sounding;
    private VorbisReader? decoder;
    private int cursor;
    private double endsAt;

    /// <summary>The clip that the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>A muted player goes on playing unheard.</summary>
    public bool IsMuted { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Goes by the game's clock, so that it is the same with and without a sound device.</summary>
    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>The mixer has taken samples since the clip began, so cutting it off would be heard.</summary>
    internal bool HasSounded { get; set; }

    public void Play()
    {
        endsAt = Clip == null ? 0 : Loops ? double.PositiveInfinity : Clock.RealTime + (Clip.Duration ?? double.PositiveInfinity);
        Mixer.Switch(this, Clip);
    }

    public void Stop()
    {
        endsAt = 0;
        Mixer.Switch(this, null);
    }

    /// <summary>Under the mixer's lock.</summary>
    internal void Begin(AudioClip? clip)
    {
        decoder?.Dispose();
        (sounding, decoder, cursor) = (clip, null, 0);
    }

    /// <summary>Under the mixer's lock. Gives the number of samples written; fewer than asked means that the clip is over.</summary>
    internal int Read(Span<float> stereo)
    {
        int count = 0;
        for (bool justBegun = false; sounding != null && count < stereo.Length;)
        {
            int read = sounding.Read(stereo[count..], ref cursor, ref decoder);
            count += read;
            if (read == 0)
                Begin(Loops && !justBegun ? sounding : null);
            justBegun = read == 0;
        }

        return count;
    }

    protected override void OnHide() => Stop();
}
