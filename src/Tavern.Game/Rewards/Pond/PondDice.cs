namespace Tavern.Game.Rewards;

/// <summary>Decides what a throw brings. A newcomer's first three throws bring one, one and five rewards.</summary>
public sealed class PondDice(bool isNewPlayer)
{
    public const int Normal = 1, Good = 3, Perfect = 5;

    /// <summary>A tavern that earns less is paid as if it earned this.</summary>
    private const double LeastIncome = 10;

    private readonly int rewardPerfect = BaseData.Of("Daily_Reward_Perfect"), rewardGood = BaseData.Of("Daily_Reward_Good");
    private int _tutoCount = isNewPlayer ? 3 : 0;

    public PondReward[] RewardCalc(double incGold) => [.. Enumerable.Range(0, RollCount()).Select(_ => RollReward(incGold))];

    private static PondReward RollReward(double incGold)
    {
        var type = RollType();
        var kind = PondKind.Of(type);
        int amount = Rng.Range(kind.Min, kind.Max + 1);
        return new(type, type == RewardType.gold ? amount * Math.Max(incGold, LeastIncome) : amount);
    }

    /// <summary>Gold axes take whatever chance the other kinds leave.</summary>
    private static RewardType RollType()
    {
        int roll = Rng.Range(1, 101);
        var type = RewardType.gold;
        while (type < RewardType.goldAxe && (roll -= PondKind.Of(type).Percent) > 0)
            type++;
        return type;
    }

    private int RollCount()
    {
        if (_tutoCount > 0)
            return --_tutoCount == 0 ? Perfect : Normal;

        int roll = Rng.Range(1, 101);
        return roll <= rewardPerfect ? Perfect : roll <= rewardPerfect + rewardGood ? Good : Normal;
    }
}
