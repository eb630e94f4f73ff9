namespace Tavern.Game.Playfield;

// From the left: the picture; the name and level over the output over the gauge; the buy button.
public abstract partial class UnlockableRow
{
    public const float Height = 112;

    protected const float TextLeft = 126, TextRight = 222, NameY = 29, OutputY = -4;

    private Label nameText = null!;
    private Gauge baseGauge = null!;
    private Node notiIcon = null!;
    private Particles bonusParticle = null!;

    /// <summary>The little landscape that the row's picture stands in.</summary>
    protected Image Tile { get; private set; } = null!;

    protected override Vector2 ButtonSize => new(196, 88);

    protected override void LayOutContent()
    {
        Node.AddGroup("Info", Width - TextRight, Height).Docked(Anchors.Left).Add(new Button(InfoPopup));
        Tile = Node.AddImage(Subject.TileOf(dataName), 102, 90).Docked(Anchors.Left, 11);
        nameText = Node.AddLeftLabel("", 27, 240, TextLeft, NameY);
        baseGauge = Node.AddGauge(Width - TextLeft - TextRight - 14, 15, GaugeColor).Docked(Anchors.Left, TextLeft, -33);
        var goal = baseGauge.Node.AddIcon("Star", 30).At(Anchors.Right, 0, 1).Node;
        bonusParticle = goal.AddParticles(Sparkles.Twinkle, Palette.Gold);
        Node.AddIcon("Info", 28).Named("InfoMark").At(Anchors.TopLeft, 22, -22);
        notiIcon = Node.AddRedDot().At(-12, -10);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        notiIcon.BringToFront();
    }
}
