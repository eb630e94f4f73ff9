namespace Tavern.Game;

/// <summary>Starts Lantern Tavern in a running engine.</summary>
public static class TavernGame
{
    private const string BridgeScene = "Bridge";

    /// <summary>The tag of the language that the player reads, for the screens that are not the game's own.</summary>
    public static string LanguageTag => TextManager.instance.language.ToString();

    /// <summary>Reads the pictures while the title plays, in the order in which they are needed.</summary>
    public static Task PreloadArt() => Art.Preload("title", "ui", "scenery", "stall", "people", "village");

    public static void Start()
    {
        TextManager.instance.language =
            Enum.TryParse(App.Settings.Text("language"), out Language language) ? language : Language.zhs;
        Stage.Persistent.Add(nameof(SDKManager)).Add<SDKManager>();
        Stage.Register(BridgeScene, _ => Stage.Load(SceneNames.Title));
        Stage.Register(SceneNames.Title, root => root.Add<TitleManager>());
        Stage.Register(SceneNames.Main, MainScene.Build);
        Stage.Load(BridgeScene);
    }
}
