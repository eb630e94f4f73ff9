namespace Tavern.Engine.Input;

/// <summary>
/// Keeps presses from what the player did not see coming: from what a page, popup or sheet has just uncovered, and
/// from what came on by itself until the player's hands have been still.
/// </summary>
/// <remarks>
/// Tapping fast is what the game asks for, so a stream of taps (a press every tenth of a second) is normal. What comes
/// by itself, such as a story scene, a reward or an offer, takes no press of such a stream: its first press must begin a
/// whole <see cref="GuardTime"/> after the press before it, wherever that one landed, and after the moment it came. After
/// that first press it answers like anything else. What a click or the back key asked for answers at once, and the back
/// key is never held back.
/// </remarks>
public static class TapGuard
{
    /// <summary>
    /// Seconds of stillness that a page which came by itself waits for before its first press, and during which what a
    /// cover has just left takes no press.
    /// </summary>
    public const double GuardTime = 0.5;

    private static readonly List<Cover> covers = [];
    private static readonly List<Arrival> arrivals = [];

    /// <summary>How deep the game is in answering a click or the back key, and in work that the answer did not ask for.</summary>
    private static int answering, unasked;

    /// <summary>When the latest press began, anywhere, whether it reached something or not.</summary>
    private static double lastPress = double.NegativeInfinity;

    /// <summary>
    /// Runs work that brings on what the click or back key being answered did not ask for, such as the offer that follows
    /// a reward or a notice that a save failed: it is guarded as if it had come by itself.
    /// </summary>
    public static void Unasked(Action work)
    {
        unasked++;
        try
        {
            work();
        }
        finally
        {
            unasked--;
        }
    }

    /// <summary>
    /// A page or popup has just come on. While a click or the back key is being answered, that asked for it and it answers
    /// at once, unless it comes by itself whatever brought it; otherwise it waits for the player's hands to be still.
    /// </summary>
    public static void Arrived(Node page, bool byItself = false) => Arrived(page, page, byItself);

    /// <summary>
    /// A page, popup or overlay has just been taken away: for a moment what lay beneath it takes no press. A sheet that
    /// goes away does this by itself, and so does a press that hides what holds the button it pressed; this is for what
    /// holds neither, such as a layer of pages.
    /// </summary>
    public static void Uncovered(Node cover) => Uncovered(cover, AreaOf(cover), Node.Activations);

    /// <summary>Whether a press at a pixel would come to nothing just now.</summary>
    public static bool IsGuarded(Vector2 pixel) => HitTest.At(pixel) is { } target && Holds(target.Node, pixel);

    /// <summary>A press began on a target, or on nothing: what it reaches, if anything.</summary>
    internal static Touchable? Began(Touchable? target, Vector2 pixel)
    {
        if (target != null && Holds(target.Node, pixel))
            target = null;
        else if (target != null)
            Settle(target.Node);
        lastPress = Clock.RealTime;
        return target;
    }

    /// <summary>Whether the node came on by itself after a press that began at the activation <paramref name="since"/>.</summary>
    internal static bool CameSince(Node node, long since)
    {
        foreach (var arrival in arrivals)
        {
            if (arrival.IsLive && arrival.Since > since && arrival.Holds(node))
                return true;
        }

        return false;
    }

    /// <summary>Answers the back key: what comes on meanwhile was asked for.</summary>
    internal static void Answer(Action answer)
    {
        answering++;
        try
        {
            answer();
        }
        finally
        {
            answering--;
        }
    }

    /// <summary>Answers a click, and guards what lay beneath the outermost of the pressed node's own pages or popups that it closed.</summary>
    internal static void Click(Node pressed, Action click)
    {
        long before = Node.Activations;
        Node? closed = null;
        Node.Deactivating = node =>
        {
            if (pressed.IsUnder(node) && (closed == null || closed.IsUnder(node)))
                closed = node;
        };
        try
        {
            Answer(click);
        }
        finally
        {
            Node.Deactivating = null;
        }

        if (closed != null)
            Uncovered(closed, AreaOf(closed), before);
    }

    /// <summary>A sheet came on: what it came with and what comes on over it after it came with it.</summary>
    internal static void SheetCame(Touchable sheet)
    {
        if (IsDrawn(sheet))
            Arrived(sheet.Node, sheet.Node.Parent ?? sheet.Node, sheet.ComesByItself);
    }

    /// <summary>
    /// A sheet went away. What it lay with, such as the buttons of a popup that it shielded while the popup opened, is
    /// not beneath it; only its own rectangle is guarded.
    /// </summary>
    internal static void SheetGone(Touchable sheet)
    {
        if (IsDrawn(sheet))
            Uncovered(sheet.Node.Parent ?? sheet.Node, HitTest.ScreenRect(sheet.Node), Node.Activations);
    }

    /// <summary>
    /// Forgets the covers and arrivals, as the screen changes or the game pauses; the hands stay as they were. What is
    /// being answered stays too: a click that closes an advertisement resumes the game before its answer is over.
    /// </summary>
    internal static void Clear()
    {
        covers.Clear();
        arrivals.Clear();
    }

    /// <summary>Forgets everything, as a game ends.</summary>
    internal static void Reset()
    {
        Clear();
        lastPress = double.NegativeInfinity;
    }

    /// <summary>A sheet that no camera draws covers nothing, as when the power-saving page has switched the screen off.</summary>
    private static bool IsDrawn(Touchable sheet) => sheet.Node.GetInParents<Layer>() is { IsEnabled: true, Camera.IsEnabled: true };

    /// <summary>What came on under <paramref name="scope"/> from <paramref name="origin"/> on is new, unless it was asked for.</summary>
    private static void Arrived(Node origin, Node scope, bool byItself)
    {
        if (answering > 0 && unasked == 0 && !byItself)
            return;

        arrivals.RemoveAll(static it => !it.IsLive);
        arrivals.Add(new(origin, scope, Clock.RealTime));
    }

    /// <summary>What came on after <paramref name="since"/> lies over the cover rather than beneath it.</summary>
    private static void Uncovered(Node cover, Rect area, long since)
    {
        covers.RemoveAll(static it => it.Until <= Clock.RealTime);
        covers.Add(new(cover, area, since, Clock.RealTime + GuardTime));
    }

    /// <summary>The pixels where the cover took presses: its own rectangle and those of all that it holds which can be pressed.</summary>
    private static Rect AreaOf(Node cover)
    {
        var area = HitTest.ScreenRect(cover);
        foreach (var node in cover.Descendants())
        {
            if (node.Get<Touchable>() != null)
                area = area.Union(HitTest.ScreenRect(node));
        }

        return area;
    }

    /// <summary>Whether a press on the node at that pixel would come to nothing now.</summary>
    private static bool Holds(Node node, Vector2 pixel)
    {
        double now = Clock.RealTime;
        foreach (var cover in covers)
        {
            if (cover.Until > now && cover.Area.Contains(pixel) && node.ActivatedAt <= cover.Since && HitTest.IsBeneath(node, cover.Node))
                return true;
        }

        // A press counts as still only if the hands were still while the page was there to be seen.
        bool isStill = IsLongAgo(lastPress);
        foreach (var arrival in arrivals)
        {
            if (!arrival.IsSettled && arrival.IsLive && arrival.Holds(node) && !(isStill && IsLongAgo(arrival.At)))
                return true;
        }

        return false;
    }

    /// <summary>Whether a moment lies a whole <see cref="GuardTime"/> back; a clock that adds up its frames may fall short of it by a rounding.</summary>
    private static bool IsLongAgo(double moment) => Clock.RealTime - moment >= GuardTime - 1e-6;

    /// <summary>What came by itself and holds the node has taken its first press: from now on it answers like the rest.</summary>
    private static void Settle(Node node)
    {
        foreach (var arrival in arrivals)
        {
            if (arrival.IsLive && arrival.Holds(node))
                arrival.IsSettled = true;
        }
    }

    private sealed record Cover(Node Node, Rect Area, long Since, double Until);

    /// <summary>
    /// What came on under the scope since the origin came is new, for as long as the origin stays on, until it takes a
    /// press of still hands.
    /// </summary>
    private sealed class Arrival(Node origin, Node scope, double at)
    {
        private readonly long originActivation = origin.ActivatedAt;

        /// <summary>The count of activations when it came.</summary>
        public long Since { get; } = origin.ActivatedAt;

        /// <summary>The real time at which it came.</summary>
        public double At { get; } = at;

        public bool IsSettled { get; set; }

        /// <summary>The origin is still on as it came; once it goes, or comes again, this arrival is over.</summary>
        public bool IsLive => origin.IsActive && origin.ActivatedAt == originActivation;

        public bool Holds(Node node) => node.ActivatedAt >= Since && node.IsUnder(scope);
    }
}
