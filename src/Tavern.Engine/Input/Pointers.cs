namespace Tavern.Engine.Input;

/// <summary>Turns the host's mouse and finger events, in pixels, into presses, clicks and drags.</summary>
public static class Pointers
{
    /// <summary>The id of the mouse; any other id is a finger.</summary>
    public const long Mouse = -1;

    /// <summary>Interface units that a press in a list may wander before it becomes a drag.</summary>
    private const float DragThreshold = 14;

    /// <summary>
    /// Seconds after a cover goes away during which what lay beneath it takes no press: a player who was tapping
    /// through a talk or a popup would otherwise land on the buttons it hid.
    /// </summary>
    public const double GuardTime = 0.5;

    private static readonly List<Contact> contacts = [];
    private static readonly List<Cover> covers = [];
    private static readonly List<Arrival> arrivals = [];

    /// <summary>How deep the game is in answering a click or the back key, and in work that the answer did not ask for.</summary>
    private static int answering, unasked;

    /// <summary>Where the latest press, move or release was.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The fingers on the screen, the one whose click is being handled included. The mouse is none.</summary>
    public static int TouchCount => contacts.Count - (Find(Mouse) == null ? 0 : 1);

    public static Vector2 TouchPosition(int index) => contacts.Where(contact => contact.Id != Mouse).ElementAt(index).Position;

    /// <summary>
    /// A page, popup or overlay has just been taken away: for a moment what lay beneath it takes no press. A sheet that
    /// goes away does this by itself, and so does a press that hides what holds the button it pressed; this is for
    /// what holds neither, such as a layer of pages.
    /// </summary>
    public static void Uncovered(Node cover) => Uncovered(cover, Node.Activations);

    /// <summary>
    /// A page, popup or sheet has just come on. Unless a click or the back key asked for it, it takes no press for a
    /// moment: neither one that began before it came nor any in its first <see cref="GuardTime"/>, since a player who
    /// was tapping something else would otherwise land on it. A sheet that comes on does this by itself.
    /// </summary>
    public static void Arrived(Node page) => Arrived(page, page.ActivatedAt);

    /// <summary>
    /// Runs work that brings on what the click or back key being answered did not ask for, such as the story scene that
    /// a purchase starts or the offer that follows a reward: it is guarded as if it had come by itself.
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

    /// <summary>Whether a press at a pixel would come to nothing just now, since a cover has only just left what is there or what is there has only just come.</summary>
    public static bool IsGuarded(Vector2 pixel) => HitTest.At(pixel) is { } target && IsGuarded(target.Node, pixel);

    public static void Down(long id, Vector2 pixel)
    {
        Cancel(id);
        var target = HitTest.At(Position = pixel);
        if (target != null && IsGuarded(target.Node, pixel))
            target = null;
        var contact = new Contact(id, pixel, target, Node.Activations);
        contacts.Add(contact);
        if (target != Keyboard.Focus)
            Keyboard.Focus = null;
        contact.List?.Halt();
        Guard.Run(target, static it => it?.Press());
    }

    public static void Move(long id, Vector2 pixel)
    {
        Position = pixel;
        if (Find(id) is not { } contact)
            return;

        if (contact.List is { Node.IsActive: true } list)
        {
            var here = HitTest.ToLocal(list.Node, pixel);
            if (contact.IsDragging)
            {
                list.Drag(here - HitTest.ToLocal(list.Node, contact.Position));
            }
            else if (Vector2.Distance(here, HitTest.ToLocal(list.Node, contact.Start)) > DragThreshold && !list.IsDragged)
            {
                EndPress(contact);
                contact.IsDragging = list.IsDragged = true;
                list.Drag(here - HitTest.ToLocal(list.Node, contact.Start));
            }
        }

        contact.Position = pixel;
    }

    public static void Up(long id, Vector2 pixel)
    {
        Move(id, pixel);
        if (Find(id) is { Target: { Node.IsActive: true } target } contact)
        {
            EndPress(contact);
            if (IsStillOn(target, contact) && !HasArrivedSince(target.Node, contact.Since) && (!Stage.IsLoading || App.IsSuspended))
                Click(target);
        }

        Cancel(id);
    }

    /// <summary>Ends a press without a click.</summary>
    public static void Cancel(long id)
    {
        if (Find(id) is not { } contact)
            return;

        contacts.Remove(contact);
        EndPress(contact);
        if (contact.IsDragging)
            contact.List!.IsDragged = false;
    }

    /// <summary>The wheel turned by some notches, positive away from the player.</summary>
    public static void Wheel(Vector2 pixel, float notches)
    {
        if (HitTest.At(pixel)?.Node.GetInParents<ScrollView>() is not { } list)
            return;

        // A row that is held would be carried off, and might stand for another item by the time it is let go.
        Cancel(Mouse);
        list.Wheel(notches);
    }

    internal static void CancelAll()
    {
        while (contacts.Count > 0)
            Cancel(contacts[^1].Id);
        covers.Clear();
        arrivals.Clear();
        answering = unasked = 0;
    }

    /// <summary>Answers a click or the back key: what comes on meanwhile was asked for.</summary>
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

    /// <summary>A sheet came on: what it came with and what comes on over it after it are new.</summary>
    internal static void SheetCame(Node sheet) => Arrived(sheet.Parent ?? sheet, sheet.ActivatedAt);

    /// <summary>What came on under the page from <paramref name="since"/> on is new, unless it was asked for.</summary>
    private static void Arrived(Node page, long since)
    {
        if (answering > 0 && unasked == 0)
            return;

        arrivals.RemoveAll(static it => it.Until <= Clock.RealTime);
        arrivals.Add(new(page, since, Clock.RealTime + GuardTime));
    }

    /// <summary>Clicks, and guards what lay beneath the outermost of the target's own pages or popups that the click closed.</summary>
    private static void Click(Touchable target)
    {
        long before = Node.Activations;
        var pressed = target.Node;
        Node? closed = null;
        Node.Deactivating = node =>
        {
            if (pressed.IsUnder(node) && (closed == null || closed.IsUnder(node)))
                closed = node;
        };
        try
        {
            Answer(() => Guard.Run(target, static it => it.Click()));
        }
        finally
        {
            Node.Deactivating = null;
        }

        if (closed != null)
            Uncovered(closed, before);
    }

    /// <summary>
    /// A sheet went away. What it lay with, such as the buttons of a popup that it shielded while the popup opened, is
    /// not beneath it; only its own rectangle is guarded.
    /// </summary>
    internal static void SheetGone(Node sheet) =>
        Uncovered(sheet.Parent ?? sheet, HitTest.ScreenRect(sheet), Node.Activations);

    private static void Uncovered(Node cover, long since) => Uncovered(cover, AreaOf(cover), since);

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

    private static bool IsGuarded(Node node, Vector2 pixel)
    {
        foreach (var cover in covers)
        {
            if (cover.Until > Clock.RealTime && cover.Area.Contains(pixel) && node.ActivatedAt <= cover.Since
                && HitTest.IsBeneath(node, cover.Node))
                return true;
        }

        return IsNew(node, 0);
    }

    /// <summary>Whether the node came on, unasked, after a press that began at <paramref name="since"/>.</summary>
    private static bool HasArrivedSince(Node node, long since) => IsNew(node, since, ignoringTime: true);

    /// <summary>Whether the node is part of what came on unasked, after <paramref name="after"/>, and is still new.</summary>
    private static bool IsNew(Node node, long after, bool ignoringTime = false)
    {
        foreach (var arrival in arrivals)
        {
            if ((ignoringTime || arrival.Until > Clock.RealTime) && arrival.Since > after && node.ActivatedAt >= arrival.Since
                && node.IsUnder(arrival.Page))
                return true;
        }

        return false;
    }

    /// <summary>A pressed button shrinks, so a pointer that stayed put counts as being on the spot that it pressed.</summary>
    private static bool IsStillOn(Touchable target, Contact contact) =>
        HitTest.At(contact.Position) == target
        || (Vector2.Distance(contact.Position, contact.Start) < DragThreshold && IsSpotUncovered(target, contact));

    /// <summary>Looks at the size it was pressed at: shrinking may have drawn the spot behind the edge of a list.</summary>
    private static bool IsSpotUncovered(Touchable target, Contact contact)
    {
        var node = target.Node;
        var shrunk = node.Scale;
        node.Scale = contact.Scale;
        bool isUncovered = HitTest.At(HitTest.ToScreen(node, contact.Spot)) == target;
        node.Scale = shrunk;
        return isUncovered;
    }

    private static Contact? Find(long id)
    {
        foreach (var contact in contacts)
        {
            if (contact.Id == id)
                return contact;
        }

        return null;
    }

    private static void EndPress(Contact contact)
    {
        var target = contact.Target;
        contact.Target = null;
        if (target is { Node.IsActive: true })
            Guard.Run(target, static it => it.Release());
    }

    private sealed class Contact(long id, Vector2 start, Touchable? target, long since)
    {
        public long Id { get; } = id;

        /// <summary>The count of activations when the press began.</summary>
        public long Since { get; } = since;

        public Vector2 Start { get; } = start;

        /// <summary>The start in the target's own space.</summary>
        public Vector2 Spot { get; } = target == null ? default : HitTest.ToLocal(target.Node, start);

        public Vector2 Scale { get; } = target?.Node.Scale ?? Vector2.One;

        public Vector2 Position { get; set; } = start;

        public Touchable? Target { get; set; } = target;

        public ScrollView? List { get; } = target?.Node.GetInParents<ScrollView>();

        public bool IsDragging { get; set; }
    }

    private sealed record Cover(Node Node, Rect Area, long Since, double Until);

    /// <summary>What came on under the page from the activation <paramref name="Since"/> on is new until then.</summary>
    private sealed record Arrival(Node Page, long Since, double Until);
}
