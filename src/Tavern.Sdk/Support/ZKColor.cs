/*
 * Wraps text in a colour tag with one fixed colour per method, all through Wrap; ZKDebug applies
 * the blue, green and yellow ones to lines whose secrets are already masked.
 */
namespace Tavern.Sdk;

/// <summary>Rich-text colour wrappers for log lines shown in an editor console.</summary>
public static class ZKColor
{
    public static string RGB_bule_0(string text) => Wrap("#23a9f2", text);

    public static string RGB_black_0(string text) => Wrap("#281f1d", text);

    public static string RGB_red_0(string text) => Wrap("#F0672AFF", text);

    public static string RGB_green_0(string text) => Wrap("#66CC66", text);

    public static string RGB_white_0(string text) => Wrap("#CCCCCC", text);

    public static string RGB_yellow_0(string text) => Wrap("#d0b132", text);

    private static string Wrap(string colour, string text) => $"<color={colour}>{text}</color>";
}
