namespace Tavern.Game.Core;

// The hand-over slots of the hunters' two confirmations.
public sealed partial class GameManager
{
    /// <summary>The slot that is being hired.</summary>
    public Hunter hunter = null!;

    /// <summary>The open popup of the hunter upgrades.</summary>
    public HunterUpgrade hunterUpgrade = null!;
}
