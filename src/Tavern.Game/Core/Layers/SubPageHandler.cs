namespace Tavern.Game.Core;

/// <summary>The layer of the full-screen pages.</summary>
public sealed class SubPageHandler : PageLayer<SubPageHandler>
{
    /// <summary>Which booster the booster page shows: 0 gold, 1 attack.</summary>
    public int popupIndex;
}
