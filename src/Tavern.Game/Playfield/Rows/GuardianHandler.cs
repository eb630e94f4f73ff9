namespace Tavern.Game.Playfield;

/// <summary>The list of the guardian page: the tavern's life, then the guardians.</summary>
public sealed class GuardianHandler(Node bannerLayer) : RowList(bannerLayer)
{
    protected override void AddRows()
    {
        foreach (var guardian in GuardianData.All)
            AddRow(new Guardian(guardian), UnlockableRow.Height);
    }
}
