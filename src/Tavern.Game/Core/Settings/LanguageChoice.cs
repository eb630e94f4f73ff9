namespace Tavern.Game.Core;

/// <summary>The languages that the player can choose, and what choosing one does.</summary>
public static class LanguageChoice
{
    public static ImmutableArray<Language> All { get; } = [Language.en, Language.ko, Language.ja, Language.zhs, Language.zht];

    public static Language Current => TextManager.instance.language;

    /// <summary>A button that names a language in its own words and is lit if it is the current one.</summary>
    public static TextButton AddLanguageButton(this Node parent, Language language, float width, Action<Language> choose) =>
        parent.AddButton($"Language_{language}", language.Pick("한국어", "English", "日本語", "简体中文", "繁體中文"),
            language == Current ? ButtonStyle.Gold : ButtonStyle.Cream, width, 62, () => choose(language));

    /// <summary>Saves and goes through the title, so that every screen is built again in that language.</summary>
    public static void RestartIn(Language language, bool isBackupCreate)
    {
        TextManager.instance.language = language;
        Data.SaveAndLeave(SceneNames.Title, isBackupCreate);
    }
}
