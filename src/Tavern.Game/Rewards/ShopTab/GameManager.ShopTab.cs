namespace Tavern.Game.Core;

// The hand-over slot of the shop's tab.
public sealed partial class GameManager
{
    /// <summary>The row whose next level is to be confirmed.</summary>
    public ShopUpgrade? shopUpgrade { get; set; }
}
