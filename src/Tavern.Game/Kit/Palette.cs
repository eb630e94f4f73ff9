namespace Tavern.Game.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B2418);
    public static readonly Color SoftInk = Color.Hex(0x8A5530);
    public static readonly Color Card = Color.Hex(0xFFF8E8);
    public static readonly Color Cream = Color.Hex(0xFFF0D2);
    public static readonly Color Page = Color.Hex(0xF3DFB8);
    public static readonly Color Groove = Color.Hex(0xE6CCA0);
    public static readonly Color Wood = Color.Hex(0xA8623A);
    public static readonly Color DarkWood = Color.Hex(0x6B3F24);
    public static readonly Color Gold = Color.Hex(0xF6C445);

    /// <summary>Amounts in outlined text.</summary>
    public static readonly Color BrightGold = Color.Hex(0xFFE45C);

    public static readonly Color Red = Color.Hex(0xD9503F);
    public static readonly Color Highlight = Color.Hex(0xF72469);
    public static readonly Color Green = Color.Hex(0x7CCB5B);
    public static readonly Color DarkGreen = Color.Hex(0x4E9A3C);
    public static readonly Color Jade = Color.Hex(0x3FBF8F);
    public static readonly Color Rebirth = Color.Hex(0xC9A0DC);
    public static readonly Color Gauge = Color.Hex(0x5DC5FF);

    // The pale colours behind a picture on a card.
    public static readonly Color Sky = Color.Hex(0xCDE9EA);
    public static readonly Color Peach = Color.Hex(0xFFD9A0);
    public static readonly Color Leaf = Color.Hex(0xCFECBC);
    public static readonly Color Water = Color.Hex(0xB9E2F2);
    public static readonly Color Honey = Color.Hex(0xFFDC7A);
    public static readonly Color Lilac = Color.Hex(0xE3CDF0);
    public static readonly Color Blossom = Color.Hex(0xFFC2C6);

    /// <summary>Text on a grey button.</summary>
    public static readonly Color GreyInk = Color.Hex(0x5C5046);

    /// <summary>Over the game while a popup is open.</summary>
    public static readonly Color Dim = Color.Hex(0x24160F).WithAlpha(0.76f);

    /// <summary>Over a picture of something that is locked or resting.</summary>
    public static readonly Color Shade = Color.Hex(0x3B2418).WithAlpha(0.55f);
}
