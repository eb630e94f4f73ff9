/*
 * Drives timed routines and delayed calls on one component by feeding the host frames, then checks
 * what ran and in what order. Each callback notes a word, and AssertSeen compares the words noted
 * since the previous check, so the checks depend on their order.
 */
namespace Tavern.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Component owner;

    public RoutineTests() => owner = Screen.Add("owner").Add<Touchable>();

    [Theory]
    [InlineData(1 / 24.0)]
    [InlineData(1 / 30.0)]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 144.0)]
    [InlineData(0.003, 0.21, 0.016, 0.0, 0.047, 1.3)]
    public void AWaitOfFourHundredthsRuns25TimesASecond(params double[] frames)
    {
        // Every runs its action at once, so counting from -1 leaves only elapsed waits: 60 / 0.04
        // = 1500.
        int steps = -1;
        owner.Every(0.04f, () => steps++);
        for (int i = 0; Clock.Time < 60 - 1e-9; i++)
            Host.Frame(Math.Min(frames[i % frames.Length], 60 - Clock.Time));

        Assert.InRange(steps, 1499, 1500);
    }

    [Fact]
    public void HidingStopsRoutinesForGoodButNotDelayedCalls()
    {
        owner.Every(0.1, Note("step"));
        owner.After(0.15, Note("call"));
        owner.After(0.15, Note("cancelled")).Stop();
        AssertSeen("step");

        owner.Node.Hide();
        owner.Every(0.1, Note("hidden"));
        Play(0.2);
        owner.Node.Show();
        Play(0.2);
        AssertSeen("call");
    }

    [Fact]
    public void RealWaitsIgnoreTheTimeScaleAndNoneRunsWhileAway()
    {
        Clock.TimeScale = 0.5f;
        owner.After(0.3, Note("game"));
        owner.After(Wait.RealSeconds(0.4), Note("real"));
        App.Pause();
        Play(2);
        App.Resume();
        Play(0.39);
        AssertSeen("");
        // Real time is now 0.4 but game time only 0.2; 0.2 more real seconds bring it to 0.3.
        Play(0.01);
        AssertSeen("real");
        Play(0.2);
        AssertSeen("game");
    }

    [Fact]
    public void ARoutineThatHidesItsOwnNodeEndsAtItsNextWait()
    {
        owner.Run(Steps());
        Host.Frame(0.01);
        AssertSeen("first second");
        Play(0.1);
        AssertSeen("");

        IEnumerator<Wait> Steps()
        {
            Seen.Add("first");
            yield return Wait.NextFrame;
            // Hiding does not cut the running step short: "second" is still noted, and only the
            // wait after it never returns.
            owner.Node.Hide();
            Seen.Add("second");
            yield return Wait.NextFrame;
            Seen.Add("third");
        }
    }
}
