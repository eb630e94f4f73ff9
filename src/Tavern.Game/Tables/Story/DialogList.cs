namespace Tavern.Game.Tables;

/// <summary>Which scene a game event opens; the row name is the event.</summary>
public sealed class DialogList : TableRow<DialogList>
{
    public string DialogId { get; private init; } = "";
    public DialogOpenType Type { get; private init; }
    public string Thm { get; private init; } = "";
}
