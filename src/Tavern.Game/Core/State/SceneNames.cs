namespace Tavern.Game.Core;

/// <summary>The scenes that the game moves between.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string Main = "MainScene";
}
