namespace Tavern.Game.Core;

/// <summary>The places of the buttons along the edges of the field, counted from its top right corner.</summary>
public static class SideSlot
{
    public const float Size = 58, Spacing = 64, Edge = 12;

    /// <summary>The counters and the boosters, in the <see cref="CornerColumn"/>.</summary>
    public const float StripWidth = 168;

    private const float Corner = Edge + Size / 2;

    /// <summary>0 is the settings, 1 to 3 the closing-up column, 4 the offers and 5 the channel's buttons.</summary>
    public static (Vector2 Anchor, float X, float Y) Right(int slot) => (Anchors.TopRight, -Corner, -Corner - 4 - Spacing * slot);

    /// <summary>To the left of the settings: 1 is the language and 2 the profile.</summary>
    public static (Vector2 Anchor, float X, float Y) Top(int slot) => Right(0) with { X = -Corner - Spacing * slot };

    public static Node At(this Node node, (Vector2 Anchor, float X, float Y) slot) => node.At(slot.Anchor, slot.X, slot.Y);
}
