namespace Tavern.Launch;

/// <summary>The game cannot start. The message is the one line that tells the player why.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
