namespace Tavern.Game.Kit;

/// <summary>What nearly every screen reaches for. Imported everywhere.</summary>
public static class Shortcuts
{
    /// <summary>The game state. It exists from a component's creation on, not yet while its layout is built.</summary>
    public static DataManager Data => DataManager.instance;

    /// <summary>The hub of the game screen; likewise.</summary>
    public static GameManager Hub => GameManager.instance;

    public static string Text(string key) => TextManager.instance.Text(key);

    public static string Text(string key, params ReadOnlySpan<object?> values) => TextManager.instance.Format(key, values);

    /// <summary>Shows the text of a key as a toast.</summary>
    public static void Toast(string key) => Hub.Noti(Text(key));

    public static void PlayUi(string clip) => SoundManager.Play(Audio.ui, clip);
}
