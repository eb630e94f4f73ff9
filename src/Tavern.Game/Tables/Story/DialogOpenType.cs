namespace Tavern.Game.Tables;

/// <summary>The kind of event that opens a story scene.</summary>
public enum DialogOpenType
{
    tuto = 0,
    stage = 1,
    upgrade = 2,
    build = 3,
    guardian = 4,
    rebirth = 5,
}
