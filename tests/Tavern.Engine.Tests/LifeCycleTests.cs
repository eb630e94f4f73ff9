/*
 * Pins down the order in which nodes, scenes, delayed calls and the whole app go through their
 * life cycle. Probes and delayed notes write into the shared Seen list, Play or a single frame
 * moves the engine on, and AssertSeen compares the words and empties the list, so each check
 * covers only what happened since the last one. Where setting up already leaves notes, a test
 * clears Seen first.
 */
namespace Tavern.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void ABranchIsCreatedWholeThenShownThenStartedOnce()
    {
        var page = Screen.Add("a").Hidden();
        AddProbe(page);
        AddProbe(page.Add("b"));
        AddProbe(page.Add("never").Hidden());
        Play(0.01);
        AssertSeen("");

        page.Show();
        AssertSeen("a.create b.create a.show b.show");
        Play(0.02);
        AssertSeen("a.start b.start");

        page.Hide();
        page.Show();
        Play(0.01);
        AssertSeen("a.hide b.hide a.show b.show");

        page.Destroy();
        AssertSeen("a.hide b.hide b.destroy a.destroy");
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheFrameAndEndsOnlyTheSceneWithItsCallsAndTweens()
    {
        Stage.Register("one", root =>
        {
            AddProbe(root).After(0.5, Note("late"));
            root.MoveXTo(1, 0.5f).OnComplete(Note("moved")).Play();
        });
        Stage.Register("two", root => AddProbe(root));
        AddProbe(Screen).After(0.5, Note("kept"));
        Stage.Load("one");
        Play(0.1);
        Seen.Clear();

        // Scene "one" has run for 0.1 s, so its call and its tween, both due at 0.5 s, are still
        // pending and must go with it. The call on Screen lies outside the scene and still comes.
        Stage.Load("two");
        AssertSeen("");
        Play(1);
        AssertSeen("one.hide one.destroy two.create two.show two.start kept");
    }

    [Theory]
    [InlineData(true, "Screen.quit Screen.hide Screen.destroy")]
    [InlineData(false, "Screen.hide Screen.destroy")]
    public void OnlyAnOrderlyCloseAsksToSave(bool isOrderly, string expected)
    {
        AddProbe(Screen);
        Seen.Clear();
        (isOrderly ? App.Close : (Action)App.Abandon)();
        AssertSeen(expected);
    }

    [Fact]
    public void ALateFrameIsCaughtUpButASleepIsAPauseAtTheLastFrame()
    {
        var began = Host.UtcNow;
        var probe = AddProbe(Screen);
        // Host.Frame moves the host's time on as well, so the pause is told at 4 s. The jump of
        // 600 s then makes the return come at 604 s, while the game's clock stays at 4.
        Host.Frame(4);
        Seen.Clear();
        probe.Paused = paused => Seen.Add($"{paused}@{(Clock.UtcNow - began).TotalSeconds}");

        // A machine that slept may report no time at all on its frame clock.
        Host.UtcNow = Host.UtcNow.AddSeconds(600);
        App.Frame(0.01);

        AssertSeen("True@4 False@604");
        Assert.Equal(4, Clock.Time, 6);
    }

    [Fact]
    public void AComponentThatAttachesAnotherWhileItIsCreatedIsShownOnlyAfterwards()
    {
        Screen.Add("a").Add(new Probe(Seen) { Creating = node => node.Add<Touchable>() });
        AssertSeen("a.create a.show");
    }

    [Fact]
    public void ASuspendedGameStandsStillWhileTheOverlayRuns()
    {
        AddProbe(Screen).After(0.1, Note("game"));
        AddProbe(Stage.Overlay).After(0.1, Note("overlay"));
        Play(0.01);
        Seen.Clear();
        // The suspension is posted ahead of the note, so it takes hold in the midst of the queue
        // and "posted" has to wait for the return.
        App.Post(() => App.Suspend(true));
        App.Post(Note("posted"));
        Play(1);
        AssertSeen("overlay");

        App.Suspend(false);
        Play(0.1);
        AssertSeen("posted game");
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        static void Fail() => throw new InvalidOperationException();

        var probe = AddProbe(Screen);
        App.Post(Fail);
        probe.After(0.05, Fail);
        Screen.Sequence().Wait(0.05f).Call(Fail).Play();
        Screen.Sequence().Wait(0.05f).Call(Note("survived")).Play();
        Play(0.1);

        Assert.Equal("survived", Seen[^1]);
        // The expected exceptions must leave Thrown, or Dispose would fail the test.
        Assert.Equal(3, Thrown.RemoveAll(exception => exception is InvalidOperationException));
    }

    [Fact]
    public void APoolReusesOnlyHiddenCopies()
    {
        var pool = new Pool<Probe>("copy", AddProbe);
        Probe first = pool.Spawn(Screen), second = pool.Spawn(Screen);
        first.Node.Hide();

        Assert.NotSame(first, second);
        Assert.Same(first, pool.Spawn(Screen));
    }
}
