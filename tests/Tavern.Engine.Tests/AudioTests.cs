namespace Tavern.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void ACrowdOfSoundsNeverClips()
    {
        for (int i = 0; i < 30; i++)
            Sound("Product");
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
        Assert.Equal(0, Peak(5));
        App.Resume();
        Assert.InRange(Peak(5), 0.05f, 1);
        Assert.Equal(0, Peak(0.1));
    }

    [Fact]
    public void MusicThatLoopsGoesOnPastItsEnd()
    {
        Sound("Rebirth", loops: true);
        Peak(8);
        Assert.InRange(Peak(1), 0.02f, 1);
    }

    private static float Peak(double seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(samples);
        return samples.Max(MathF.Abs);
    }

    private AudioPlayer Sound(string clip, bool loops = false)
    {
        var player = Screen.Add(new AudioPlayer { Clip = AudioClip.Get(clip), Loops = loops });
        player.Play();
        return player;
    }
}
