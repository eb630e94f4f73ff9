namespace Tavern.Game.Playfield;

/// <summary>The collider kinds of the field. Each row has its own, so a guest is tested only against what is in it.</summary>
public static class FieldKinds
{
    public const int AttackArea = 1;
    public const int AnyGuest = ((1 << GuestRows.Count) - 1) << 1;
    public const int Dish = 1 << 30;

    public static int GuestIn(int row) => 1 << row;

    public static int WallIn(int row) => 1 << (GuestRows.Count + row);
}
