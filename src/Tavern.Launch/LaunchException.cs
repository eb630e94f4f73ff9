using Tavern.Game.Tables;

namespace Tavern.Launch;

/// <summary>The game cannot start. The message is the one line that tells the player why.</summary>
public sealed class LaunchException(LaunchFault fault, string message, Exception? cause = null) : Exception(message, cause)
{
    public LaunchFault Fault { get; } = fault;

    /// <summary>The language that the player reads, once the settings have told it.</summary>
    public Language? Language { get; set; }
}
