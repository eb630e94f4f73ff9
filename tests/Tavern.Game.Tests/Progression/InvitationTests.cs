/*
 * Checks the sharing offers on the Douyin channel: a free skill reset, a shared rebirth and the
 * end of a story scene. Each test starts a mid-game Driver with that channel and puts in a
 * SharingPlatform, whose Succeeds flag decides the outcome, before it shares. The rebirth test
 * borrows Choose and Claim from RebirthTests.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class InvitationTests
{
    private static readonly PlayOptions Douyin = new PlayOptions().With("channel", Channel.Douyin);

    [Fact]
    public void OnlyTheDaysFirstSkillResetIsFreeForAShareThatSucceeds()
    {
        using var game = Driver.InMidGame(data => (data.skillResetCount, data.skilloffTimer2) = (15, 100), Douyin);
        var platform = ZKApp.Use<SharingPlatform>();
        int cash = Data.nowCash;
        game.Tap("SkillResetButton");
        Assert.False(game.IsVisible("PayReset"));

        platform.Succeeds = false;
        Share(game, "ShareReset");
        // A failed share uses nothing up: the count is still 15 and the offer can be tried again.
        Assert.Equal(("分享失败，请重试", 15), (Hub.notiMassage, Data.skillResetCount));
        platform.Succeeds = true;
        Share(game, "ShareReset");
        Assert.Equal((14, 0, cash), (Data.skillResetCount, Data.skilloffTimer2, Data.nowCash));

        // Using a skill gives the second reset something to clear. The free one is spent, so this
        // one costs 5.
        game.Tap("Skill2Button");
        game.Tap("SkillResetButton");
        game.Tap("PayReset");
        Assert.Equal(cash - 5, Data.nowCash);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARebirthPaysItsPointsAndStartGoldWhetherOrNotItIsShared(bool isShared)
    {
        using var game = Driver.InMidGame(data => data.rebirthLv["R006"] = 1, Douyin);
        // The left operand is read first, so the balance is taken before Choose starts the
        // rebirth.
        double expected = Data.nowRebirthPoint + RebirthTests.Choose(game, "Plain");
        game.Until("ShareRebirth");
        ZKApp.Use<SharingPlatform>();
        if (isShared)
            Share(game, "ShareRebirth");
        else
            RebirthTests.Claim(game);

        game.Restart();
        Assert.Equal((expected, RebirthData.Get("R006").Value), (Data.nowRebirthPoint, Data.nowGold));
    }

    [Fact]
    public void TheLastLineOfASceneOffersAShareThatEndsIt()
    {
        using var game = Driver.InMidGame(options: Douyin);
        ZKApp.Use<SharingPlatform>();
        Hub.ReplayDialog(StoryScenes.Opening);
        game.Wait(0.7);
        // One tap for each line but the last, checking before each that the share is not offered
        // yet.
        foreach (var _ in DialogData.All.Where(line => line.name == StoryScenes.Opening).Skip(1))
        {
            Assert.False(game.IsVisible("Window/Share"));
            game.Tap("NextLine");
        }

        Share(game, "Window/Share");
        Assert.False(Hub.isDialogOn);
    }

    /// <summary>
    /// Waits before the tap for the button to become ready, and after it for the result to arrive.
    /// </summary>
    private static void Share(Driver game, string button)
    {
        game.Wait(0.6);
        game.Tap(button);
        game.Wait(0.4);
    }
}
