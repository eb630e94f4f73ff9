namespace Tavern.LocalServices;

/// <summary>The texts of the services' own screens, in the language the player has chosen.</summary>
internal sealed class Wording(Func<string> language)
{
    private Dictionary<string, Dictionary<string, string>>? texts;

    public string this[string key] =>
        Pick((texts ??= Json.Read<Dictionary<string, Dictionary<string, string>>>(Resources.ReadText("services/texts.json")!))[key]);

    public string Pick(Dictionary<string, string> byLanguage) => byLanguage.GetValueOrDefault(language()) ?? byLanguage["en"];
}
