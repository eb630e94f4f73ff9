/*
 * Checks the gold paid for time away and the bonus choice that multiplies it, including the
 * variant shown at a rebirth. Most tests go through ComeBack, which lets two hours pass and
 * returns the gold held before payment, and then OpenBonus, which moves on to the card with the
 * options. Payments are measured as a ratio to the expected amount, since ordinary income keeps
 * running meanwhile.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

public sealed class WelcomeBackTests : IDisposable
{
    private const int TwoHours = 7200;
    private const int Cash = 500;

    private readonly Driver game = Driver.InMidGame(data => data.nowCash = Cash);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Plain", 1, false)]
    [InlineData("AdOption/Ad", 2, false)]
    [InlineData("CashOption/Jade", 5, false)]
    [InlineData("Plain", 1, true)]
    [InlineData("CashOption/Jade", 5, true)]
    public void TwoHoursAwayPayOnceWhatThePlayerChooses(string option, int factor, bool isMinimised)
    {
        double before = ComeBack(isMinimised);
        // Income per second times 7200 s, scaled by the share that counts while away.
        double expected = game.Data.incGold * TwoHours * game.Data.GetOfflineEffect();
        Assert.Equal(expected, game.Data.offlineGold, expected * 0.01);

        // A short pause saves, and must neither pay nor spoil the choice.
        game.Away(5);
        OpenBonus();
        game.Tap(option);
        // The advertisement option needs a second tap to collect. Hub's popup fields are
        // overwritten in between, so the payment must not depend on them.
        if (factor == 2)
        {
            (Hub.popupName, Hub.popupAmount) = ("Cash", 7);
            game.Until("AdCollect");
            game.Tap("AdCollect");
        }

        game.Wait(1);
        Assert.False(game.IsVisible("BonusPopup") || game.IsVisible("WelcomeBack"));

        // Cutting the power right after the payment shows that it was already saved, and the
        // restart shows that it is not paid again.
        game.PowerCut();
        game.Restart();
        // The tolerance of 0.1 absorbs income earned while playing. For the cash option the gain
        // must be about five times the expected gold, and the price must be gone from the 500
        // cash.
        Assert.Equal(factor, (game.Data.nowGold - before) / expected, 0.1);
        Assert.Equal(Cash - (factor == 5 ? BaseData.Of("Bonus_Welcome") : 0), game.Data.nowCash);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("absence")]
    [InlineData("power cut")]
    public void LeavingWithoutChoosingKeepsThePlainAmountOnce(string way)
    {
        double before = ComeBack(isMinimised: false), offered = game.Data.offlineGold;
        game.Wait(16);
        if (way == "absence")
        {
            // The pause of 5 s leaves the choice open and the one of 61 s ends it, but the two
            // together must pay only once.
            game.Away(5);
            game.Away(61);
            game.UntilPlaying();
        }
        else
        {
            if (way == "power cut")
                game.PowerCut();
            game.Restart();
        }

        // A ratio near 1 rules out both a lost amount, 0, and a double one, 2.
        Assert.Equal(1, (game.Data.nowGold - before) / offered, 0.1);
    }

    [Fact]
    public void TheChoiceStaysOpenForTheBackKeyAndForWantOfCash()
    {
        ComeBack(isMinimised: true);
        // One short of the price, so the cash option is refused and the card has to stay.
        game.Data.nowCash = BaseData.Of("Bonus_Welcome") - 1;
        OpenBonus();

        // The ways into the shop lie within the card, which lies over the welcome-back page.
        game.Wait(1);
        var card = HitTest.ScreenRect(game.Find("BonusPopup/Card"));
        foreach (string shortcut in new[] { "AdSkipShortcut/AdSkip", "CashShortcut/GetCash" })
        {
            Assert.True(game.CanTap(shortcut));
            Assert.True(card.Contains(HitTest.ScreenRect(game.Find(shortcut))), shortcut);
        }

        // The back key must not close the card, as the next tap still needs its cash option.
        game.Back();
        game.Tap("CashOption/Jade");
        Assert.Equal(Text("Noti_NoCash"), Hub.notiMassage);
        Assert.True(game.CanTap("Plain"));
    }

    [Theory]
    [InlineData("Plain", 1)]
    [InlineData("AdOption/Ad", 1.2)]
    [InlineData("CashOption/Jade", 2)]
    public void TheRebirthVariantMultipliesThePointsAndChargesLater(string option, double factor)
    {
        // Lets the advertisement option pay without a video to sit through.
        game.Data.isRewardSkipPurchase = true;
        Hub.whatBonusPopup = BonusPopup.ForRebirth;
        PopupHandler.instance.OpenPopup("BonusPopup");
        game.Wait(1.5);
        double points = game.Data.GetRebirthPoint(isBase: false, isBonus: false);
        game.Tap(option);
        game.Until(() => game.Data._isRebirthStart);
        Assert.Equal(points * factor, game.Data._tempRebirthPoint, 1e-6);
        // The choice of cash is only noted in isRebirthUseCash here, and the 500 cash is still
        // untouched when the rebirth starts.
        Assert.Equal((factor == 2, Cash), (game.Data.isRebirthUseCash, game.Data.nowCash));
    }

    /// <summary>Returns the gold with which the player finds the welcome-back page.</summary>
    private double ComeBack(bool isMinimised)
    {
        // Both ways let the same time pass: one keeps the game in memory, the other starts it anew
        // from its save.
        if (isMinimised)
            game.Away(TwoHours);
        else
            game.Restart(TwoHours);
        game.Until("WelcomeBack");
        return game.Data.nowGold;
    }

    private void OpenBonus()
    {
        game.Back();
        // The options must not take a tap at once, so a hurried press on the page before cannot
        // choose one. After the wait they do.
        Assert.False(game.CanTap("AdOption/Ad"));
        game.Wait(1.5);
    }
}
