namespace Tavern.Game.Rewards;

/// <summary>The distribution channels that change something in the game.</summary>
public static class Channel
{
    public const string Gp = "cn_gp";
    public const string Ios = "cn_ios";
    public const string TapTap = "cn_taptap";
    public const string Vivo = "cn_vivo";
    public const string Wx = "cn_wx";
    public const string Yxz = "cn_yxz";
    public const string Douyin = "douyin_app";

    /// <summary>The tag of this build, in lower case.</summary>
    public static string Current => ZKApp.Instance.appTag.ToLowerInvariant();

    /// <summary>
    /// Whether this build is sold in mainland China, whose stores require some texts in fixed words
    /// (<see cref="FixedText"/>), the advice on healthy play and prices in yuan.
    /// </summary>
    public static bool IsChinese => IsChineseTag(Current);

    public static bool IsChineseTag(string tag) => tag.StartsWith("cn_", StringComparison.Ordinal) || tag == Douyin;
}
