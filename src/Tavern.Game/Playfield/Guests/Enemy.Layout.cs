namespace Tavern.Game.Playfield;

public sealed partial class Enemy
{
    private const float GaugeHeight = 8, GaugeRim = 3;

    /// <summary>A guest who is served glows with the warmth of the dish.</summary>
    private static readonly Color Blush = Color.Hex(0xFFC8B8);

    private Collider selfCollider = null!;
    private Animator animator = null!;
    private SpriteRenderer selfSprite = null!;
    private Node look = null!, hpGauge = null!, newGauge = null!, deadIcon = null!;
    private Tween tweenHit = null!, deadAnim = null!, fadeIn = null!;

    /// <summary>From the feet to just over the head, in world units.</summary>
    public float Height => isBoss ? 1.3f : 0.74f;

    public Sprite? Portrait { get; private set; }

    private float GaugeWidth => isBoss ? 96 : 46;

    protected override void OnLayout()
    {
        // It reaches below the feet, because that is where the dishes are aimed.
        var size = isBoss ? new Vector2(0.8f, 1.1f) : new Vector2(0.44f, 0.74f);
        selfCollider = Node.Add(new Collider(size, offset: new(0, size.Y / 2 - 0.06f)));

        look = Node.Add("Look");
        selfSprite = look.Add("Body").Add(new SpriteRenderer());
        animator = look.Add(new Animator(selfSprite));

        // Over a small guest's head it would lie across the face of the next in the queue.
        hpGauge = look.AddImage(Skin.Track, GaugeWidth + 2 * GaugeRim, GaugeHeight + 2 * GaugeRim).Node;
        hpGauge.Y = isBoss ? Height : -0.04f;
        newGauge = hpGauge.AddImage(Skin.Bar, 0, GaugeHeight).Colored(Palette.Highlight).Node;
        (newGauge.Pivot, newGauge.X) = (Anchors.Left, -GaugeWidth / 2 / Layer.ArtUnitsPerWorldUnit);

        float iconSize = isBoss ? 64 : 42;
        deadIcon = look.AddImage("effects/Fed", iconSize, iconSize).At(0, Height + 0.1f).Node;
        deadIcon.Order = FieldOrder.Dishes;

        fadeIn = look.FadeTo(1, 0.3f).From(0);
        tweenHit = selfSprite.ColorTo(Blush, 0.2f).From(Color.White).Ease(Ease.Flash(2));
        deadAnim = Node.Sequence()
            .Then(selfSprite.Node.FadeTo(0, 0.99f).From(1).Ease(Ease.InCubic))
            .With(deadIcon.FadeTo(0, 0.9f).From(1).Ease(Ease.InCubic))
            .With(deadIcon.ScaleTo(1.5f, 0.2f).From(0.3f).Ease(Ease.OutCirc))
            .Insert(0.21f, deadIcon.ScaleTo(1, 0.3f).From(1.5f).Ease(Ease.OutBackBy(3)))
            .Wait(0.01f)
            .OnComplete(Node.Hide);
    }

    private void ShowArrival()
    {
        tweenHit.Rewind();
        deadAnim.Rewind();
        fadeIn.Restart();
        selfSprite.Node.ScaleX = 1;
        hpGauge.Hide();
        deadIcon.Hide();
    }

    /// <summary>The bar shows how full the guest is.</summary>
    private void UpdateGauge()
    {
        hpGauge.Show();
        newGauge.Width = MathF.Max(GaugeWidth * (float)(1 - nowHp / maxHp), GaugeHeight);
    }

    private void ShowLeaving()
    {
        selfSprite.Node.ScaleX = -1;
        hpGauge.Hide();
        deadIcon.Show();
        deadAnim.Restart();
    }
}
