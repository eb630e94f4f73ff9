namespace Tavern.Game.Core;

// Earning and spending cash and rebirth points.
public sealed partial class DataManager
{
    public const int MaxCash = 2_100_000_000;

    /// <summary>Earns a positive amount of cash or spends a negative one. Short of it, says so and returns false.</summary>
    public bool GetCash(int value)
    {
        long balance = (long)nowCash + value;
        if (value <= 0 && balance < 0)
            return Refuse("Noti_NoCash");

        if (value > 0)
            AchieveManager.AchieveAdd(Achieve.bestGetCash, value);
        nowCash = (int)Math.Min(balance, MaxCash);
        resoureViewer.CashRenewal(nowCash);
        return true;
    }

    /// <summary>Spends rebirth points. Short of them, says so and returns false.</summary>
    public bool GetRebirth(double value)
    {
        if (value > nowRebirthPoint)
            return Refuse("Noti_NoRebirth");

        nowRebirthPoint -= value;
        resoureViewer.RebirthRenewal(nowRebirthPoint);
        return true;
    }

    /// <summary>A building's or guardian's price after the reduction that a rebirth item gives.</summary>
    public double SalePrice(double price) => price - price * rebirthCostSaleMulty;

    /// <summary>Whether the player ever bought from the store, the limited first offer aside.</summary>
    public bool CheckPurchase() =>
        isRewardSkipPurchase || isDailyRewardPurchase || isRewardAutoPurchase || isGrowPurchase1 || isGrowPurchase2
        || isFirstPurchase1 || isFirstPurchase2 || isFirstPurchase3 || isFirstPurchaseCash.Contains(true);

    private static bool Refuse(string textKey)
    {
        Toast(textKey);
        return false;
    }
}
