/*
 * Keys SoundManager's rings of players; it builds one ring per value.
 */
namespace Tavern.Game.Core;

/// <summary>A sound channel.</summary>
public enum Audio
{
    bgm = 0,
    victory = 1,
    ingame = 2,
    product = 3,
    ui = 4,
    get = 5,
}
