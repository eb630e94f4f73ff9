using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class CoverTests
{
    /// <summary>Each cover over the building list, opened and then closed by a press or, with no closer, by the back key.</summary>
    [Theory]
    [InlineData("shop", "Cash/Card/Close")]
    [InlineData("shop", "")]
    [InlineData("achievements", "Achieve/Card/Close")]
    [InlineData("reward", "CloseReward")]
    [InlineData("reward", "")]
    [InlineData("power saving", "SavingMode/Cancel")]
    [InlineData("power saving", "")]
    public void ATapRightAfterACoverClosesLeavesTheListBelowAlone(string cover, string closer)
    {
        using var game = WithGoldForTheHoneyCellar();
        game.Frame();
        var spot = InView(game, "E002/Buy");

        switch (cover)
        {
            case "shop": Hub.OpenShopPopup(); break;
            case "achievements": Hub.OpenAchieve(); break;
            case "reward": Hub.getRewardPopup.OpenReward(Goods.Cash, 5, "Achieve"); break;
            default: Hub.OnPowerSavingMode(); break;
        }
        game.Wait(1);
        if (closer == "")
            game.Back();
        else
            game.Tap(closer);
        Assert.Equal(PageState.main, Hub.pageState);

        game.TapAt(spot);
        Assert.Equal(2, Data.Lv(DataType.build, "E002"));
        game.Wait(TapGuard.GuardTime);
        game.TapAt(spot);
        Assert.True(Data.Lv(DataType.build, "E002") > 2);
    }

    /// <summary>
    /// The first-purchase page opens two seconds after the shop unlocks, over the yard that the player may be tapping
    /// fast: a stream of taps that goes on over it buys nothing however long it lasts, and a deliberate tap after the
    /// hands were still goes to the store.
    /// </summary>
    [Fact]
    public void ThePageThatTheShopOpensByItselfTakesNoTapOfAStream()
    {
        using var game = Driver.WithoutStory(data => data.upgradeOpen[UpgradeData.Shop] = false);
        game.Frame();
        Hub.OpenFirstPurchase();
        game.Wait(1);
        var price = Centre(game, "BuyFirstPackage1");
        game.Back();
        game.Wait(1);
        Assert.Equal("YardTouch", HitTest.At(price)?.Node.Name);

        UpgradeManager.instance.CheckUpgrade(UpgradeData.Shop);
        double cash = Data.nowCash, unlocked = Clock.RealTime, taps = Data.ach_touchCount;
        game.Press(price, 50, 0.1);

        Assert.True(game.IsVisible("SubPages/FirstPackage"));
        Assert.True(Data.ach_touchCount > taps + 15, "The taps before it reached the yard.");
        Assert.True(Clock.RealTime - unlocked > 4.5);
        Assert.True(HitTest.At(price)?.Node.IsUnder(game.Find("BuyFirstPackage1")));
        Assert.False(game.IsVisible("StoreSheet"));
        game.Wait(TapGuard.GuardTime);
        game.TapAt(price);
        Assert.True(game.IsVisible("StoreSheet"));
        Assert.Equal(cash, Data.nowCash);
    }

    /// <summary>
    /// Welcome back, the reward that its choice grants and the first-purchase offer that follows the reward, all come by
    /// themselves. Taps every 0.1 s held across all three take none of them; the store's sheet takes none either, even
    /// when a deliberate tap opened it. Each takes a tap once the hands have been still.
    /// </summary>
    [Fact]
    public void AStreamOfTapsAcrossWelcomeBackTheRewardAndTheOfferOpensNoStoreSheetAndBuysNothing()
    {
        using var game = Driver.InMidGame();
        game.Away(3 * 86400);
        game.Until("WelcomeBack/Card/Claim");
        double cash = Data.nowCash;
        Stream(game, "WelcomeBack/Card/Claim", 3);
        Assert.False(game.IsVisible("BonusPopup"));

        game.Wait(TapGuard.GuardTime);
        game.Press(Centre(game, "WelcomeBack/Card/Claim"));
        Assert.True(game.IsVisible("BonusPopup"));

        // The stream goes on at once on the plain choice, which a click asked for, then wherever the offer's price is.
        var spot = Centre(game, "BonusPopup/Card/Plain");
        double offered = double.MaxValue, rewardCame = double.MaxValue, rewardWent = 0, next = Clock.RealTime, began = next;
        while (Clock.RealTime < offered + 3)
        {
            game.Wait(next - Clock.RealTime);
            next += 0.1;
            game.Press(spot);
            if (rewardCame == double.MaxValue && game.IsVisible("GetReward"))
                rewardCame = Clock.RealTime;
            if (rewardCame < double.MaxValue && rewardWent == 0 && !game.IsVisible("GetReward"))
                rewardWent = Clock.RealTime;
            if (offered == double.MaxValue && game.IsVisible("SubPages/FirstPackage"))
                (offered, spot) = (Clock.RealTime, Centre(game, "BuyFirstPackage1"));
            Assert.False(game.IsVisible("StoreSheet"), "The stream opened the store's sheet.");
            Assert.True(Clock.RealTime - began < 30, $"The offer never came; the reward came at {rewardCame - began:F1} s and went at {rewardWent - began:F1} s.");
        }

        Assert.True(rewardWent - rewardCame > 5, $"The stream closed the reward after {rewardWent - rewardCame:F1} s.");
        Assert.Equal(cash, Data.nowCash);
        game.Wait(TapGuard.GuardTime);
        game.TapAt(spot);
        Assert.True(game.IsVisible("StoreSheet"));

        Stream(game, "StoreBuy", 1);
        game.Wait(1);
        Assert.True(game.IsVisible("StoreSheet"));
        Assert.Equal(cash, Data.nowCash);
        game.Press(Centre(game, "StoreBuy"));
        game.Wait(1);
        Assert.True(Data.nowCash > cash);
    }

    /// <summary>Other pages that come by themselves, tapped where their button is from the moment they come.</summary>
    [Theory]
    [InlineData("welcome back", "WelcomeBack/Card/Claim")]
    [InlineData("rating talk", "Review/Window/Skip")]
    [InlineData("the pond's daily bonus", "DailyBonus/Card/ClaimHolder/ClaimRefill")]
    public void APageThatComesByItselfTakesNoTapOfAStream(string page, string button)
    {
        using var game = Driver.InMidGame(data => (data.isRequestReview, data.isGetDailyReward) = (false, false));
        Func<bool> answered;
        switch (page)
        {
            case "welcome back":
                game.Away(3600);
                game.Until(button);
                answered = () => game.IsVisible("BonusPopup");
                break;
            case "rating talk":
                Hub.OpenReveiwPopup();
                answered = () => !game.IsVisible("Dialogs/Review");
                break;
            default:
                // A click asks for the pond, and the bonus comes with it.
                game.Tap("PondButton");
                answered = () => !game.IsVisible("Popups/DailyBonus");
                break;
        }

        Stream(game, button, 3, answered);
        game.Wait(TapGuard.GuardTime);
        game.Press(Centre(game, button));
        Assert.True(answered());
    }

    internal static Vector2 Centre(Driver game, string name) => HitTest.ScreenRect(game.Find(name)).Centre;

    /// <summary>Scrolls the list that holds a button until a press at its middle reaches it, and gives that spot.</summary>
    internal static Vector2 InView(Driver game, string name)
    {
        var button = game.Find(name);
        var list = button.GetInParents<ScrollView>()!;
        for (float offset = 0; offset < list.MaxOffset && HitTest.At(HitTest.ScreenRect(button).Centre)?.Node.IsUnder(button) != true; offset += 10)
            list.ScrollTo(offset);
        var spot = HitTest.ScreenRect(button).Centre;
        Assert.True(HitTest.At(spot)?.Node.IsUnder(button));
        return spot;
    }

    /// <summary>
    /// Taps a button every 0.1 s for some seconds, wherever it is as its popup pops in, or the middle of the screen until
    /// it shows, and checks that none is answered.
    /// </summary>
    private static void Stream(Driver game, string button, double seconds, Func<bool>? answered = null)
    {
        var spot = game.Host.ScreenSize / 2;
        for (double came = Clock.RealTime, next = came; Clock.RealTime - came < seconds; next += 0.1)
        {
            game.Wait(next - Clock.RealTime);
            if (game.IsVisible(button))
                spot = Centre(game, button);
            game.Press(spot);
            Assert.False(answered?.Invoke() == true, $"A tap {Clock.RealTime - came:F2} s after the page came was taken.");
        }
    }

    /// <summary>
    /// A game whose third building, at level 2, can take many levels at one press in Max mode: a press that reaches its
    /// buy button shows at once in its level.
    /// </summary>
    internal static Driver WithGoldForTheHoneyCellar(Action<DataManager>? adjust = null) =>
        Driver.WithoutStory(data =>
        {
            foreach (var row in BuildData.All.Take(8))
                data.buildLv[row.name] = 1;
            (data.buildLv["E000"], data.buildLv["E001"], data.buildLv["E002"]) = (10, 10, 2);
            data._nowGold = data.ach_bestGetGold = 2.5e6;
            data.buildBtnGrade = UpgradeBtnGrade.Max;
            adjust?.Invoke(data);
        });
}
