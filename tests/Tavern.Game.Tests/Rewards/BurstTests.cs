/*
 * Checks that coin bursts are layered under popups and pay exactly once, using the session that
 * StateTest starts and advances.
 */
using Tavern.Game.Tests.Core;

namespace Tavern.Game.Tests.Rewards;

public sealed class BurstTests : StateTest
{
    [Fact]
    public void ABurstFliesBeneathAnOpenPopup()
    {
        Start();
        PopupHandler.instance.OpenPopup("QV_Config");
        Data.goodsExplosion.ExplotionStart(Goods.Gold, default, 3, range: 1.6f);
        Play(0.2);
        var coins = Data.goodsExplosion.Node.Descendants().Where(node => node.IsActive && node.Get<ExplosionParticle>() != null).ToList();
        Assert.NotEmpty(coins);
        int popups = PopupHandler.instance.Node.GetInParents<Layer>()!.Order;
        Assert.All(coins, coin => Assert.True(coin.GetInParents<Layer>()!.Order < popups));
    }

    /// <summary>
    /// A coin pays one gold, so two bursts of 3 pay 6. A burst larger than the pool pays only
    /// PoolSize, even while another is in flight.
    /// </summary>
    [Theory]
    [InlineData(3, 6, false)]
    [InlineData(3, 6, true)]
    [InlineData(GoodsExplosion.PoolSize + 9, 2 * GoodsExplosion.PoolSize, false)]
    public void EveryCoinOfOverlappingBurstsPaysOnceAndAtLeastOneGold(int count, int paid, bool pausesBetween)
    {
        Start();
        double before = Data.nowGold;
        Data.goodsExplosion.ExplotionStart(Goods.Gold, default, count, range: 1.6f);
        Play(0.5);
        // Nothing is paid yet, which proves that the first burst is still flying when the second
        // starts.
        Assert.Equal(before, Data.nowGold);
        if (pausesBetween)
            Minimise(0);

        Data.goodsExplosion.ExplotionStart(Goods.Gold, default, count, range: 1.6f);
        Play(3);
        Assert.Equal(before + paid, Data.nowGold);
    }
}
