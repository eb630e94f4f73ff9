namespace Tavern.Game.Core;

// The hub's share of rewarded advertisements.
public sealed partial class GameManager
{
    /// <summary>The notice that no advertisement is available.</summary>
    public Node? notiNoReward { get; set; }
}
