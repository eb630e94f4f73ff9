/*
 * Checks the mixer by pulling samples from it and measuring them, with no sound device or real
 * time involved. Sound starts a clip on the screen, and each call of Mix or Peak moves playback on
 * by the seconds it asks for. The order of calls in a test is therefore its timeline.
 */
namespace Tavern.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void ACrowdOfSoundsNeverClips()
    {
        for (int i = 0; i < 30; i++)
            Sound("Product");
        // The lower bound shows that thirty sounds at once stay loud; the upper one is full scale.
        Assert.InRange(Peak(0.2), 0.7f, 1);
    }

    [Fact]
    public void MutedPausedAndFinishedSoundsAreSilent()
    {
        var player = Sound("Victory");
        player.IsMuted = true;
        Assert.Equal(0, Peak(0.1));

        player.IsMuted = false;
        App.Pause();
        // This stretch is mixed and thrown away, so that the check after it does not demand
        // silence from the very first sample after the pause.
        Peak(0.02);
        Assert.Equal(0, Peak(5));
        App.Resume();
        // The sound still being heard shows that the five paused seconds did not use it up. These
        // five play it to its end, hence the silence that follows.
        Assert.InRange(Peak(5), 0.05f, 1);
        Assert.Equal(0, Peak(0.1));
    }

    [Fact]
    public void TheMusicLoopsWithoutASeamAndNothingThatInterruptsItClicks()
    {
        using var file = new NVorbis.VorbisReader(Resources.PathOf("audio/BGM01.ogg"));
        var music = Sound("BGM01", loops: true);
        // Stops half a second before the end, so the next second holds the seam in its middle.
        Mix(file.TotalTime.TotalSeconds - 0.5);
        var heard = Mix(1).ToList();
        Assert.All(heard.Chunk(512), stretch => Assert.True(stretch.Max(MathF.Abs) > 0.001f));

        Action[] interruptions =
        [
            () => music.IsMuted = true, () => music.IsMuted = false,
            () => Mixer.MasterVolume = 0, () => Mixer.MasterVolume = 1,
            App.Pause, App.Resume, music.Stop,
        ];
        // The order matters: each silencing step is undone by the next, so the following one again
        // interrupts audible music. Stop has to come last.
        foreach (var interrupt in interruptions)
        {
            interrupt();
            heard.AddRange(Mix(0.1));
        }

        // A click is a corner in the wave, sharper than any that an instrument makes.
        float sharpest = Enumerable.Range(4, heard.Count - 4).Max(i => MathF.Abs(heard[i] - 2 * heard[i - 2] + heard[i - 4]));
        // The corner is measured on samples two apart because left and right alternate, so i, i -
        // 2 and i - 4 belong to one channel.
        Assert.InRange(sharpest, 0, 0.03f);
    }

    private static float Peak(double seconds) => Mix(seconds).Max(MathF.Abs);

    private static float[] Mix(double seconds)
    {
        // Two samples for each moment, left and right; 0.1 seconds at a rate of 48000 would be
        // 9600 floats.
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(samples);
        return samples;
    }

    private AudioPlayer Sound(string clip, bool loops = false)
    {
        var player = Screen.Add(new AudioPlayer { Clip = AudioClip.Get(clip), Loops = loops });
        player.Play();
        return player;
    }
}
