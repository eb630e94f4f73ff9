/*
 * Tests the buff that pays extra for a pond gift, either free or doubled by an advertisement.
 * OfferedFiveJade places a five-cash gift on the pond without a throw and opens its buff popup, so
 * the balance stays at zero until the buff pays. The tests then use the popup's buttons or its
 * OnTouch and compare cash with the charges left.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

public sealed class PondBuffTests : PondTest
{
    [Fact]
    public void AnAdvertisementClosedEarlyPaysNothingAndAWatchedOnePaysDoubleOnce()
    {
        using var game = OfferedFiveJade();
        game.Tap("BuffWithAd");
        game.Tap("AdClose");
        game.Wait(0.5);
        Assert.Equal((0, 5), (Data.nowCash, Data.dailybuffCount));

        game.Tap("BuffWithAd");
        game.Until("AdCollect");

        // Others use the hand-over while the advertisement runs.
        (Hub.dailyBuffAmount, Hub.dailyRewardObj) = (0, null!);
        game.Tap("AdCollect");
        game.Wait(2.5);
        // Five doubled gives 10 for one charge; the gift's label then shows its own 5 plus that
        // bonus, 15.
        Assert.Equal((10, 4), (Data.nowCash, Data.dailybuffCount));
        Assert.Equal(["15"], game.Texts("PondGift0"));
        Assert.Equal("DailyBuffBonus", game.Reported("Cash", "Source")[^1]);

        game.Tap("PondGift0");
        Assert.Equal((Text("DailyF_Noti_Already"), PageState.subpage), (Hub.notiMassage, Hub.pageState));
        // A buffed gift refuses a second buff, and a new throw makes the slot available again.
        Throw(game);
        game.Tap("PondGift0");
        Assert.True(game.IsVisible("DiailyBuff"));
    }

    /// <summary>
    /// Without the package the last two charges are locked and lead to the package offer. With it,
    /// one charge can be spent down to zero, and zero pays nothing and offers nothing.
    /// </summary>
    [Theory]
    [InlineData("BuffFree", 5, false, 5, 4)]
    [InlineData("BuffWithAd", 5, false, 10, 4)]
    [InlineData("BuffFree", 2, false, 0, 2)]
    [InlineData("BuffWithAd", 2, false, 0, 2)]
    [InlineData("BuffFree", 1, true, 5, 0)]
    [InlineData("BuffWithAd", 0, true, 0, 0)]
    public void AChargeIsSpentOnlyIfItIsUnlockedAndPaysAtOnceWhenAdsAreSkipped(
        string button, int charges, bool ownsPackage, int cash, int chargesLeft)
    {
        using var game = OfferedFiveJade(data =>
            (data.dailybuffCount, data.isDailyRewardPurchase, data.isRewardSkipPurchase) = (charges, ownsPackage, true));
        game.Tap(button);
        game.Wait(0.2);
        Assert.Equal((cash, chargesLeft), (Data.nowCash, Data.dailybuffCount));
        Assert.Equal(cash == 0 && !ownsPackage, game.IsVisible("PackagePopup"));
    }

    [Fact]
    public void PressingBothButtonsTogetherSpendsOneCharge()
    {
        using var game = OfferedFiveJade(data => data.isRewardSkipPurchase = true);
        // Calling the handler twice without a frame between stands for two fingers; one charge
        // goes and the plain 5 is paid.
        Hub.dailyBuffPopup.OnTouch(isAD: true);
        Hub.dailyBuffPopup.OnTouch(isAD: false);
        game.Wait(0.2);
        Assert.Equal((5, 4), (Data.nowCash, Data.dailybuffCount));
    }

    private static Driver OfferedFiveJade(Action<DataManager>? adjust = null)
    {
        var game = AtThePond(adjust);
        game.Find("PondScene").Find("PondGift0")!.Get<DailyRewardObj>()!.TurnOn(new(RewardType.cash, 5), pos: 0, delay: 0);
        game.Wait(0.6);
        game.Tap("PondGift0");
        game.Wait(0.4);
        return game;
    }
}
