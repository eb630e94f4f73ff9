/*
 * Plays the game through a driver with a chosen channel, language and set of links, walks to a
 * screen by its node names and compares the texts shown there. Tests of the title launch the game
 * from the start, while the others begin in mid-game. Waits on CanTap come before taps and before
 * checks that something is absent, because a control is not usable at once after its screen is
 * asked for. One test needs no game and compares the fixed texts with the translation table
 * instead.
 */
using System.Text.RegularExpressions;
using Tavern.LocalServices;
using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

/// <summary>The words that the Chinese stores require, and what the player of any other channel reads instead.</summary>
public sealed partial class ChannelWordingTests
{
    /// <summary>
    /// A Chinese channel overrides the chosen language, so en, ko and ja all read the same words
    /// there. The channel need not start with cn_, as douyin_app shows, nor be in lower case, as
    /// CN_Vivo shows.
    /// </summary>
    [Theory]
    [InlineData("desktop", "en", "Quit", "First Purchase Gifts", "Unavailable")]
    [InlineData("desktop", "ja", "終了", "初回購入特典", "購入不可")]
    [InlineData("desktop", "ko", "종료", "첫 구매 선물", "구매 불가")]
    [InlineData("desktop", "zht", "離開", "首儲禮包", "無法購買")]
    [InlineData("cn_taptap", "en", "退出按钮", "首充礼包", "不允许购买")]
    [InlineData("douyin_app", "ko", "退出按钮", "首充礼包", "不允许购买")]
    [InlineData("CN_Vivo", "ja", "退出按钮", "首充礼包", "不允许购买")]
    public void EachChannelWordsTheQuitPopupAndTheFirstPurchasePageItsOwnWay(
        string channel, string language, string quit, string firstTitle, string barred)
    {
        using var game = Driver.InMidGame(
            data => data.isRewardSkipPurchase = true, new PlayOptions().With("channel", channel).With("language", language));
        game.Back();
        game.Until("GameQuit");
        Assert.Contains(quit, game.Texts("GameQuit/Card/Quit"));

        game.Tap("GameQuit/Card/Cancel");
        game.UntilGone("GameQuit");
        game.Tap("OffersToggle");
        game.Until(() => game.CanTap("FirstPackageButton"));
        game.Tap("FirstPackageButton");
        game.Until(() => game.CanTap("BuyFirstPackage3"));
        Assert.Contains(firstTitle, game.Texts("FirstPackage/Card"));
        Assert.Contains(barred, game.Texts("BuyFirstPackage3"));
    }

    /// <summary>
    /// On a Chinese channel the login popup mixes two sources: its title is fixed Chinese, but its
    /// quit button follows the language, Quit Game for en. The cloud popup's quit button is fixed
    /// Chinese too.
    /// </summary>
    [Theory]
    [InlineData("desktop", "ja", "ログイン失敗", "ゲーム終了", "読み込み失敗", "クラウドなしで開始", "ゲーム終了")]
    [InlineData("desktop", "ko", "로그인 실패", "게임 종료", "불러오기 실패", "클라우드 없이 시작", "게임 종료")]
    [InlineData("cn_taptap", "en", "登录失败", "Quit Game", "加载失败", "启动(无法存档)", "结束游戏")]
    [InlineData("douyin_app", "ja", "登录失败", "ゲーム終了", "加载失败", "启动(无法存档)", "结束游戏")]
    public void TheTitlesRetryPopupsAreWordedForTheChannel(
        string channel, string language, string loginTitle, string loginQuit, string cloudTitle, string start, string cloudQuit)
    {
        using var game = Driver.Launch(new PlayOptions().With("channel", channel).With("language", language));
        // Both services fail from the outset, so that the two popups come in turn during a single
        // start.
        App.Settings.SetHealth(Service.Login, Health.Failing);
        App.Settings.SetHealth(Service.Cloud, Health.Failing);
        game.Until(() => game.CanTap("QV_RetryLogin/Card/Retry"));
        Assert.Contains(loginTitle, game.Texts("QV_RetryLogin"));
        Assert.Contains(loginQuit, game.Texts("QV_RetryLogin/Card/Quit"));
        Assert.Contains(Text("Btn_Retry"), game.Texts("QV_RetryLogin/Card/Retry"));

        // Only the login recovers here, which lets the retry get past it and stop at the cloud,
        // still failing.
        App.Settings.SetHealth(Service.Login, Health.Working);
        game.Tap("QV_RetryLogin/Card/Retry");
        game.Until(() => game.CanTap("QV_RetryCloud/Card/Retry"));
        Assert.Contains(cloudTitle, game.Texts("QV_RetryCloud"));
        Assert.Contains(start, game.Texts("QV_RetryCloud/Card/Offer/Start"));
        Assert.Contains(cloudQuit, game.Texts("QV_RetryCloud/Card/Quit"));
    }

    /// <summary>
    /// Spaces around the address are trimmed. Contains compares whole texts, so the last case also
    /// proves that no contact line follows when the address is empty.
    /// </summary>
    [Theory]
    [InlineData("desktop", "en", "", "Couldn't reach the cloud.\nPlease try again later.")]
    [InlineData("desktop", "ja", " help@example.org ", "クラウドに接続できませんでした。\nお問い合わせ：help@example.org")]
    [InlineData("cn_taptap", "en", "help@example.org", "Cloud Error!\n咨询\nhelp@example.org")]
    [InlineData("cn_taptap", "en", "", "Cloud Error!")]
    public void TheCloudTimeOutNamesAContactOnlyWhereThereIsOne(string channel, string language, string address, string message)
    {
        using var game = Driver.InMidGame(
            options: new PlayOptions().With("channel", channel).With("language", language).With("supportAddress", address));
        // Raises the error directly, which spares the test the wait for a real time-out.
        DataManager.CloudOpenError();
        game.Until("ConfirmPopup");
        Assert.Contains(message, game.Texts("ConfirmPopup"));
    }

    [Fact]
    public void EveryFixedTextHasARowWithTheSamePlaceholders()
    {
        Assert.All(FixedTexts.All, text =>
        {
            var row = TransText.GetEntity(text.Key);
            Assert.True(row is not null, $"no row {text.Key}");
            // A translation may move its placeholders but not drop, add or renumber one, or
            // formatting would lose a value or fail.
            Assert.All(Enum.GetValues<Language>(), language => Assert.Equal(Placeholders(text.Words), Placeholders(row.In(language))));
        });
    }

    [Theory]
    [InlineData("desktop", "", false, "")]
    [InlineData("desktop", "https://example.org", false, "Privacy Terms")]
    [InlineData("cn_taptap", "", true, "Health")]
    [InlineData("cn_taptap", "https://example.org", true, "Privacy Health Terms")]
    [InlineData("cn_wx", "https://example.org", true, "Health")]
    public void TheHealthNoticeIsForTheChineseChannelsAndAPageWithoutALinkHasNoButton(
        string channel, string host, bool hasNotice, string buttons)
    {
        // The health button needs no link, while privacy and terms need the web host. On cn_wx
        // they stay away even with a host.
        using var game = Driver.Launch(new PlayOptions().With("channel", channel).With("language", "en").With("hosts.web", host));
        game.Wait(1);
        // The notice belongs to the opening screen, so it has to be read before play begins.
        Assert.Equal(hasNotice, game.Texts("Publisher").Any(text => text.StartsWith("健康游戏忠告", StringComparison.Ordinal)));

        game.UntilPlaying();
        game.Rewrite(MidGame.Fill);
        game.Tap("ConfigButton");
        string[] shown = [.. new[] { "Privacy", "Health", "Terms" }.Where(game.IsVisible)];
        Assert.Equal(buttons, string.Join(' ', shown));
        // A button that stands alone takes the full width of 524 instead of sharing the row.
        if (shown.Length == 1)
            Assert.Equal(524, game.Find(shown[0]).Width);
        if (game.IsVisible("Privacy"))
            Assert.Contains(channel == "desktop" ? "Privacy Policy" : "隐私政策", game.Texts("Privacy"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/help", true)]
    public void TheShopOffersHelpWithAMissingPurchaseOnlyWhereThereIsAPage(string link, bool isOffered)
    {
        using var game = Driver.InMidGame(options: new PlayOptions().With("links.noPurchase", link));
        game.Tap("OffersToggle");
        game.Until(() => game.CanTap("ShopButton"));
        game.Tap("ShopButton");
        game.Until(() => game.CanTap("RestorePackage"));
        // RestorePackage was waited for first, so a help button that cannot be tapped now is truly
        // not offered rather than still on its way.
        Assert.Equal(isOffered, game.CanTap("NoPurchase"));
        Assert.True(game.CanTap("RestorePackage"));
        if (isOffered)
        {
            game.Tap("NoPurchase");
            // Single also fails if one tap opens the page twice.
            Assert.Equal(link, game.Host.OpenedLinks.Single().ToString());
        }
    }

    /// <summary>
    /// Sorted, with repeats kept, so that "{1} of {0}" equals "{0}/{1}" but "{0}{0}" does not equal
    /// "{0}".
    /// </summary>
    private static string[] Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value).Order()];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
