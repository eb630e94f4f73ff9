namespace Tavern.Game.Rewards;

/// <summary>An amount that the player is owed. However often it is asked to, it pays once.</summary>
/// <param name="goods">The currency.</param>
/// <param name="amount">Cash is cut to a whole number.</param>
/// <param name="source">What analytics call the reason for it.</param>
public sealed class Grant(Goods goods, double amount, string source)
{
    private bool isCredited;

    public Goods Goods => goods;

    public double Amount => amount;

    public string Source => source;

    /// <summary>Adds the amount to the game state, without saving.</summary>
    public void Credit()
    {
        if (isCredited)
            return;

        isCredited = true;
        switch (goods)
        {
            case Goods.Gold:
                Data.nowGold += amount;
                break;
            case Goods.Rebirth:
                Data.nowRebirthPoint += amount;
                Analytics.SendRebirthPoints(source, amount);
                Data.GetRebirth(0);
                AchieveManager.AchieveAdd(Achieve.accumulateRebirthPoint, amount);
                break;
            default:
                Data.GetCash((int)amount);
                Analytics.SendCash(source, (int)amount);
                break;
        }
    }
}
