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
        var target = HitTest.At(Position = pixel);
        contacts.Add(new(id, pixel) { Position = pixel, Target = target, List = target?.Node.GetInParents<ScrollView>() });
        if (target != Keyboard.Focus)
            Keyboard.Focus = null;
        target?.Node.GetInParents<ScrollView>()?.Halt();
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

            // A pressed button shrinks, which must not move it out from under a pointer that stayed put.
            var under = HitTest.At(pixel);
            bool stayed = Vector2.Distance(pixel, contact.Start) < DragThreshold && (under == null || IsBeneath(under, target));
            if ((under == target || stayed) && target.IsEnabled && (!Stage.IsLoading || App.IsSuspended))
                Guard.Run(target, static it => it.Click());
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
    public static void Wheel(Vector2 pixel, float notches) => HitTest.At(pixel)?.Node.GetInParents<ScrollView>()?.Wheel(notches);

    internal static void CancelAll()
    {
        while (contacts.Count > 0)
            Cancel(contacts[^1].Id);
    }

    /// <summary>Whether the other target was already hidden by this one at its full size.</summary>
    private static bool IsBeneath(Touchable other, Touchable target) =>
        !HitTest.ScreenRect(target.Node).Contains(Position) && HitTest.At(HitTest.ScreenRect(target.Node).Centre) != other;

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

    private sealed class Contact(long id, Vector2 start)
    {
        public long Id { get; } = id;

        public Vector2 Start { get; } = start;

        public Vector2 Position { get; set; }

        public Touchable? Target { get; set; }

        public ScrollView? List { get; init; }

        public bool IsDragging { get; set; }
    }
}
