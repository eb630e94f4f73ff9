namespace Tavern.Game.Rewards;

/// <summary>The kind of one reward of the pond, in the order in which the odds are summed.</summary>
public enum RewardType
{
    gold = 0,
    cash = 1,
    ticketAxe = 2,
    silverAxe = 3,
    goldAxe = 4,
}
