using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavern.Engine.Audio;

namespace Tavern.Desktop;

/// <summary>Feeds the mixer to the sound device until it is disposed. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    private SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        SoundLibraryMessages.Catch();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream != null && SDL_ResumeAudioStreamDevice(stream))
            return;

        // The player needs to know only that there will be no sound; why is for the details.
        Log.Info($"No sound device opened: {SDL_GetError()}");
        Log.Warning("There is no sound device, so the game is silent.");
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Runs on the device's own thread, where an exception would end the process.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int block = 512 * Channels;
        float* samples = stackalloc float[block];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= block * sizeof(float))
            {
                Mixer.Mix(new Span<float>(samples, block));
                SDL_PutAudioStreamData(stream, (nint)samples, block * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
