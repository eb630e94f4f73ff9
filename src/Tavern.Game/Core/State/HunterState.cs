namespace Tavern.Game.Core;

/// <summary>What a hunter slot is doing.</summary>
public enum HunterState
{
    hire = 0,
    idle = 1,
    ing = 2,
    done = 3,
}
