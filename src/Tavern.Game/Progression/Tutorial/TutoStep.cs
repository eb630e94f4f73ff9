namespace Tavern.Game.Progression;

/// <summary>The steps of the tutorial, in order.</summary>
public enum TutoStep
{
    TapStall,
    SaveUp,
    BuyBuilding,
    RaiseBuilding,
    BuyUpgrade,
    Done,
}
