namespace Tavern.Playtest;

/// <summary>A playtest failed: the game threw an exception, or what was asked of it could not be done.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
