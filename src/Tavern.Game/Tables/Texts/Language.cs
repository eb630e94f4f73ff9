namespace Tavern.Game.Tables;

/// <summary>A display language.</summary>
public enum Language
{
    ko = 0,
    en = 1,
    ja = 2,
    zhs = 3,
    zht = 4,
}
