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
        var buy = game.Find("E002/Buy");
        var list = buy.GetInParents<ScrollView>()!;
        for (float offset = 0; offset < list.MaxOffset && HitTest.At(HitTest.ScreenRect(buy).Centre)?.Node.IsUnder(buy) != true; offset += 10)
            list.ScrollTo(offset);
        var spot = HitTest.ScreenRect(buy).Centre;
        Assert.True(HitTest.At(spot)?.Node.IsUnder(buy));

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
        game.Wait(Pointers.GuardTime);
        game.TapAt(spot);
        Assert.True(Data.Lv(DataType.build, "E002") > 2);
    }

    /// <summary>
    /// The first-purchase page opens two seconds after the shop unlocks, over the yard that the player may be tapping
    /// fast: the taps in its first moment buy nothing, and a deliberate one afterwards goes to the store.
    /// </summary>
    [Fact]
    public void ThePageThatTheShopOpensByItselfTakesNoTapInItsFirstMoment()
    {
        using var game = Driver.WithoutStory(data => data.upgradeOpen[UpgradeData.Shop] = false);
        game.Frame();
        Hub.OpenFirstPurchase();
        game.Wait(1);
        var price = HitTest.ScreenRect(game.Find("BuyFirstPackage1")).Centre;
        game.Back();
        game.Wait(1);
        Assert.Equal("YardTouch", HitTest.At(price)?.Node.Name);

        UpgradeManager.instance.CheckUpgrade(UpgradeData.Shop);
        double cash = Data.nowCash, unlocked = Clock.RealTime, opened = double.MaxValue;
        double taps = Data.ach_touchCount;
        for (int tap = 1; Clock.RealTime < opened + 0.45; tap++)
        {
            game.TapAt(price);
            if (opened == double.MaxValue && game.IsVisible("SubPages/FirstPackage"))
                opened = Clock.RealTime;
            game.Wait(unlocked + 0.1 * tap - Clock.RealTime);
        }

        Assert.True(opened - unlocked > 1.9, $"The page opened {opened - unlocked} s after the shop unlocked.");
        Assert.True(Data.ach_touchCount > taps + 15, "The taps before it reached the yard.");
        Assert.True(HitTest.At(price)?.Node.IsUnder(game.Find("BuyFirstPackage1")));
        Assert.False(game.IsVisible("StoreSheet"));
        game.Wait(0.1);
        game.TapAt(price);
        Assert.True(game.IsVisible("StoreSheet"));
        Assert.Equal(cash, Data.nowCash);
    }

    /// <summary>Other pages that come by themselves, tapped where their button is from the moment they come.</summary>
    [Theory]
    [InlineData("welcome back", "WelcomeBack/Card/Claim")]
    [InlineData("rating talk", "Review/Window/Skip")]
    public void APageThatComesByItselfTakesItsFirstTapOnlyAfterAMoment(string page, string button)
    {
        using var game = Driver.InMidGame(data => data.isRequestReview = false);
        Func<bool> answered;
        if (page == "welcome back")
        {
            game.Away(3600);
            game.Until(button);
            answered = () => game.IsVisible("BonusPopup");
        }
        else
        {
            Hub.OpenReveiwPopup();
            answered = () => !game.IsVisible("Dialogs/Review");
        }
        // Wherever the button is as its popup pops in.
        void TapTheButton() => game.TapAt(HitTest.ScreenRect(game.Find(button)).Centre);

        double came = Clock.RealTime;
        while (Clock.RealTime - came < Pointers.GuardTime - 0.1)
        {
            TapTheButton();
            Assert.False(answered(), $"A tap {Clock.RealTime - came:F2} s after the page came was taken.");
        }
        game.Wait(0.1);
        TapTheButton();
        Assert.True(answered());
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
