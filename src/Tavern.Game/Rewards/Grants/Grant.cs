namespace Tavern.Game.Rewards;

/// <summary>An amount that the player is owed. However often it is asked to, it pays once.</summary>
/// <param name="goods">The currency.</param>
/// <param name="amount">Cash is cut to a whole number.</param>
/// <param name="source">What analytics call the reason for it.</param>
public sealed class Grant(Goods goods, double amount, string source)
{
    public Goods Goods => goods;

    public double Amount => amount;

    public string Source => source;

    public bool IsCredited { get; private set; }

    /// <summary>Adds the amount to the game state, without saving.</summary>
    public void Credit()
    {
        if (IsCredited)
            return;

        IsCredited = true;
        switch (goods)
        {
            case Goods.Gold:
                Data.nowGold += amount;
                break;
            case Goods.Rebirth:
                Data.nowRebirthPoint += amount;
                Report("Rebirth", amount, Data.nowRebirthPoint);
                Data.GetRebirth(0);
                AchieveManager.AchieveAdd(Achieve.accumulateRebirthPoint, amount);
                break;
            default:
                Data.GetCash((int)amount);
                Report("Cash", (int)amount, Data.nowCash);
                break;
        }
    }

    private void Report(string eventName, object value, object after) =>
        Analytics.SendWithPlayTime(eventName, ("Source", source), ("Value", value), ("After", after), ("IsGet", true));
}
