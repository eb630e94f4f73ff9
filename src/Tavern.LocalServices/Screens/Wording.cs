namespace Tavern.LocalServices;

/// <summary>The texts of the services' own screens, in the language the player has chosen.</summary>
internal sealed class Wording(Func<string> language)
{
    private readonly Lazy<Dictionary<string, Dictionary<string, string>>> texts =
        new(() => Json.Read<Dictionary<string, Dictionary<string, string>>>(Resources.ReadText("services/texts.json")!));

    public string this[string key] => Pick(texts.Value[key]);

    public string Pick(Dictionary<string, string> byLanguage) => byLanguage.GetValueOrDefault(language()) ?? byLanguage["en"];
}
