namespace Tavern.Game.Progression;

/// <summary>A cell of the full list, which may still be waiting for its treasure.</summary>
public sealed class TreasureCollect : TreasureCell
{
    protected override void OnShow() => Renewal();
}
