namespace Tavern.Game.Core;

/// <summary>What tells one save from another: its best day, its seconds played and its rebirths.</summary>
public readonly record struct SaveSummary(int Day, int Time, int Rebirth)
{
    /// <exception cref="System.Text.Json.JsonException">The document is not one that the game could load.</exception>
    public static SaveSummary Of(SaveDocument document)
    {
        DataManager.CheckKeys(document);
        return new(document.Read("ach_bestStageNum", 0), document.Read("ach_playTimer", 0), document.Read("ach_rebirthCount", 0));
    }
}
