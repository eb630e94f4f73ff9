namespace Tavern.Game.Core;

// The tutorial's panel, and the finger that it shares with the flying reward.
public sealed partial class GameManager
{
    public TutoFinger tutoFinger { get; set; } = null!;
}
