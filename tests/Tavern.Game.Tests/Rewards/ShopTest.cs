/*
 * Starts a game at mid-progress and offers the taps that lead through its shop, offers and store
 * sheet. Start creates the driver that the other steps use, and Dispose ends it. Order builds on
 * OpenOffer and Press, and Buy adds the store's confirmation.
 */
using System.Text.Json.Nodes;
using Tavern.LocalServices;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

/// <summary>A game in its middle, and the player's ways through the shop.</summary>
public abstract class ShopTest : IDisposable
{
    protected Driver Game { get; private set; } = null!;

    public void Dispose()
    {
        // Game is still null when a test fails before or inside Start.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<JsonNode> Events(string name) =>
    [
        .. File.ReadLines(Path.Combine(LocalBackend.Folder, "analytics.log")).Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["name"] == name).Select(entry => entry["parameters"]!),
    ];

    /// <summary>Starts without any cash, unless told otherwise.</summary>
    protected void Start(Action<DataManager>? adjust = null, string channel = "desktop", PlayOptions? options = null) =>
        Game = Driver.InMidGame((data => data.nowCash = 0) + adjust, (options ?? new()).With("channel", channel));

    /// <summary>
    /// Takes at least half a second of game time per button, which matters to a test that has set a
    /// short timer.
    /// </summary>
    protected void Press(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Game.Until(() => Game.CanTap(button), limit: 10, what: button);
            Game.Wait(0.5);
            Game.Tap(button);
        }
    }

    protected void OpenOffer(string button)
    {
        // The offer button must have slid out first, or the toggle would not be what brings it
        // back.
        Game.UntilGone(button);
        Press("OffersToggle", button);
    }

    /// <summary>Clicks from the game screen up to the store's own sheet.</summary>
    protected void Order(string key)
    {
        // The key's prefix picks the page: GrowPackage1 goes through GrowButton, while Package1
        // goes through ShopButton, then LookPackage1 and BuyPackage.
        OpenOffer(key.StartsWith("Grow") ? "GrowButton" : key.StartsWith("First") ? "FirstPackageButton" : "ShopButton");
        Press(key.StartsWith("Package") ? [$"Look{key}", "BuyPackage"] : [$"Buy{key}"]);
    }

    protected void Buy(string key)
    {
        Order(key);
        Press("StoreBuy");
        Game.UntilGone("Loading", limit: 1);
    }

    protected void BackToTheField()
    {
        while (Hub.pageState != PageState.main)
            Game.Back();
    }

    protected void CutPowerAndRestart()
    {
        Game.PowerCut();
        Game.Restart();
    }
}
