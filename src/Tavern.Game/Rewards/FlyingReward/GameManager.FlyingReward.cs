namespace Tavern.Game.Core;

// When the mountain spirit comes by, what he brings, and the package that collects it for the player.
public sealed partial class GameManager
{
    private const int RewardWaitSpread = 30;

    private Routine? rewardTimer;

    public RewardObj rewardObj { get; set; } = null!;

    public RewardAdPopup rewardAdPopup { get; set; } = null!;

    public RewardAutoBanner rewardAutoAnim { get; set; } = null!;

    /// <summary>What the current flying reward is worth without an advertisement.</summary>
    public (Goods Goods, double Amount) FlyingGift => isAdRewardGold
        ? (Goods.Gold, BaseData.Of("ADP_GoldTime") * (Data.incGold > 0 ? Data.incGold : 5))
        : (Goods.Cash, BaseData.Of("ADP_Cash"));

    /// <summary>What <see cref="GetReward"/> pays for it.</summary>
    public (Goods Goods, double Amount) AutoGift =>
        FlyingGift with { Amount = FlyingGift.Amount * (Data.isRewardSkipPurchase ? adRewardMultiple : 1) };

    /// <summary>Begins the wait for the next flying reward.</summary>
    public void SpawnRewardObj() => RestartRewardTimer(RewardTimer());

    /// <summary>Sends the first flying reward, a second after it was unlocked.</summary>
    public void NewSpawnRewardObj() => RestartRewardTimer(FirstReward());

    public void OnRewardAutoAnim() => rewardAutoAnim.Play();

    public void OffRewardAutoAnim() => rewardAutoAnim.Cancel();

    /// <summary>Collects the flying reward without asking.</summary>
    public void GetReward()
    {
        AchieveManager.AchieveAdd(Achieve.touchRewardAd, 1);
        var (goods, amount) = AutoGift;
        if (Data.isRewardSkipPurchase)
            AchieveManager.AchieveAdd(Achieve.watchRewardAd, 1);
        Data.RewardAdEventStart();
        getRewardPopup.OpenReward(goods, amount, "RewardAD_Auto");
    }

    private void RestartRewardTimer(IEnumerator<Wait> timer)
    {
        rewardTimer?.Stop();
        rewardTimer = Run(timer);
    }

    private IEnumerator<Wait> RewardTimer()
    {
        do
        {
            yield return Rng.Range(rewardAppearTime - RewardWaitSpread, rewardAppearTime);
            isAdRewardGold = !(isRewardCash && Rng.Range(1f, 101f) <= 5.3f);
        }
        while (!isRewardOn);

        rewardObj.Node.Show();
        yield return 0.5;
        PlayUi("RewardAppear");
        if (Data.isRewardAutoPurchase)
            OnRewardAutoAnim();
    }

    private IEnumerator<Wait> FirstReward()
    {
        yield return 1;
        isAdRewardGold = true;
        if (!isRewardOn)
        {
            SpawnRewardObj();
            yield break;
        }

        rewardObj.Node.Show();
        yield return 0.5;
        PlayUi("RewardAppear");
    }
}
