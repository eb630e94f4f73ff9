/*
 * Fixed colours, built once from hex values and shared read-only, so changing one here recolours
 * each place that uses it.
 */
namespace Tavern.Game.Rewards;

/// <summary>The pale colours behind the shop's pictures.</summary>
public static class Tints
{
    public static readonly Color Leaf = Color.Hex(0xCFECBC);
    public static readonly Color Water = Color.Hex(0xB9E2F2);
    public static readonly Color Honey = Color.Hex(0xFFDC7A);
    public static readonly Color Lilac = Color.Hex(0xE3CDF0);
    public static readonly Color Blossom = Color.Hex(0xFFC2C6);
}
