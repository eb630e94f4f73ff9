namespace Tavern.Game.Rewards;

/// <summary>One thing that the pond gives.</summary>
public readonly record struct PondReward(RewardType Type, double Amount)
{
    private const double MaxBuffGold = 1e300;

    public PondKind Kind => PondKind.Of(Type);

    public void Credit() => Add(Type == RewardType.gold ? double.MaxValue : Kind.Max, "DailyBonus");

    /// <summary>Credits what a buff charge pays, which may be twice the largest roll.</summary>
    public void CreditAsBuff() => Add(Type == RewardType.gold ? MaxBuffGold : 2 * Kind.Max, "DailyBuffBonus");

    private void Add(double limit, string source)
    {
        double amount = Math.Clamp(Amount, 0, limit);
        switch (Type)
        {
            case RewardType.gold: new Grant(Goods.Gold, amount, source).Credit(); break;
            case RewardType.cash: new Grant(Goods.Cash, amount, source).Credit(); break;
            default: Data.AddAxes(Type, (int)amount); break;
        }
        Hub.SetDailyRewardNoti();
    }
}
