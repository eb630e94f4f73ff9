/*
 * Checks how loud the mix gets and how SoundManager hands out a channel's players. The first test
 * mixes real samples during the busiest play; the second plays named clips and reads from each
 * player's Clip which one was chosen.
 */
using Tavern.Engine.Audio;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class SoundTests
{
    [Fact]
    public void FullFeverUnderDoubledDrummingKeepsClearOfClipping()
    {
        using var game = Driver.InMidGame(LateGame.Fill + LateGame.RunAllSkills + (data => data.doubleBoosterEffectTime = 60));
        var yard = HitTest.ScreenRect(game.Find("YardTouch")).Centre;
        // Holds two frames of two-channel sound at 60 frames a second; a rate of 48000 would give
        // 3200 values.
        var samples = new float[2 * 2 * Mixer.SampleRate / 60];
        float peak = 0;

        // A tap takes two frames.
        for (int tap = 0; tap < 450; tap++)
        {
            // Set again before each tap, so fever stays full through all 450.
            GameManager.instance.feverPoint = GameManager.feverGrade3;
            game.TapAt(yard);
            Mixer.Mix(samples);
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
        }

        // The lower bound catches a silent mix, and the upper one keeps a margin below full scale
        // at 1.
        Assert.InRange(peak, 0.25f, 0.8f);
    }

    [Fact]
    public void EachChannelReusesItsOldestPlayerAndASoundThatCannotPlayMovesNothing()
    {
        using var game = Driver.InMidGame();
        var ui = Players(Audio.ui);
        // One sound per player gives each a clip, so "Upgrade" must replace the oldest.
        foreach (var _ in ui)
            SoundManager.Play(Audio.ui, "Btn");
        SoundManager.Play(Audio.ui, "Upgrade");
        int oldest = Array.FindIndex(ui, player => player.Clip!.Name == "Upgrade");

        SoundManager.Play(Audio.ui, "NoSuchClip");
        Data.isEffectOn = false;
        SoundManager.Play(Audio.ui, "Get");
        Data.isEffectOn = true;
        SoundManager.Play(Audio.ui, "GetJade");
        // Had the unknown or the muted sound moved the ring, "GetJade" would land further on. The
        // remainder wraps from the last player to the first.
        Assert.Equal("GetJade", ui[(oldest + 1) % ui.Length].Clip!.Name);
        Assert.DoesNotContain(ui, player => player.Clip!.Name == "Get");

        // A hit that finds its player still sounding is not started, but the ring moves on all the same.
        var ingame = Players(Audio.ingame);
        foreach (var _ in ingame)
            SoundManager.Play(Audio.ingame, "Hit01");
        SoundManager.Play(Audio.ingame, "Product");
        SoundManager.Play(Audio.ingame, "Product");
        Assert.Equal(2, ingame.Count(player => player.Clip!.Name == "Product"));
    }

    private static AudioPlayer[] Players(Audio channel) =>
        [.. SoundManager.instance.Node.Find(channel.ToString())!.Components.OfType<AudioPlayer>()];
}
