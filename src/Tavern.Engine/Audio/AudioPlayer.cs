namespace Tavern.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when its node is hidden.</summary>
public sealed class AudioPlayer : Component
{
    private AudioClip? sounding;
    private OggStream? decoder;
    private double cursor, speed, endsAt;

    /// <summary>The clip that the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    /// <summary>A muted player goes on playing unheard.</summary>
    public bool IsMuted { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>How fast, and so how high, the next <see cref="Play"/> plays a clip that is kept in memory.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Goes by the game's clock, so that it is the same with and without a sound device.</summary>
    public bool IsPlaying => Clock.RealTime < endsAt;

    /// <summary>The volume at which the mixer last took a sample; none if it has taken none since the clip began.</summary>
    internal float? Gain { get; set; }

    public void Play()
    {
        endsAt = Clip == null ? 0 : !Loops && Clip.Duration is { } seconds ? Clock.RealTime + seconds / Pitch : double.MaxValue;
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
        (sounding, decoder, cursor, speed) = (clip, null, 0, Pitch);
    }

    /// <summary>Under the mixer's lock. Counts the samples written; fewer than asked means the clip is over.</summary>
    internal int Read(Span<float> stereo)
    {
        int count = 0;
        for (bool justBegun = false; sounding != null && count < stereo.Length;)
        {
            int read = sounding.Read(stereo[count..], speed, ref cursor, ref decoder);
            count += read;
            if (read == 0)
                Begin(Loops && !justBegun ? sounding : null);
            justBegun = read == 0;
        }

        return count;
    }

    protected override void OnHide() => Stop();
}
