namespace Tavern.Engine.Drawing;

/// <summary>The regional faces of the bundled font, numbered as its file holds them. Each has every script.</summary>
public enum FontFace
{
    Japanese,
    Korean,
    SimplifiedChinese,
    TraditionalChinese,
}
