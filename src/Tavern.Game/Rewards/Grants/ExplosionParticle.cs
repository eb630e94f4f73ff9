/*
 * Flies one icon along a sequence built once at layout. Explotion stores the three points and
 * restarts the sequence, whose tweens read those fields as they run, so the same one serves flight
 * after flight. Land hides the node and reports the goods to the callback.
 */
namespace Tavern.Game.Rewards;

/// <summary>One icon of a <see cref="GoodsExplosion"/>: it springs out of a point, hangs, and dives for its counter.</summary>
public sealed class ExplosionParticle(Goods goods, Action<Goods> arrived) : Component
{
    private const float FlySeconds = 0.8f;

    private Image icon = null!;
    private Sequence flight = null!;
    private Vector2 start, scatter, end;

    /// <summary>Flies between two world positions by way of a random point within range of the first.</summary>
    public void Explotion(Vector2 from, Vector2 to, float range)
    {
        var (sin, cos) = MathF.SinCos(Rng.Cosmetic(0, MathF.Tau));
        (start, end) = (from, to);
        // The square root spreads the points evenly over the disc instead of crowding them at its
        // centre: a draw of 0.25 lands at half the range.
        scatter = from + new Vector2(cos, sin) * MathF.Sqrt(Rng.Cosmetic(0, 1)) * range;
        if (goods == Goods.Gold)
            icon.Sprite = Data.currentGold;
        Node.Show();
        flight.Restart();
    }

    protected override void OnLayout()
    {
        icon = Node.Sized(68, 68).Add(new Image(goods switch
        {
            Goods.Cash => Art.Get("icons/Jade"),
            Goods.Rebirth => Art.Get("icons/Dew"),
            _ => null,
        }));

        bool isRebirth = goods == Goods.Rebirth;
        var grow = goods switch
        {
            Goods.Gold => Node.ScaleTo(0.8f, 0.35f).Ease(Ease.OutBackBy(2)),
            Goods.Cash => Node.ScaleTo(0.9f, 0.35f).Ease(Ease.OutBack),
            _ => Node.ScaleTo(1.2f, 0.3f).Ease(Ease.OutBackBy(2)),
        };
        // Gold and cash land after 0.35 + 0.8 = 1.15 seconds, rebirth after 0.31 + 0.5 + 0.8 =
        // 1.61.
        flight = Node.Sequence()
            .Then(Node.Animate(0, 1, isRebirth ? 0.31f : 0.35f, share => Place(start, scatter, share)).Ease(Ease.OutCubic))
            .With(grow.From(0))
            .Wait(isRebirth ? 0.5f : 0)
            .Then(Node.Animate(0, 1, FlySeconds, share => Place(scatter, end, share)).Ease(Ease.InQuint))
            .OnComplete(Land);
        // Runs beside the dive and lasts as long, taking the icon from 1.2 down to 0.6.
        if (isRebirth)
            flight.With(Node.ScaleTo(0.6f, FlySeconds).Ease(Ease.InQuint));
    }

    private void Place(Vector2 from, Vector2 to, float share) => Node.WorldPosition = Vector2.Lerp(from, to, share);

    private void Land()
    {
        Node.Hide();
        arrived(goods);
    }
}
