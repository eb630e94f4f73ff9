namespace Tavern.Game.Tables;

/// <summary>Chooses among the five language columns of a row.</summary>
public static class LanguageExtensions
{
    public static string Pick(this Language language, string ko, string en, string ja, string zhs, string zht) => language switch
    {
        Language.ko => ko,
        Language.ja => ja,
        Language.zhs => zhs,
        Language.zht => zht,
        _ => en,
    };
}
