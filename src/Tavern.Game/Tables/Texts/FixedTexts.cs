namespace Tavern.Game.Tables;

/// <summary>
/// The texts that the Chinese channels show in fixed words and every other channel from the text table. The screens that
/// only the Chinese channels have (the advice on healthy play, recording and sharing) keep their fixed words to themselves.
/// </summary>
public static class FixedTexts
{
    public static FixedText QuitButton { get; } = new("退出按钮", "Quit_Btn");

    public static FixedText PrivacyButton { get; } = new("隐私政策", "Cfg_Privacy");

    public static FixedText TermsButton { get; } = new("用户协议", "Cfg_Terms");

    public static FixedText SameLanguage { get; } = new("이미 해당 언어입니다.", "Cfg_SameLanguage");

    public static FixedText LoginFailedTitle { get; } = new("登录失败", "TitleP_LoginFail_Title");

    public static FixedText LoginFailed { get; } = new("登录失败，请重试！", "Login_Failed");

    public static FixedText CloudFailedTitle { get; } = new("加载失败", "TitleP_CloudFail_Title");

    public static FixedText CloudFailed { get; } = new(
        "加载游戏数据失败，请重试！\n如果您在未登录的情况下继续操作，\n将无法自动存储。", "TitleP_CloudFail_Context");

    public static FixedText StartWithoutCloud { get; } = new("启动(无法存档)", "TitleP_CloudFail_Start");

    public static FixedText QuitFromTitle { get; } = new("结束游戏", "Quit_Title");

    /// <summary>Takes the support address.</summary>
    public static FixedText CloudOpenError { get; } = new("Cloud Error!\n咨询\n{0}", "Cloud_OpenError");

    /// <summary>The same, where the game has no support address to give.</summary>
    public static FixedText CloudOpenErrorAlone { get; } = new("Cloud Error!", "Cloud_OpenErrorAlone");

    public static FixedText BoosterWatch { get; } = new("加速器增加10分钟", "AD_BtnAd");

    /// <summary>Takes the booster's name and its factor.</summary>
    public static FixedText BoosterOffer { get; } = new("观看广告，获得持续10分钟的\n{0} {1}加速器奖励吧！", "AD_Context");

    public static FixedText NothingToRestore { get; } = new("沒有可復原的商品內容", "Restore_None");

    public static FixedText NoSuchOffer { get; } = new("잘못된 팝업 요청입니다", "Noti_NoOffer");

    public static FixedText FirstTitle { get; } = new("首充礼包", "First_Title");

    public static FixedText FirstGreeting { get; } = new("献给用心经营酒馆的你！", "First_Greeting");

    public static FixedText FirstOnce { get; } = new("所有产品只能购买一次。", "First_Once");

    public static FixedText FirstBought { get; } = new("购买完成", "Btn_PurchaseDone");

    public static FixedText FirstBarred { get; } = new("不允许购买", "First_Barred");

    public static FixedText FirstBarredNotice { get; } = new(" 已购买永久去除广告，无法购买该商品。", "First_BarredNoti");

    public static FixedText MockAdCancelled { get; } = new("광고가 취소되어 보상을 받지 않습니다.", "Dev_AdCancelled");

    /// <summary>Takes the seconds left.</summary>
    public static FixedText MockAdPlaying { get; } = new("광고 중... {0}초", "Dev_AdPlaying");

    public static ImmutableArray<FixedText> All { get; } =
    [
        QuitButton, PrivacyButton, TermsButton, SameLanguage, LoginFailedTitle, LoginFailed, CloudFailedTitle, CloudFailed,
        StartWithoutCloud, QuitFromTitle, CloudOpenError, CloudOpenErrorAlone, BoosterWatch, BoosterOffer, NothingToRestore, NoSuchOffer,
        FirstTitle, FirstGreeting, FirstOnce, FirstBought, FirstBarred, FirstBarredNotice, MockAdCancelled, MockAdPlaying,
    ];
}
