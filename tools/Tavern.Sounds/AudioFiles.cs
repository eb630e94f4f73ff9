/*
 * Turns float samples into files: WriteWave writes the wave header and 16-bit samples directly,
 * and WriteOgg writes a temporary wave through it, then runs oggenc on that.
 */
using System.Diagnostics;

namespace Tavern.Sounds;

/// <summary>Writes finished sounds as 16-bit wave files and finished tunes as Ogg Vorbis.</summary>
internal static class AudioFiles
{
    public static void WriteWave(string path, params float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        // Length comes from the first channel alone, so the others must be at least as long.
        var dataBytes = channels[0].Length * frameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data header make 36.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples interleave, left then right for stereo. A sample well above 1 overflows short
        // and throws instead of wrapping into a loud click.
        for (var i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                file.Write(checked((short)MathF.Round(channel[i] * short.MaxValue)));
    }

    public static void WriteOgg(string path, Track track)
    {
        var wave = Path.GetTempFileName();
        try
        {
            WriteWave(wave, track.Left, track.Right);
            // A fixed serial number keeps the file the same from one run to the next.
            using var encoder = Process.Start("oggenc", ["--quiet", "--quality", "5", "--serial", "1", "--output", path, wave]);
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw new IOException($"oggenc could not write {path}.");
        }
        finally
        {
            File.Delete(wave);
        }
    }
}
