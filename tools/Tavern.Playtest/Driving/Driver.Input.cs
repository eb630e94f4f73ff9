using Tavern.Engine.Timing;

namespace Tavern.Playtest;

// The player's hands. Everything goes through the engine's own hit-testing.
public sealed partial class Driver
{
    /// <summary>Presses come from a finger instead of the mouse.</summary>
    public bool UsesFinger { get; set; }

    private long Pointer => UsesFinger ? 0 : Pointers.Mouse;

    /// <summary>Clicks the node with that name or path ending, scrolling to it. Fails if it is hidden or covered.</summary>
    public void Tap(string name) => TapAt(AfterGuard(() => Reach(name))!.Value);

    public void Tap(Node node) => TapAt(AfterGuard(() => Aim.ScrollTo(node) ?? throw Unreachable(node.Path, node))!.Value);

    /// <summary>
    /// Like <see cref="Tap(string)"/>, but what cannot be pressed just now is left alone, and no time passes unless a
    /// cover has only just left it.
    /// </summary>
    public bool TryTap(string name) => TryTapAt(AfterGuard(() => Aim.AtAny(name) ?? Leaf(name)));

    public bool TryTap(Node node) => TryTapAt(AfterGuard(() => Aim.ScrollTo(node)));

    /// <summary>Presses a pixel for a frame and plays one more after letting go, at once: a press that comes too soon after a cover left is lost.</summary>
    public void TapAt(Vector2 pixel) => Stroke(pixel, default, FrameSeconds);

    /// <summary>
    /// Presses a pixel some times, a press beginning every so many seconds, without waiting for anything: a stream of
    /// taps such as a player sends, which may land on what just came or on what a cover just left.
    /// </summary>
    public void Press(Vector2 pixel, int times = 1, double every = 0)
    {
        double start = Clock.RealTime;
        for (int press = 1; press <= times; press++)
        {
            TapAt(pixel);
            if (press < times)
                Wait(start + press * every - Clock.RealTime);
        }
    }

    /// <summary>Keeps a node pressed for some seconds.</summary>
    public void Hold(string name, double seconds) => Stroke(AfterGuard(() => Reach(name))!.Value, default, seconds);

    /// <summary>Drags from the middle of a node by some pixels, y down.</summary>
    public void Drag(string name, float x, float y, double seconds = 0.3) =>
        Drag(HitTest.ScreenRect(Find(name)).Centre, new Vector2(x, y), seconds);

    public void Drag(Vector2 from, Vector2 by, double seconds = 0.3) => Stroke(from, by, seconds);

    /// <summary>Presses the back key.</summary>
    public void Back() => Do(Keyboard.Back);

    /// <summary>Presses the skip button of the story scene on screen, if any, and of those queued behind it.</summary>
    public void SkipStory()
    {
        while (IsVisible("Dialogs/Dialog"))
        {
            Wait(0.25);
            Tap("Window/Skip");
        }
    }

    /// <summary>Types into the field that is being edited and presses Enter.</summary>
    public void Type(string text) => Do(() =>
    {
        if (Keyboard.Focus == null)
            throw new PlaytestException("No text field is being edited.");

        Keyboard.Type(text);
        Keyboard.Enter();
    });

    public void Resize(int width, int height) => Do(() => Host.ScreenSize = new(width, height));

    /// <summary>The paths of all that can be pressed now, which includes what a list would have to be scrolled to.</summary>
    public List<string> Buttons()
    {
        RequireRunning();
        return [.. Sight.All<Touchable>().Where(it => it.Responds && Aim.CanReach(it.Node)).Select(it => it.Node.Path)];
    }

    /// <summary>Whether a visible node with that name or path ending is uncovered, or can be scrolled to.</summary>
    public bool CanTap(string name) => Sight.Named(name).Any(Aim.CanReach);

    /// <summary>A player who aims at a button waits till the page that hid it is well gone.</summary>
    private Vector2? AfterGuard(Func<Vector2?> aim)
    {
        var pixel = aim();
        if (pixel is not { } found || !TapGuard.IsGuarded(found))
            return pixel;

        Until(() => !TapGuard.IsGuarded(found), TapGuard.GuardTime + 0.1, "a cover to be well gone");
        return aim();
    }

    private bool TryTapAt(Vector2? pixel)
    {
        if (pixel is { } found)
            TapAt(found);
        return pixel != null;
    }

    private void Do(Action input)
    {
        RequireRunning();
        options.Meter?.Begin();
        input();
        Frame();
    }

    private void Stroke(Vector2 from, Vector2 by, double seconds)
    {
        RequireRunning();
        options.Meter?.Begin();
        Pointers.Down(Pointer, from);
        for (double held = 0; held < seconds - 1e-9 && IsRunning; held += Frame())
            Pointers.Move(Pointer, from + by * (float)(held / seconds));
        if (IsRunning)
            Do(() => Pointers.Up(Pointer, from + by));
    }

    private Vector2 Reach(string name)
    {
        RequireRunning();
        return Aim.AtAny(name) ?? Leaf(name) ?? throw Unreachable(name, Sight.Named(name).FirstOrDefault());
    }

    /// <summary>Leafs through the lists, because a recycled row exists only while it is in view.</summary>
    private Vector2? Leaf(string name)
    {
        foreach (var list in Aim.ListsInReach())
        {
            float before = list.Offset, page = MathF.Max(1, MathF.Min(list.Node.Width, list.Node.Height) / 2);
            for (float offset = 0; offset < list.MaxOffset + page; offset += page)
            {
                Aim.Turn(list, offset);
                if (Aim.AtAny(name) is { } pixel)
                    return pixel;
            }

            Aim.Turn(list, before);
        }

        return null;
    }

    private static PlaytestException Unreachable(string name, Node? node)
    {
        if (node == null || !Sight.IsVisible(node))
            return Sight.NotInView(name);
        if (Aim.TargetOf(node) is not { } target)
            return new($"{node.Path} takes no presses.");

        var cover = HitTest.At(HitTest.ScreenRect(target.Node).Centre);
        return new($"{node.Path} is {(cover == null ? "off the screen or has no size" : $"covered by {cover.Node.Path}")}.");
    }
}
