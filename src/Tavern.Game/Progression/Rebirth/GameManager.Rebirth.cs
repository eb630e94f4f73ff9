namespace Tavern.Game.Core;

// The hub's share of a rebirth.
public sealed partial class GameManager
{
    public RebirthFX rebirthFX { get; set; } = null!;

    /// <summary>Takes every press between the reload and the result, while the price of the bonus is still unpaid.</summary>
    public Node rebirthShield { get; set; } = null!;

    /// <summary>Clears the screen and plays the transition that ends the run.</summary>
    public void BeginRebirth(double points, bool isForCash = false)
    {
        Popups.ClosePopup();
        SubPages.ClosePopup();
        Data.isRebirthUseCash = isForCash;
        rebirthFX.StartRebirthFX(points);
    }
}
