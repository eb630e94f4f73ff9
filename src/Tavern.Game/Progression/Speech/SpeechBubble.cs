namespace Tavern.Game.Progression;

/// <summary>The one speech bubble of the field. It stays on the screen and points its tail at the speaker.</summary>
public sealed class SpeechBubble : Component, IFrameUpdate
{
    public const string GuestSpeaker = "Enemy";

    private const float TextWidth = 210, FontSize = 20;
    private const float RightmostGuest = 1.45f, ScreenEdge = 2.75f, GuardianHeight = 0.68f;

    private static readonly Color chaTextColor = Palette.Ink, enemyTextColor = Color.Hex(0x2F4A73);
    private static readonly Color guestPaper = Color.Hex(0xE3F3FF), shoutPaper = Color.Hex(0xFFEE9C);

    private Image frame = null!, tail = null!;
    private Label speechText = null!;
    private Enemy? guest;
    private Vector2 shut;

    public void Fill(SpeechText line)
    {
        bool isGuest = line.name == GuestSpeaker;
        speechText.Text = TextManager.instance.Speech(line.Index);
        speechText.Color = isGuest ? enemyTextColor : chaTextColor;
        frame.Color = tail.Color = line.isShout ? shoutPaper : isGuest ? guestPaper : Color.White;
        (frame.Sprite, frame.Stretches) = (line.isShout ? Art.Get("ui/Shout") : Skin.Plate, line.isShout);
        frame.Node.Size = Vector2.Round(speechText.TextSize) + (line.isShout ? new Vector2(68, 46) : new Vector2(32, 22));
        tail.Node.Y = (line.isShout ? 16 : 8) / Layer.ArtUnitsPerWorldUnit;
        frame.Node.Y = (frame.Node.Height / 2 + 13) / Layer.ArtUnitsPerWorldUnit;
    }

    public void Open(Node speaker)
    {
        guest = speaker.Get<Enemy>();
        shut = guest is null ? Vector2.Zero : Vector2.UnitX;
        PointAt(speaker.Position + new Vector2(0, guest?.Height + 0.06f ?? GuardianHeight));
        Node.Show();
        Node.ScaleTo(1, 0.3f).From(shut).Ease(Ease.OutBack).Play();
    }

    public void Close() => Node.ScaleTo(shut, 0.3f).Ease(Ease.InBack).OnComplete(Node.Hide).Play();

    public void OnUpdate(float seconds)
    {
        if (guest is { isDead: false, Node.IsShown: true })
            PointAt(new(guest.Node.X, Node.Y));
        else
            guest = null;
    }

    protected override void OnLayout()
    {
        frame = Node.AddImage(Skin.Plate, 0, 0);
        tail = Node.AddImage("ui/SpeechTail", 24, 18);
        speechText = frame.Node.AddLabel("", FontSize, TextWidth, 0);
    }

    private void PointAt(Vector2 head)
    {
        float half = frame.Node.Width / 2 / Layer.ArtUnitsPerWorldUnit, reach = MathF.Max(half - 0.3f, 0);
        float centre = Math.Clamp(head.X, half - ScreenEdge, MathF.Min(RightmostGuest, ScreenEdge - half));
        Node.Position = new(Math.Clamp(head.X, centre - reach, centre + reach), head.Y);
        frame.Node.X = centre - Node.X;
    }
}
