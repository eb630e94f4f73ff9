namespace Tavern.Game.Core;

// The hub's ways to the pond.
public sealed partial class GameManager
{
    public DailyRewardPopup dailyRewardPopup { get; set; } = null!;

    public DailyBuffPopup dailyBuffPopup { get; set; } = null!;

    /// <summary>Hand-over: the slot that a buff charge is offered for, or is being spent on.</summary>
    public DailyRewardObj dailyRewardObj { get; set; } = null!;
}
