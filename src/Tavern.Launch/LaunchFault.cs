namespace Tavern.Launch;

/// <summary>What keeps the game from starting, as far as it changes what the player is told.</summary>
public enum LaunchFault
{
    Other,
    Running,
    Settings,
    Folder,
    Content,

    /// <summary>There is no screen, so the terminal is the only place to tell it.</summary>
    NoDisplay,
}
