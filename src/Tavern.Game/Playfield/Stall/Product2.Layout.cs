/*
 * Lays out the stall's row: the booth with worker, griddle and touch area on the left, name,
 * amount and level on the right. A press on the touch area goes to GoldAdd, which credits the gold
 * and plays the bursts made here. LayOutBursts puts those under NumBase and not in the booth,
 * which clips its content. BuildLvupAnim needs the level label and the stove, so it must come
 * after LayOutContent.
 */
namespace Tavern.Game.Playfield;

public sealed partial class Product2
{
    public const float Height = 204;

    /// <summary>
    /// The booth ends at 11 + 358 = 369, which leaves 15 before the texts.
    /// </summary>
    private const float TextLeft = 384;

    private Node autoPos = null!;
    private BtnAnimParent btn = null!;
    private Image goldIcon = null!;
    private Label lvText = null!, resouceText = null!;
    private Particles particle = null!, particleBig = null!, touchParticle = null!;

    public Griddle Griddle { get; private set; } = null!;

    /// <summary>What the player taps.</summary>
    public Node TouchArea => btn.Node;

    /// <summary>
    /// Takes the width right of TextLeft, less a margin of 10.
    /// </summary>
    protected override Vector2 ButtonSize => new(Width - TextLeft - 10, 88);

    protected override void LayOutContent()
    {
        var booth = Node.AddImage("stall/Booth", 358, 182).Docked(Anchors.Left, 11).Node;
        booth.Clips = true;
        booth.AddImage("stall/Awning", 358, 36).Docked(Anchors.Top);
        booth.Add("Worker").Add<WorkerMove>();
        Griddle = booth.Add("Cooking").Add<Griddle>();
        // Larger than the booth that clips it, so that it still covers the booth while the griddle gives.
        var touch = Griddle.Node.AddGroup("Stall", 400, 204);
        touch.Add<Touchable>().Pressed += GoldAdd;
        btn = touch.Add(new BtnAnimParent(isProduct: true));
        // Parent of the numbers that the skill's taps spawn; its scale makes them smaller than
        // those of the player's taps.
        autoPos = booth.Add("AutoTaps").At(0, -48);
        autoPos.Scale = new(0.8f);

        Node.AddLeftLabel(Text("E000_Name"), 29, 246, TextLeft, 68);
        Node.AddIcon("Info", 36).Named("Info").At(Anchors.TopRight, -34, -33).Node.Pressable(InfoPopup);
        goldIcon = Node.AddImage("gold/Gold_00", 36, 36).Docked(Anchors.Left, TextLeft - 1, 25);
        goldIcon.Node.AddIcon("Finger", 26).At(13, -9);
        resouceText = Node.AddLeftLabel("", 26, 138, TextLeft + 46, 25).Colored(Palette.SoftInk);
        lvText = Node.AddRightLabel("", 26, 108, 18, 25).Colored(Palette.Red);
        LayOutBursts();
    }

    protected override Sequence BuildLvupAnim() => Node.Sequence()
        .Then(cover.FadeTo(0, 0.35f).From(0.5f).Ease(Ease.InQuad))
        .With(Drop(lvText.Node))
        .With(Drop(Griddle.Stove));

    private void LayOutBursts()
    {
        // The toss is shared by both bursts; SetIcon later swaps its stars for the current gold.
        // CreditPress plays the bigger one while the double booster runs.
        var toss = Sparkles.Stars with { Count = 3, Size = 36, Angle = (40, 140), Speed = (260, 420), Gravity = 1100 };
        var ring = new ParticleStyle(Art.Get("effects/Ring"))
        {
            Count = 1,
            Size = 130,
            Life = (0.3f, 0.3f),
            Speed = (0, 0),
            Scale = (0.3f, 1),
        };
        touchParticle = NumBase.AddParticles(ring);
        particle = NumBase.AddParticles(toss);
        particleBig = NumBase.AddParticles(toss with { Count = 4, Size = 58, Speed = (340, 560) });
    }
}
