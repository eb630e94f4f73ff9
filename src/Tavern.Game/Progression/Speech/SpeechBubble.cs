/*
 * Shows one line of speech above a staff member or a guest. Fill comes first, since it sizes the
 * frame, and Open then uses that width to place the bubble and pops it up. While a guest speaks,
 * OnUpdate keeps the bubble above the guest, and Close folds it away in the shape that Open chose.
 */
namespace Tavern.Game.Progression;

/// <summary>
/// The one speech bubble of the field. It floats over the back row, where it hides nobody, and shows its speaker's face.
/// </summary>
public sealed class SpeechBubble : Component, IFrameUpdate
{
    public const string GuestSpeaker = "Enemy";

    private const float TextWidth = 210, FontSize = 20, FaceSize = 42;
    private const float RightmostGuest = 1.45f, ScreenEdge = 2.75f;

    private static readonly float AboveStaff = FieldSpace.ToWorld(0, 440).Y, AboveGuests = FieldSpace.ToWorld(0, 412).Y;

    private static readonly Color chaTextColor = Palette.Ink, enemyTextColor = Color.Hex(0x2F4A73);
    private static readonly Color guestPaper = Color.Hex(0xE3F3FF), shoutPaper = Color.Hex(0xFFEE9C);

    private Image frame = null!, tail = null!, face = null!;
    private Label speechText = null!;
    private Enemy? guest;
    /// <summary>
    /// The scale of the closed bubble, set by Open and used again by Close. Staff bubbles shrink to
    /// a point, while guest bubbles keep their width and fold in height only.
    /// </summary>
    private Vector2 shut;

    public void Fill(SpeechText line)
    {
        bool isGuest = line.name == GuestSpeaker;
        speechText.Text = TextManager.instance.Speech(line.Index);
        speechText.Color = isGuest ? enemyTextColor : chaTextColor;
        frame.Color = tail.Color = line.isShout ? shoutPaper : isGuest ? guestPaper : Color.White;
        (frame.Sprite, frame.Stretches) = (line.isShout ? Art.Get("ui/Shout") : Skin.Plate, line.isShout);
        var text = Vector2.Round(speechText.TextSize);
        var margins = line.isShout ? new Vector2(64, 38) : new Vector2(26, 14);
        // The text is measured after it is set, and the frame follows it. A text of 150 by 24 in a
        // plain bubble gives 150 + 42 + 26 = 218 wide and 38 + 14 = 52 high, because the face sets
        // the least height.
        frame.Node.Size = new Vector2(text.X + FaceSize, MathF.Max(text.Y, FaceSize - 4)) + margins;
        face.Node.X = -(text.X / 2 + 4) / Layer.ArtUnitsPerWorldUnit;
        tail.Node.Y = (line.isShout ? 16 : 8) / Layer.ArtUnitsPerWorldUnit;
        frame.Node.Y = (frame.Node.Height / 2 + 13) / Layer.ArtUnitsPerWorldUnit;
    }

    public void Open(Node speaker)
    {
        guest = speaker.Get<Enemy>();
        shut = guest is null ? Vector2.Zero : Vector2.UnitX;
        face.Sprite = guest?.Portrait ?? Art.Get($"portraits/Icon_{speaker.Name}");
        PointAt(new(speaker.X, guest is null ? AboveStaff : MathF.Max(AboveGuests, speaker.Y + guest.Height)));
        Node.Show();
        Node.ScaleTo(1, 0.3f).From(shut).Ease(Ease.OutBack).Play();
    }

    public void Close() => Node.ScaleTo(shut, 0.3f).Ease(Ease.InBack).OnComplete(Node.Hide).Play();

    public void OnUpdate(float seconds)
    {
        // Only X follows the guest; the height stays as Open set it. A guest that dies or is
        // hidden is let go, and the bubble stays where it was.
        if (guest is { isDead: false, Node.IsShown: true })
            PointAt(new(guest.Node.X, Node.Y));
        else
            guest = null;
    }

    protected override void OnLayout()
    {
        frame = Node.AddImage(Skin.Plate, 0, 0);
        tail = Node.AddImage("ui/SpeechTail", 24, 18);
        speechText = frame.Node.AddLabel("", FontSize, TextWidth, 0).At(FaceSize / 2 / Layer.ArtUnitsPerWorldUnit, 0);
        face = frame.Node.AddImage("portraits/Icon_Unknown", FaceSize, FaceSize);
    }

    /// <summary>
    /// Puts the node, and the tail with it, at the speaker, and shifts the frame separately to keep
    /// it on screen. For a frame 2 units wide and a head at 2.4, centre is 1.45 and reach 0.7, so
    /// the tail stops at 2.15 and the frame sits at -0.7 from it. Half the width may not exceed
    /// ScreenEdge, or Math.Clamp throws.
    /// </summary>
    private void PointAt(Vector2 head)
    {
        float half = frame.Node.Width / 2 / Layer.ArtUnitsPerWorldUnit, reach = MathF.Max(half - 0.3f, 0);
        float centre = Math.Clamp(head.X, half - ScreenEdge, MathF.Min(RightmostGuest, ScreenEdge - half));
        Node.Position = new(Math.Clamp(head.X, centre - reach, centre + reach), head.Y);
        frame.Node.X = centre - Node.X;
    }
}
