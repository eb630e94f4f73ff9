namespace Tavern.Engine.Storage;

/// <summary>Makes file names out of text that comes from outside.</summary>
public static class FileNames
{
    /// <summary>A name that stays inside its folder. Different texts give different names; ordinary ones are unchanged.</summary>
    public static string Escape(string text) =>
        text.All(letter => letter == '.') ? "%-" + text.Length : Uri.EscapeDataString(text);
}
