namespace Tavern.Game.Core;

/// <summary>One of the five level stores, and the tab of the bottom menu at the same position.</summary>
public enum DataType
{
    build = 0,
    guardian = 1,
    treasure = 2,
    rebirth = 3,
    shop = 4,
    none = 5,
}
