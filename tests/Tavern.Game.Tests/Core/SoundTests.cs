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
        var samples = new float[2 * 2 * Mixer.SampleRate / 60];
        float peak = 0;

        // A tap takes two frames.
        for (int tap = 0; tap < 450; tap++)
        {
            GameManager.instance.feverPoint = GameManager.feverGrade3;
            game.TapAt(yard);
            Mixer.Mix(samples);
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
        }

        Assert.InRange(peak, 0.25f, 0.8f);
    }
}
