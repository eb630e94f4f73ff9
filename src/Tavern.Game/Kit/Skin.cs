namespace Tavern.Game.Kit;

/// <summary>The nine-slice pictures of the interface. The white ones take a colour.</summary>
public static class Skin
{
    /// <summary>The framed paper of a popup.</summary>
    public static Sprite? Paper => Art.Get("ui/Paper");

    public static Sprite? Card => Art.Get("ui/Card");

    /// <summary>A card that is chosen or special.</summary>
    public static Sprite? CardGold => Art.Get("ui/CardGold");

    /// <summary>A recess in the paper, for lists and figures.</summary>
    public static Sprite? Well => Art.Get("ui/Well");

    /// <summary>White, rounded, without an outline.</summary>
    public static Sprite? Tile => Art.Get("ui/Tile");

    /// <summary>White, rounded, outlined.</summary>
    public static Sprite? Plate => Art.Get("ui/Plate");

    /// <summary>A white rounded line with nothing inside.</summary>
    public static Sprite? Outline => Art.Get("ui/Outline");

    /// <summary>White with fully round ends.</summary>
    public static Sprite? Round => Art.Get("ui/Round");

    /// <summary>A white outlined circle.</summary>
    public static Sprite? Disc => Art.Get("ui/Disc");

    /// <summary>Dark with fully round ends, for counters over the field.</summary>
    public static Sprite? Pill => Art.Get("ui/Pill");

    /// <summary>The outlined trough of a gauge.</summary>
    public static Sprite? Track => Art.Get("ui/Track");

    public static Sprite? DarkTrack => Art.Get("ui/TrackDark");

    /// <summary>The white filling of a gauge.</summary>
    public static Sprite? Bar => Art.Get("ui/Bar");

    public static Sprite? Wood => Art.Get("ui/Wood");

    /// <summary>A title ribbon, 80 high; its face lies 7 above its middle.</summary>
    public static Sprite? Ribbon => Art.Get("ui/Ribbon");

    /// <summary>A small swallow-tailed ribbon, 44 high.</summary>
    public static Sprite? Pennant => Art.Get("ui/Pennant");

    public static Sprite? Button(ButtonStyle style) => faces[(int)style];

    /// <summary>Whether white would be lost on that button.</summary>
    public static bool IsPale(ButtonStyle style) => style is ButtonStyle.Cream or ButtonStyle.Gold or ButtonStyle.Grey;

    private static readonly Sprite?[] faces = [.. Enum.GetNames<ButtonStyle>().Select(style => Art.Get($"ui/Button{style}"))];
}
