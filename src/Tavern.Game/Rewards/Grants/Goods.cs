namespace Tavern.Game.Rewards;

/// <summary>The three currencies. Their names are the kinds of the hub's hand-over slot.</summary>
public enum Goods
{
    Gold,
    Cash,
    Rebirth,
}
