namespace Tavern.Game.Tables;

/// <summary>Gives every text that the player reads, in the current language. It outlives the scenes.</summary>
public sealed class TextManager
{
    public const string MissingText = "Text Error";

    private TextManager()
    {
    }

    public static TextManager instance { get; } = new();

    public Language language
    {
        get;
        set
        {
            field = value;
            Font.Face = value switch
            {
                // The Chinese faces set quotation marks a whole character wide.
                Language.ko or Language.en => FontFace.Korean,
                Language.ja => FontFace.Japanese,
                Language.zht => FontFace.TraditionalChinese,
                _ => FontFace.SimplifiedChinese,
            };
        }
    } = Language.zhs;

    /// <summary>The language of the device, or English if the game does not speak it.</summary>
    public static Language GetCurrentLanguage() => CultureInfo.CurrentUICulture.Name.Split('-') switch
    {
        ["ko", ..] => Language.ko,
        ["ja", ..] => Language.ja,
        ["zh", "Hans" or "CN" or "SG", ..] => Language.zhs,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.zht,
        _ => Language.en,
    };

    public string Text(string key) => TransText.GetEntity(key)?.In(language) ?? MissingText;

    /// <summary>The text of a key with its placeholders filled.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), values);

    public string Dialog(int index) => DialogData.GetEntity(index).In(language);

    /// <summary>The first line of a scene.</summary>
    public string Dialog(string scene) => DialogData.GetEntity(scene)?.In(language) ?? "Dialog Text Error";

    public string Speech(int index) => SpeechText.GetEntity(index).In(language);
}
