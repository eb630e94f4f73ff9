namespace Tavern.Game.Core;

/// <summary>The layer of the enhancement page, which lies over the tabs without dimming the game.</summary>
public sealed class MainPageHandler : PageLayer<MainPageHandler>
{
    protected override bool HasBackdrop => false;
}
