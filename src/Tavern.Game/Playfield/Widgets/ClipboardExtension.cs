/*
 * Overwrites the host's clipboard with the string it is called on.
 */
namespace Tavern.Game.Playfield;

/// <summary>The system clipboard.</summary>
public static class ClipboardExtension
{
    public static void CopyToClipboard(this string str) => App.Host.Clipboard = str;
}
