namespace Tavern.Game.Playfield;

/// <summary>The lanes along which the guests walk, numbered from 1 at the back, in world units.</summary>
public static class GuestRows
{
    public const int Count = 9;
    public const int BossRow = 5;

    /// <summary>A guest further out than this is still coming in.</summary>
    public const float Threshold = 2;

    /// <summary>Just outside a window of the usual width; in a wider one the guests fade in.</summary>
    public static Vector2 Entrance => FieldSpace.ToWorld(760, 522);

    public static float OffsetOf(int row, bool isBoss) => isBoss ? -0.475f : 0.25f - 0.16875f * (row - 1);

    /// <summary>Where a row ends: along the fence's slant, with every second row further back so that more faces show.</summary>
    public static float WallOf(int row) => FieldSpace.ToWorld(378 + 2.5f * row + (row % 2 == 0 ? 34 : 0), 0).X;
}
