namespace Tavern.Game.Rewards;

/// <summary>Bursts of icons that scatter and fly to their counter. Gold and cash are credited as they arrive.</summary>
public sealed class GoodsExplosion : Component
{
    /// <summary>The most icons that one burst shows, and pays for.</summary>
    public const int PoolSize = 60;

    private readonly Dictionary<Goods, Pool<ExplosionParticle>> pools = [];

    // Counted from the start of a burst, so that icons which have not left yet are settled too.
    private int owedGold, owedCash;

    /// <param name="goods">What flies, and thereby to which counter.</param>
    /// <param name="from">A world position of this node's layer; see <see cref="FieldSpace"/> for those of the field.</param>
    /// <param name="count">A gold coin pays a second of income and a cash icon 1; rebirth icons only move the counter.</param>
    /// <param name="range">How far the icons scatter, in world units.</param>
    public void ExplotionStart(Goods goods, Vector2 from, int count, float range)
    {
        count = Math.Clamp(count, 0, PoolSize);
        if (goods == Goods.Gold)
            owedGold += count;
        else if (goods == Goods.Cash)
            owedCash += count;
        Run(Launch(goods, from, count, range));
    }

    protected override void OnLayout()
    {
        foreach (var goods in Enum.GetValues<Goods>())
            pools[goods] = new($"Flying{goods}", node => node.Add(new ExplosionParticle(goods, Arrive)));
    }

    protected override void OnCreate() => Data.Settling += Settle;

    private IEnumerator<Wait> Launch(Goods goods, Vector2 from, int count, float range)
    {
        var counter = goods switch
        {
            Goods.Gold => Data.goldViewer.Icon,
            Goods.Cash => Data.resoureViewer.CashIcon,
            _ => Data.resoureViewer.RebirthIcon,
        };
        for (int i = 0; i < count; i++)
        {
            pools[goods].Take(Node).Explotion(from, counter.WorldPosition, range);
            yield return goods == Goods.Rebirth ? 0.04 : 0.02;
        }
    }

    private void Arrive(Goods goods)
    {
        switch (goods)
        {
            case Goods.Gold:
                Data.goldViewer.GoldAnim();
                PayGold();
                break;
            case Goods.Cash:
                PayCash();
                Data.resoureViewer.CashAnim();
                break;
            default:
                Data.resoureViewer.RebirthAnim();
                Data.resoureViewer.AddRebirthRenewal();
                break;
        }
        SoundManager.Play(Audio.get, goods == Goods.Gold ? "Product" : "Get");
    }

    private void Settle()
    {
        while (owedGold > 0)
            PayGold();
        while (owedCash > 0)
            PayCash();
    }

    private void PayGold()
    {
        if (owedGold == 0)
            return;

        owedGold--;
        Data.nowGold += Math.Max(Data.incGold, 1);
    }

    private void PayCash()
    {
        if (owedCash == 0)
            return;

        owedCash--;
        new Grant(Goods.Cash, 1, "DayReward").Credit();
    }
}
