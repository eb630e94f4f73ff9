/*
 * Draws the title's scenery and keeps it moving with endless tweens that need no further calls.
 * OnLayout builds a back, a middle and a front layer, each on its own canvas, and keeps their
 * nodes for ZoomIn to scale. TitleManager calls Reveal when the publisher's page goes and ZoomIn
 * just before the main scene. Both rely on the nodes that OnLayout creates.
 */
namespace Tavern.Game.Core;

/// <summary>The tavern on its island at dusk, in three layers that each fit the screen in their own way.</summary>
public sealed class TitlePicture(Camera camera) : Component
{
    /// <summary>
    /// Position and size of each lantern. The size also sets how far and how fast it rises in
    /// BuildBack.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] SkyLanterns =
        [(-215, 60, 66), (-270, 170, 46), (-150, 150, 36), (130, 80, 32), (275, 20, 54), (-320, 70, 38), (310, 190, 38)];

    private static readonly (float X, float Y, float Size)[] Lotuses =
        [(-215, -352, 104), (225, -348, 92), (-306, -425, 128), (310, -418, 122)];

    private static readonly ParticleStyle Sparks =
        Sparkles.Shimmer with { Size = 24, Life = (2.5f, 4.5f), Speed = (25, 75), Angle = (70, 110), Area = new(760, 520) };

    private static readonly ParticleStyle Petals = new(Art.Get("effects/Petal"))
    {
        Size = 24,
        Life = (4, 7),
        Speed = (90, 170),
        Angle = (240, 285),
        Area = new(760, 120),
        Scale = (1, 0.8f),
        Spin = 140,
    };

    private Node backT = null!, middleT = null!, frontT = null!, sign = null!;
    private Particles fanfare = null!;

    /// <summary>Drops the signboard into place.</summary>
    public void Reveal() =>
        sign.MoveYTo(sign.Y, 0.8f).From(sign.Y + 150).Ease(Ease.OutBack).OnComplete(fanfare.Play).Play();

    /// <summary>Flies towards the door: the nearer a layer, the faster it grows.</summary>
    public void ZoomIn()
    {
        foreach (var (layer, scale) in new[] { (frontT, 3), (middleT, 2.3f), (backT, 1.6f) })
            layer.ScaleTo(scale, 0.51f).Ease(Ease.OutSine).Play();
    }

    protected override void OnLayout()
    {
        var sky = Node.Add("Sky").Add(new Canvas(camera, 0)).Node;
        sky.Add<ImageHandler>();
        // Each layer is a child of its canvas node, so ZoomIn scales the drawing and leaves the
        // canvas alone.
        BuildBack(backT = sky.Add("Back"));
        BuildMiddle(middleT = Node.Add("Island").Add(new Canvas(camera, 1)).Node.Add("Middle"));
        // Stretched to its canvas because BuildFront docks the boughs and reeds to the layer's top
        // and bottom edges.
        BuildFront(frontT = Node.Add("Bank").Add(new Canvas(camera, 2) { Match = 0 }).Node.Add("Front").Stretched());
    }

    private static void BuildBack(Node layer)
    {
        layer.AddImage(Channel.Current == Channel.TapTap ? "title/BackAlt" : "title/Back", 720, 1280);
        foreach (var (x, y, size) in SkyLanterns)
        {
            // The nearer ones rise faster, and each fades before it starts over.
            var lantern = layer.AddImage("title/SkyLantern", size, size).At(x, y - 60).Node;
            // Size 66 climbs 60 + 330 = 390 in 16.25 seconds, or 24 a second; size 32 climbs 220
            // in 12 seconds, or about 18.
            float seconds = 8 + size / 8;
            // The fade-out is inserted two seconds before the end, for size 32 from 10 to 12, so
            // it finishes with the climb and the jump back to the start is not seen.
            lantern.Sequence()
                .Then(lantern.MoveTo(x + size / 2, y + size * 5, seconds).Ease(Ease.Linear))
                .With(lantern.FadeTo(1, 1).From(0))
                .Insert(seconds - 2, lantern.FadeTo(0, 2))
                .Forever()
                .Play();
        }
    }

    private void BuildMiddle(Node layer)
    {
        var glow = layer.AddImage("effects/Glow", 820, 820).Colored(Palette.Gold).At(0, -70);
        Sway(glow.FadeTo(0.5f, 1.7f).From(0.2f));
        layer.AddImage("title/Middle", 720, 1280);
        foreach (var (x, y, size) in Lotuses)
            Sway(layer.AddImage("title/Lotus", size, size).At(x, y).Node.MoveTo(x + 10, y + 6, size / 60));

        // An empty holder that Reveal moves from 480 down to 330, while the board inside bobs on
        // its own. With a single node, both tweens would fight over the same Y.
        sign = layer.Add("Sign").At(0, 330);
        var burst = Sparkles.Twinkle with { Count = 44, Area = new(560, 240), Speed = (90, 220) };
        // Reveal plays this once the sign has landed.
        fanfare = sign.AddParticles(burst, Palette.BrightGold);
        var board = sign.AddImage("title/Logo", 560, 260).Node;
        board.AddLabel(Text("GameName"), 68, 350, 100).Outlined(Palette.BrightGold).OneLine().At(0, -22);
        Sway(board.MoveYTo(8, 2.2f));
        layer.AddParticles(Sparks, Palette.BrightGold).At(0, -170).Rate = 9;
    }

    private static void BuildFront(Node layer)
    {
        // The lanterns go in before the boughs, so these cover the cords' upper ends: the cords
        // start 130 below the top and the boughs reach down 200. Different lengths and times keep
        // the two from swinging in unison.
        AddHangingLantern(layer, x: -318, cordLength: 250, seconds: 2.1f);
        AddHangingLantern(layer, x: 318, cordLength: 220, seconds: 1.8f);
        layer.AddImage("title/Boughs", 720, 200).Docked(Anchors.Top);
        layer.AddImage("title/Reeds", 720, 180).Docked(Anchors.Bottom);
        layer.AddParticles(Petals, Color.Hex(0xFFB7CB)).At(Anchors.Top, 0, -90).Rate = 4;
    }

    private static void AddHangingLantern(Node layer, float x, float cordLength, float seconds)
    {
        var cord = layer.AddGroup("Cord", 2.5f, cordLength).Docked(Anchors.Top, x, -130);
        cord.Add(new Solid(Palette.Ink));
        // The glow and the lantern are children of the cord, so turning the cord swings all three
        // together.
        var glow = cord.AddImage("effects/Glow", 170, 170).Colored(Palette.BrightGold).At(Anchors.Bottom, 0, -36);
        cord.AddImage("title/Lantern", 102, 105).At(Anchors.Bottom, 0, -36);
        Sway(cord.RotateTo(2.5f, seconds).From(-2.5f));
        Sway(glow.FadeTo(0.7f, seconds / 3).From(0.3f));
    }

    /// <summary>
    /// The tween describes one way only and Yoyo plays it back, so a full swing takes twice its
    /// seconds: 4.4 for the signboard's 2.2.
    /// </summary>
    private static void Sway(ValueTween tween) => tween.Ease(Ease.InOutSine).Yoyo().Forever().Play();
}
