namespace Tavern.Game.Core;

/// <summary>How a save was loaded: whole, or, when no generation was, the newest that parses with what it lacked reset.</summary>
/// <param name="Reset">The keys that took the value of a save without them; none may be named when only the digest failed.</param>
public readonly record struct LoadedSave(bool IsWhole, IReadOnlyList<string> Reset)
{
    public static LoadedSave Whole => new(true, []);
}
