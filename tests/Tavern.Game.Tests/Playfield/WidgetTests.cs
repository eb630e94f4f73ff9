/*
 * Checks small widgets of the running game through a Driver: the folding offer group, the side
 * buttons and the toasts. Each test starts its own game, taps by node name and measures in game
 * time.
 */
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
        // Closes the group and the next tap reopens it. The check 4.8 seconds later is 8.8 after
        // the first opening, so a timer left from that one would have hidden the button.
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
        game.UntilGone("Toast", Noti.Life(Text("Noti_MenuLock")) + 0.1);
    }

    [Theory]
    [InlineData("Not enough jade.", 2.4)]
    [InlineData("完成第10天营业后才能上传云存档。请先继续经营客栈吧！", 3.9)]
    public void AToastStaysFullyReadableLongEnoughForItsTextAndThenGoes(string text, double readable)
    {
        using var game = Driver.InMidGame();
        Hub.Noti(text);
        var label = game.Find("Toasts").Descendants().Select(node => node.Get<Label>()).Single(it => it?.Text == text)!;
        // Both waits add up to 6.1 seconds, so a text that stays readable longer has less time
        // left to fade.
        game.Wait(readable);
        Assert.Equal(1, label.Alpha, 0.01);
        game.UntilGone("Toast", 6.1 - readable);
    }
}
