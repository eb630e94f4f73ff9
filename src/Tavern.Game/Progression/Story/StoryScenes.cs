namespace Tavern.Game.Progression;

/// <summary>The story scenes that the code knows by name.</summary>
public static class StoryScenes
{
    public const string Opening = "Dia_0001";
    public const string FirstHundred = "Dia_0002";
    public const string FirstBuilding = "Dia_3001";
}
