namespace Tavern.Game.Core;

/// <summary>The places of the buttons down the two edges of the field, counted from the top.</summary>
public static class SideSlot
{
    public const float Spacing = 74;

    /// <summary>0 is the settings, 1 to 3 the closing-up column, 4 the offers and 5 the channel's buttons.</summary>
    public static (Vector2 Anchor, float X, float Y) Right(int slot) => (Anchors.TopRight, -45, -47 - Spacing * slot);

    /// <summary>Below the counters, with room for a caption: 0 is the double tap, 1 and 2 the boosters, 3 offline mode.</summary>
    public static (Vector2 Anchor, float X, float Y) Left(int slot) => (Anchors.TopLeft, 48, -150 - 88 * slot);

    public static Node At(this Node node, (Vector2 Anchor, float X, float Y) slot) => node.At(slot.Anchor, slot.X, slot.Y);
}
