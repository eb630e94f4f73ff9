namespace Tavern.Game.Playfield;

/// <summary>The drawing orders of the play field, from the sky to the front.</summary>
public static class FieldOrder
{
    public const int Sky = -10;
    public const int FeverSky = -9;
    public const int Clouds = -8;
    public const int Land = 0;
    public const int Village = 10;
    public const int Ship = 20;
    public const int Glow = 25;
    public const int Yard = 30;

    /// <summary>The people take this order plus their row, counted from the back.</summary>
    public const int People = 100;

    public const int FrontWall = 120;
    public const int Dishes = 130;
    public const int Effects = 140;
    public const int Speech = 150;
}
