namespace Tavern.Engine.Input;

/// <summary>Turns the host's mouse and finger events, in pixels, into presses, clicks and drags.</summary>
public static class Pointers
{
    /// <summary>The id of the mouse; any other id is a finger.</summary>
    public const long Mouse = -1;

    /// <summary>Interface units that a press in a list may wander before it becomes a drag.</summary>
    private const float DragThreshold = 14;

    private static readonly List<Contact> contacts = [];

    /// <summary>Where the latest press, move or release was.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The fingers on the screen, the one whose click is being handled included. The mouse is none.</summary>
    public static int TouchCount => contacts.Count - (Find(Mouse) == null ? 0 : 1);

    public static Vector2 TouchPosition(int index) => contacts.Where(contact => contact.Id != Mouse).ElementAt(index).Position;

    public static void Down(long id, Vector2 pixel)
    {
        Cancel(id);
        var target = TapGuard.Began(HitTest.At(Position = pixel), pixel);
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
            if (IsStillOn(target, contact) && !TapGuard.CameSince(target.Node, contact.Since) && (!Stage.IsLoading || App.IsSuspended))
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
        TapGuard.Clear();
    }

    private static void Click(Touchable target) => TapGuard.Click(target.Node, () => Guard.Run(target, static it => it.Click()));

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
}
