namespace Tavern.Game.Tables;

/// <summary>
/// A text that the stores of the Chinese channels want in these very words, whatever language the player chose.
/// Every other channel shows the row <paramref name="Key"/> of the text table, in the player's language.
/// </summary>
/// <param name="Words">The required words, with the placeholders of the row.</param>
public sealed record FixedText(string Words, string Key)
{
    /// <summary>What the player sees on this channel, in the current language.</summary>
    public string Shown => Channel.IsChinese ? Words : TextManager.instance.Text(Key);

    /// <summary>What the player sees, with its placeholders filled.</summary>
    public string Format(params ReadOnlySpan<object?> values) => string.Format(CultureInfo.InvariantCulture, Shown, values);

    public override string ToString() => Shown;
}
