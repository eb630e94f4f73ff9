namespace Tavern.Game.Tables;

/// <summary>One speech-bubble line; the consecutive rows of one name are a speaker's alternatives.</summary>
public sealed class SpeechText : TableRow<SpeechText>
{
    public bool isShout { get; private init; }
    public string Text_ko { get; private init; } = "";
    public string Text_en { get; private init; } = "";
    public string Text_ja { get; private init; } = "";
    public string Text_zhs { get; private init; } = "";
    public string Text_zht { get; private init; } = "";

    public string In(Language language) => language.Pick(Text_ko, Text_en, Text_ja, Text_zhs, Text_zht);
}
