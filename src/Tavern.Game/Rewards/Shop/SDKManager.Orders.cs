namespace Tavern.Game.Rewards;

// What must outlive a game screen of the shop's work.
public sealed partial class SDKManager
{
    /// <summary>The orders that were consumed while no game screen was there. The next one delivers them as it starts.</summary>
    public Queue<Action<CashPopup>> owedDeliveries { get; } = new();
}
