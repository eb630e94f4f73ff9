namespace Tavern.Game.Core;

// The hub's way to the reward popup.
public sealed partial class GameManager
{
    public GetRewardPopup getRewardPopup { get; set; } = null!;
}
