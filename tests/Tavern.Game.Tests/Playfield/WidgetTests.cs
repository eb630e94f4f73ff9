using Tavern.Playtest;

namespace Tavern.Game.Tests.Playfield;

public sealed class WidgetTests
{
    [Fact]
    public void AGroupClosesFiveSecondsAfterItsLatestOpening()
    {
        using var game = Driver.InMidGame();
        game.Tap("OffersToggle");
        game.Wait(4);
        game.Tap("OffersToggle");
        game.Tap("OffersToggle");
        game.Wait(4.8);
        Assert.True(game.IsVisible("GrowButton"));
        game.UntilGone("GrowButton", 0.3);
    }

    [Fact]
    public void TheSideButtonsCloseUpOverOneThatIsMissing()
    {
        using var game = Driver.InMidGame();
        var secondSlot = game.Find("DialogReplayButton").Position;
        game.Rewrite(data => data.upgradeOpen["U_A0011"] = false);
        Assert.Equal(secondSlot, game.Find("PondButton").Position);
    }

    [Fact]
    public void ALockedTabSaysSoInAToastBesideTheOneBefore()
    {
        using var game = Driver.WithoutStory();
        game.Tap("E000/Buy");
        game.Wait(0.2);
        game.Tap("ShopLocked");
        Assert.Equal([Text("noti_NoHotteok"), Text("Noti_MenuLock")], game.Texts("Toasts"));
        Assert.Equal(PageState.main, Hub.pageState);
        game.UntilGone("Toast", 1.6);
    }
}
