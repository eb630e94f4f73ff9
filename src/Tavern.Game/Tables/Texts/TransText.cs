namespace Tavern.Game.Tables;

/// <summary>One display text in five languages; the row name is its key.</summary>
public sealed class TransText : TableRow<TransText>
{
    public string ko_text { get; private init; } = "";
    public string en_text { get; private init; } = "";
    public string ja_text { get; private init; } = "";
    public string zhs_text { get; private init; } = "";
    public string zht_text { get; private init; } = "";

    public string In(Language language) => language.Pick(ko_text, en_text, ja_text, zhs_text, zht_text);
}
