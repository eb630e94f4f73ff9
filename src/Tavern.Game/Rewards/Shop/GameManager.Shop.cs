namespace Tavern.Game.Core;

// The hub's way to the shop.
public sealed partial class GameManager
{
    public CashPopup cashPopup { get; set; } = null!;

    /// <summary>Delivers what was paid for and never arrived. Every start of the game screen ends with it.</summary>
    public void QuorvaneRestore() => cashPopup.RestoreOrders();
}
