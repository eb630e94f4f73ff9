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
