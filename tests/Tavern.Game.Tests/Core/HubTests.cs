/*
 * Checks the layers of pages that lie over the yard, the back key that closes them, and the
 * switches for music and effects. Each handler owns one layer, and Hub.pageState tells which open
 * layer is on top. Tests that open pages first replace the real ones with empty nodes through
 * StartWithBlankPages, while the check of page names needs the real scene.
 */
namespace Tavern.Game.Tests.Core;

public sealed class HubTests : StateTest
{
    [Fact]
    public void TheBackKeyClosesTheLayersFromTheTopAndThenAsksToQuit()
    {
        // The layers are opened out of their stacking order on purpose: ConfirmPopup comes second
        // yet must close first, so the order of closing follows the layer and not the time of
        // opening.
        StartWithBlankPages();
        Data.uibtn.OnRebirth();
        EndPopupHandler.instance.OpenPopup("ConfirmPopup");
        MainPageHandler.instance.OpenPopup("BeefUp");
        Hub.OpenShopPopup();
        Hub.OpenAchieve();

        PageState[] fromTheTop =
            [PageState.endPopup, PageState.popup, PageState.subpage, PageState.mainpage, PageState.mainOther, PageState.main];
        // Six states mean six presses. The last one finds main with nothing left to close, and it
        // is this press that brings up GameQuit.
        foreach (var state in fromTheTop)
        {
            Assert.Equal(state, Hub.pageState);
            Keyboard.Back();
        }
        Assert.Equal("GameQuit", PopupHandler.instance.currnetPopup);
        Assert.False(PopupHandler.instance.Node.Children.Single(page => page.Name == "Cash").IsActive);
    }

    /// <summary>
    /// Cash closes on the back key in the test above, so in the last row it is the rebirth under
    /// way that holds it open.
    /// </summary>
    [Theory]
    [InlineData("Achieve", "DailyBonus", false)]
    [InlineData("WelcomeBack", "BonusPopup", false)]
    [InlineData("Achieve", "Cash", true)]
    public void SomePopupsIgnoreTheBackKey(string page, string popup, bool isRebirthUnderWay)
    {
        StartWithBlankPages(new { _isRebirthStart = isRebirthUnderWay });
        SubPageHandler.instance.OpenPopup(page);
        PopupHandler.instance.OpenPopup(popup);
        Keyboard.Back();
        Assert.Equal(popup, PopupHandler.instance.currnetPopup);
    }

    /// <summary>
    /// The names are keys and must match the scene letter by letter, odd spellings included. Except
    /// leaves those the layer lacks, so a failure names the missing pages.
    /// </summary>
    [Theory]
    [InlineData("MainPages", "BeefUp")]
    [InlineData("SubPages", "Information FirstPackage WelcomeBack TreasureList TreasureMap SkillReset Rebirth ProfileText "
        + "GrowPackage GetGold DialogReplay DaliyReward AdBooster Achieve")]
    [InlineData("Popups", "OfflineMode Cash AreaInfo RebirthCount QV_Config BonusPopup RewardAD HunterUpgrade GameQuit "
        + "DoubleBooster DiailyBuff DetailInfo DailyManual DailyBonus")]
    [InlineData("EndPopups", "TresureInfo CloudPopup UpgradeInfo RebirthInfo ShopConfirm ConfirmPopup PackagePopup "
        + "HunterUpgradeConfirm HunterConfirm QvVipIos QV_TiktokPurchase QV_Record QV_Health AchieveInfo")]
    [InlineData("Dialogs", "Dialog Review")]
    public void EveryPageThatIsOpenedByNameStandsInItsLayer(string layer, string pages)
    {
        Start();
        Assert.Empty(pages.Split(' ').Except(Stage.Scene!.Find(layer)!.Children.Select(page => page.Name)));
    }

    [Fact]
    public void TheSharePopupClosesAloneWhenItStandsOverAnother()
    {
        StartWithBlankPages();
        var layer = EndPopupHandler.instance;
        layer.OpenPopup("ConfirmPopup");
        layer.OpenTiktokPopup();

        // The first close takes only the share popup, and IsOn stays true because ConfirmPopup is
        // still open beneath it.
        layer.ClosePopup();
        Assert.Equal((true, false), (layer.IsOn(), layer.Node.Find("QV_TiktokPurchase")!.IsActive));
        layer.ClosePopup();
        Assert.Equal(PageState.main, Hub.pageState);
    }

    [Fact]
    public void MusicAndEffectsObeyTheirOwnSwitches()
    {
        Start(new { isBGMOn = false, isEffectOn = false });
        var music = Players(Audio.bgm).Single();
        SoundManager.Play(Audio.victory, "Victory");
        // The two switches work differently: music that is off goes on playing muted, while an
        // effect that is off is not started at all.
        Assert.Equal((true, true), (music.IsPlaying, music.IsMuted));
        Assert.DoesNotContain(Players(Audio.victory), player => player.IsPlaying);

        Hub.SetEffect();
        foreach (string clip in new[] { "Victory", "VictoryBoss", "AchieveBtn" })
            SoundManager.Play(Audio.victory, clip);
        // Of three clips in a row only the last two are heard. Their order fits the third clip
        // taking over the player that had the oldest.
        Assert.Equal(["AchieveBtn", "VictoryBoss"], Players(Audio.victory).Where(it => !it.IsMuted).Select(it => it.Clip!.Name));
        Assert.True(music.IsMuted);

        static IEnumerable<AudioPlayer> Players(Audio channel) =>
            SoundManager.instance.Node.Find(channel.ToString())!.Components.OfType<AudioPlayer>();
    }

    /// <summary>The layers are under test here, not what the real pages do when they open.</summary>
    private void StartWithBlankPages(object? save = null)
    {
        // The start must come first, because it brings the handlers whose pages are replaced here.
        // A page that a test opens, or that the back key brings up as it does GameQuit, belongs in
        // these lists.
        Start(save);
        Blank(MainPageHandler.instance.Node, "BeefUp");
        Blank(SubPageHandler.instance.Node, "Achieve", "WelcomeBack");
        Blank(PopupHandler.instance.Node, "GameQuit", "Cash", "DailyBonus", "BonusPopup");
        Blank(EndPopupHandler.instance.Node, "ConfirmPopup", "QV_TiktokPurchase");

        static void Blank(Node layer, params string[] pages)
        {
            foreach (string page in pages)
            {
                // The real page goes before its namesake is added, so that a lookup by name finds
                // exactly one. The new one is hidden because a page starts out closed.
                layer.Children.FirstOrDefault(child => child.Name == page)?.Destroy();
                layer.Add(page).Hide();
            }
        }
    }
}
