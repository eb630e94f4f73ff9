namespace Tavern.Engine.Drawing;

/// <summary>Where a line may end: between words in English and Korean, between characters in Japanese and Chinese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…‥）」』】》〉”’％々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;?!)]%~";
    private const string NeverLast = "（「『【《〈“‘([¥+";
    private const string EndsClause = "、。，：；？！…」』” ";

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ' || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before))
            return false;
        return before == ' ' || (before == '-' && after >= 'a') || IsUnspaced(before) || IsUnspaced(after);
    }

    /// <summary>Japanese and Chinese show no gaps between words, so a break without punctuation may cut one in two.</summary>
    public static bool IsMidClause(int before, int after) =>
        (IsUnspaced(before) || IsUnspaced(after)) && !EndsClause.Contains((char)before) && !NeverLast.Contains((char)after);

    private static bool IsUnspaced(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
