/*
 * Checks when grants reach the balance, the save file and the reward popup. Grants queue up: the
 * one on show is already credited and saved, while later ones wait for their turn unless a save or
 * a purchase settles them first. The tests therefore compare Data, which is live, with Saved,
 * which is parsed from disk, and then let the popups run out to catch double payment.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

public sealed class GrantTests
{
    private static GetRewardPopup Rewards => Hub.getRewardPopup;

    /// <summary>
    /// The fallback of -1 tells a missing entry from a saved zero.
    /// </summary>
    private static int SavedCash => Saved.Read("nowCash", -1);

    /// <summary>
    /// Parses the file anew on each access, so an assertion sees what is on disk at that moment.
    /// </summary>
    private static SaveDocument Saved => SaveDocument.Parse(File.ReadAllText(Path.Combine(App.DataFolder, SaveFile.Name)));

    [Fact]
    public void GrantsAreCreditedAndShownInTurnAndCloseThemselves()
    {
        using var game = Driver.InMidGame(data => data.nowCash = 0);
        Rewards.OpenReward(Goods.Cash, 5.9, "Achieve");
        Rewards.OpenReward(Goods.Cash, 20, "Achieve");
        // 5.9 is cut down to 5, and the 20 is not credited until the first popup gives way.
        Assert.Equal((5, 5), (Data.nowCash, SavedCash));

        game.Back();
        Assert.Equal((25, 25), (Data.nowCash, SavedCash));
        game.Until("CloseReward");
        Assert.Equal([Text("GetReward_Title"), "20", $"{Text("Btn_Close")} (5)"], game.Texts("GetReward"));
        // The countdown starts at 5 and closes the popup between 5.4 and 5.6 seconds later.
        game.Wait(5.4);
        Assert.Contains($"{Text("Btn_Close")} (1)", game.Texts("GetReward"));
        game.Wait(0.2);
        Assert.Equal((false, PageState.main, 25), (Rewards.IsOn(), Hub.pageState, Data.nowCash));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("leave")]
    [InlineData("pause")]
    [InlineData("power cut after a passing save")]
    public void WaitingGrantsAndFlyingCashAreCreditedOnceByAnySave(string ending)
    {
        using var game = Driver.InMidGame(data => data.nowCash = 0);
        Rewards.OpenReward(Goods.Cash, 1000, "Achieve");
        Rewards.OpenReward(Goods.Cash, 100, "Achieve");
        // The coins must still be in the air when the session ends: 1000 on show, 100 waiting and
        // 30 flying make 1130.
        Data.goodsExplosion.ExplotionStart(Goods.Cash, default, count: 30, range: 1);
        game.Wait(0.2);

        if (ending == "quit")
            game.Restart();
        else if (ending == "leave")
            Data.SaveAndLeave(SceneNames.Main);
        else if (ending == "pause")
            game.Away(1);
        else
            CutPowerAfterSaving(game);
        Assert.Equal(1130, SavedCash);

        // Time for any leftover popup or coin to finish, so a second credit would push the balance
        // above 1130.
        game.Wait(15);
        Assert.Equal((1130, false), (Data.nowCash, Rewards.IsOn()));
    }

    [Fact]
    public void APaidGrantIsOnDiskAtOnceAndStillShownInItsTurn()
    {
        using var game = Driver.InMidGame(data => (data.nowCash, data.nowRebirthPoint) = (0, 0));
        // This gold grant occupies the popup, so the purchase has to wait to be shown but not to
        // be saved.
        Rewards.OpenReward(Goods.Gold, 1, "Hotteok");
        Hub.cashPopup.promisedRebirthPoints = 70;
        Hub.cashPopup.PerchaseSuccessEvent("FirstPackage2");
        Assert.Equal((450, 70), (SavedCash, Saved.Read("nowRebirthPoint", -1.0)));

        foreach (string amount in (string[])["1", "450", "70"])
        {
            game.Wait(1.3);
            Assert.Equal([amount], game.Texts("GetReward/Amount"));
            game.Tap("CloseReward");
        }
        Assert.Equal((450, 70, 0, false), (Data.nowCash, Data.nowRebirthPoint, Hub.dailyBuffAmount, Rewards.IsOn()));
    }

    [Theory]
    [InlineData(Channel.Douyin, "Daily_AXE", true)]
    [InlineData(Channel.Douyin, "Achieve", false)]
    [InlineData("desktop", "Daily_AXE", false)]
    public void OnlyThePondsCashOnOneChannelOffersSharingFirst(string channel, string source, bool offersSharing)
    {
        using var game = Driver.InMidGame(options: new PlayOptions().With("channel", channel));
        Rewards.OpenReward(Goods.Cash, 1, source);
        game.Wait(1.3);
        Assert.Equal((offersSharing, !offersSharing), (game.CanTap("ShareReward"), game.CanTap("CloseReward")));
        // By 5.7 seconds the share button has given way to the close button, so sharing can be
        // declined by waiting.
        game.Wait(4.4);
        Assert.Equal((false, true), (game.IsVisible("ShareReward"), game.CanTap("CloseReward")));
    }

    private static void CutPowerAfterSaving(Driver game)
    {
        Data.SetSaveData(isBackupCreate: false, isFileSave: true);
        game.PowerCut();
        game.Restart();
    }
}
