namespace Tavern.Game.Tables;

/// <summary>One line of a story scene; the consecutive rows of one name are the scene.</summary>
public sealed class DialogData : TableRow<DialogData>
{
    public string Bg { get; private init; } = "";
    public string Image { get; private init; } = "";

    /// <summary>Text key of the speaker's name.</summary>
    public string NameText { get; private init; } = "";

    public string Text_kr { get; private init; } = "";
    public string Text_en { get; private init; } = "";
    public string Text_ja { get; private init; } = "";
    public string Text_zhs { get; private init; } = "";
    public string Text_zht { get; private init; } = "";

    public string In(Language language) => language.Pick(Text_kr, Text_en, Text_ja, Text_zhs, Text_zht);
}
