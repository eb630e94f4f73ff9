namespace Tavern.Engine.Platform;

/// <summary>Tells of what is missing from the content or does not fit: sprites, glyphs, clips, overflowing labels.</summary>
public static class ContentFaults
{
    public static event Action<string>? Found;

    public static void Report(string fault) => Found?.Invoke(fault);
}
