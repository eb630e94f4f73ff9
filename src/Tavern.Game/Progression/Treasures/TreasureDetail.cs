namespace Tavern.Game.Progression;

/// <summary>A cell of the strip of owned treasures.</summary>
public sealed class TreasureDetail : TreasureCell
{
    protected override void OnCreate() => Renewal();
}
