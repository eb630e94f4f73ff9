using NVorbis;

namespace Tavern.Engine.Audio;

/// <summary>
/// Decodes an Ogg file as it plays. It works in long stretches, because the decoder's tables have left the processor's
/// cache by the time the sound device asks again.
/// </summary>
internal sealed class OggStream(string path) : IDisposable
{
    private const int StretchSamples = 1 << 15;

    private readonly VorbisReader decoder = new(path);
    private readonly float[] decoded = new float[StretchSamples];
    private Memory<float> unread;

    /// <summary>Gives the number of samples written, which is 0 only at the end.</summary>
    public int Read(Span<float> stereo)
    {
        if (unread.IsEmpty)
            unread = decoded.AsMemory(0, decoder.ReadSamples(decoded));

        int count = Math.Min(stereo.Length, unread.Length);
        unread.Span[..count].CopyTo(stereo);
        unread = unread[count..];
        return count;
    }

    public void Dispose() => decoder.Dispose();
}
