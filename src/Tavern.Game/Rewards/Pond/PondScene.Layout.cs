/*
 * Builds the glade and the nodes that a throw moves. Nodes are nested so that movements can
 * overlap: the spirit hangs in the pond and shares its sinking and shaking, while her figure bobs
 * inside her own scaling. The endless movements are collected in loops, which OnShow restarts and
 * OnHide pauses.
 */
namespace Tavern.Game.Rewards;

public sealed partial class PondScene
{
    private const float AxeRestAngle = 138;

    /// <summary>
    /// The axe's place in the stump: ResetAxe puts it here and Flight starts from here, so the two
    /// agree.
    /// </summary>
    private static readonly Vector2 AxeRest = new(-212, -196);

    /// <summary>
    /// The base style for water; the big splash below is the same with more, larger and faster
    /// drops.
    /// </summary>
    private static readonly ParticleStyle Drops = new(Art.Get("effects/Drop"))
    {
        Count = 7,
        Life = (0.5f, 0.8f),
        Speed = (180, 380),
        Angle = (55, 125),
        Gravity = 900,
    };

    private static readonly ParticleStyle Motes = new(Art.Get("effects/Spark"))
    {
        Life = (0.8f, 1.4f),
        Speed = (90, 220),
        Angle = (85, 95),
        Area = new(400, 110),
        Size = 34,
    };

    private Node pond = null!, currentTicket = null!, spirit = null!, silverAxe = null!, goldAxe = null!, rays = null!;
    private Image pondCover = null!, pondCircle = null!, pondLight = null!, ripple = null!;
    private Particles upParticle = null!, downParticle = null!, spray = null!, petals = null!;
    private Node[] pondP = [];
    private Tween[] loops = [];

    /// <summary>Where the rewards come to rest, from the middle outwards so that one, three and five all stand evenly.</summary>
    public static ImmutableArray<Vector2> Places { get; } =
        [new(0, -54), new(-120, -44), new(120, -44), new(-232, 6), new(232, 6)];

    protected override void OnLayout()
    {
        var glade = Node.AddImage("pond/Glade", Node.Width, Node.Height).Node;
        glade.Clips = true;
        pond = glade.AddImage("pond/Pond", 600, 250).At(0, PondPosY).Node;
        pondCover = pond.AddImage("pond/Cover", 600, 250);
        // Starts transparent; Answer makes it visible and fades it out with each throw.
        ripple = pond.AddImage("effects/Ring", 380, 380).Colored(Color.White.WithAlpha(0));
        pondLight = glade.AddImage("pond/Light", 600, 460).At(0, 70);
        pondCircle = glade.AddImage("pond/Circle", 560, 560).At(0, PondPosY + 30);

        spirit = pond.Add("Spirit").At(0, 70);
        rays = spirit.AddImage("effects/Rays", 420, 420).Colored(Palette.BrightGold).At(0, 150).Node;
        // A node of its own for the bobbing, since Dive and Answer scale the spirit around it.
        var figure = spirit.Add("Figure");
        silverAxe = figure.AddIcon("AxeSilver", 100).At(-104, 130).Node;
        goldAxe = figure.AddIcon("AxeGold", 100).At(104, 130).Node;
        (silverAxe.Rotation, goldAxe.Rotation, goldAxe.ScaleX) = (40, -40, -1);
        figure.Add("Drawing").Add(new SpriteRenderer(Art.Get("spirits/PondSpirit")));

        // Each fountain starts 126 below its slot's resting place, for the middle one at -180.
        // PlayFountain returns this height as the start of the reward's rise.
        pondP = [.. Places.Select(place => glade.Add("Fountain").At(place.X, place.Y - 126).Hidden())];
        // The query is lazy: the jets are added when the list below runs through it. Running
        // through it a second time would add a second jet to each fountain.
        var jets = pondP.Select(fountain => fountain.Add("Jet").Add(new SpriteRenderer(Art.Get("pond/Fountain"))).Node);
        // The jets pulse at slightly different speeds, 0.22 seconds for the first and 0.02 more
        // for each next, so they drift out of step. They are children of the fountains, whose own
        // scale PlayFountain animates.
        loops =
        [
            rays.Spin(24),
            figure.Bob(6, 2.6f),
            .. jets.Select((jet, i) => jet.ScaleTo(new Vector2(1.08f, 0.95f), 0.22f + 0.02f * i).From(1).Yoyo().Forever()),
        ];

        upParticle = glade.AddParticles(Motes, Palette.BrightGold).At(0, PondPosY);
        downParticle = glade.AddParticles(Drops with { Count = 22, Size = 32, Speed = (240, 520) }).At(0, PondPosY);
        spray = glade.AddParticles(Drops);
        petals = glade.AddParticles(Sparkles.Confetti with { Sprite = Art.Get("effects/Petal"), Size = 30 }, Color.Hex(0xFFB7CB));
        currentTicket = glade.AddIcon("AxeIron", 104).Named("ThrownAxe").Hidden().Node;
        Node.AddImage(Skin.Outline, Node.Width, Node.Height).Colored(Palette.Ink);
    }
}
