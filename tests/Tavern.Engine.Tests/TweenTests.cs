/*
 * Moves one shared node with tweens and sequences on a stepped clock, then compares its position
 * and the callbacks that ran, noted in order and joined by spaces. Time adds up within a test:
 * AssertXAfter first plays on by its seconds and then reads the node, so a check depends on those
 * before it.
 */
namespace Tavern.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Screen.Add("node");

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASequenceThatItsOwnCallCompletesEndsOnce(float waitAfter)
    {
        // A wait of 1 puts the last call beyond the 0.2 seconds played, so only the completion
        // from inside the sequence can reach it.
        Screen.Sequence().Wait(0.1f).Call(Screen.CompleteTweens).Wait(waitAfter).Call(Note("last"))
            .OnComplete(Note("end")).Play();
        Play(0.2);
        AssertSeen("last end");
    }

    [Fact]
    public void EveryNamedEaseRunsFromZeroToOne() =>
        Assert.All(typeof(Ease).GetProperties().Where(property => property.PropertyType == typeof(Ease)), property =>
        {
            var ease = (Ease)property.GetValue(null)!;
            Assert.Equal(0, ease.At(0), 0.001);
            Assert.Equal(1, ease.At(1), 0.001);
        });

    [Fact]
    public void ATweenWaitsToBeToldEasesOutAndCanBePausedRewoundAndCompleted()
    {
        var tween = node.MoveXTo(100, 1).OnComplete(Note("done"));
        AssertXAfter(0.5, 0);
        tween.Play();
        // Halfway through the second the default ease gives 1 - 0.5 * 0.5 = 0.75 of the way, not
        // half.
        AssertXAfter(0.5, 75);
        tween.Pause();
        AssertXAfter(1, 75);
        tween.Rewind();
        AssertXAfter(1, 0);
        tween.Restart();
        tween.Complete();
        AssertXAfter(2, 100);
        AssertSeen("done");

        tween.Restart();
        AssertXAfter(0.5, 75);
    }

    [Fact]
    public void AStartValueShowsDuringTheDelayAndAYoyoComesBack()
    {
        // At 1 s the first leg is half done (20), at 1.75 s the second is a quarter back (30 - 5 =
        // 25), and both end at 2.5 s.
        node.MoveXTo(30, 1).From(10).Ease(Ease.Linear).Yoyo().Loops(2).Delay(0.5f).OnComplete(Note("done")).Play();
        AssertXAfter(0, 10);
        AssertXAfter(1, 20);
        AssertXAfter(0.75, 25);
        AssertXAfter(1, 10);
        AssertSeen("done");
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(3)]
    public void ASequenceKeepsItsOrderAndChainsValuesAtAnyFrameLength(double frame)
    {
        // The call waits for the longer of the paired moves, and the relative move adds 10 to the
        // 10 already reached, even if one frame spans it all.
        node.Sequence()
            .Then(node.MoveXTo(10, 0.01f)).With(node.MoveYTo(5, 0.02f))
            .Call(() => Seen.Add($"{node.X},{node.Y}"))
            .Then(node.MoveXTo(10, 0.01f).Relative())
            .OnComplete(() => Seen.Add($"{node.X}"))
            .Play();
        while (Clock.Time < 1)
            Host.Frame(frame);

        AssertSeen("10,5 20");
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallGoesNoFurther()
    {
        // Killing is not completing, so neither the next call nor OnComplete may run.
        node.Sequence().Call(node.KillTweens).Call(Note("after")).OnComplete(Note("done")).Play();
        Play(0.1);
        AssertSeen("");
    }

    [Fact]
    public void AJumpArcsToItsGoalAndAShakeEndsWhereItBegan()
    {
        node.JumpTo(new(100, 0), height: 40, seconds: 1).Play();
        AssertXAfter(0.5, 50);
        Assert.Equal(40, node.Y, 0.01);
        AssertXAfter(0.6, 100);

        node.Shake(1, strength: 20).Play();
        Play(0.1);
        Assert.InRange(Vector2.Distance(node.Position, new(100, 0)), 10, 20.1);
        AssertXAfter(1, 100);
    }

    private void AssertXAfter(double seconds, float x)
    {
        Play(seconds);
        Assert.Equal(x, node.X, 0.01);
    }
}
