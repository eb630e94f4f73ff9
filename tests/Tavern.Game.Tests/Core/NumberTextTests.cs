/*
 * Pins the exact text in which amounts, durations, factors and days reach the player. Each theory
 * row hands one value to GoldStringChanger or Captions and compares the whole string. The words
 * for time units and days come from the shared TextManager.instance, so the day test must put its
 * language back.
 */
namespace Tavern.Game.Tests.Core;

public sealed class NumberTextTests
{
    /// <summary>
    /// Shortened amounts are cut, not rounded: 1,999,999 gives 1.999a and 1.9a. The letters count
    /// thousands from a at 1e6, so c is 1e12, z is 1e81 and aa is 1e84.
    /// </summary>
    [Theory]
    [InlineData(-1234.7, "-1,234", "-1,235")]
    [InlineData(999_999, "999,999", "999,999")]
    [InlineData(999_999.5, "999.999", "999.9")]
    [InlineData(1e6, "1.000a", "1.0a")]
    [InlineData(1_034_567, "1.034a", "1.0a")]
    [InlineData(1_999_999, "1.999a", "1.9a")]
    [InlineData(123_456_789_012_345, "123.456c", "123.4c")]
    [InlineData(2.5001e84, "2.500aa", "2.5aa")]
    [InlineData(1e300, "1.000cu", "1.0cu")]
    [InlineData(double.MaxValue, "179.769cw", "179.7cw")]
    [InlineData(double.PositiveInfinity, "Infinity", "Infinity")]
    public void Amounts(double amount, string gold, string damage)
    {
        Assert.Equal(gold, GoldStringChanger.GetGoldString(amount));
        Assert.Equal(damage, GoldStringChanger.GetDamageString(amount));
    }

    /// <summary>
    /// The clock stops at 00:00 below zero, while the words keep the remainder, -65 giving -5
    /// seconds. Words drop seconds once there are hours, so 3659 reads as one hour only.
    /// </summary>
    [Theory]
    [InlineData(-65, "00:00", "-5{2}")]
    [InlineData(0, "00:00", "0{2}")]
    [InlineData(59, "00:59", "59{2}")]
    [InlineData(60, "01:00", "1{1}")]
    [InlineData(3599, "59:59", "59{1} 59{2}")]
    [InlineData(3659, "1:00:59", "1{0}")]
    [InlineData(36061, "10:01:01", "10{0} 1{1}")]
    public void Durations(int seconds, string clock, string words)
    {
        var texts = TextManager.instance;
        Assert.Equal(clock, GoldStringChanger.GetTimeStringColon(seconds));
        Assert.Equal(
            string.Format(words, texts.Text("Hour"), texts.Text("Minute"), texts.Text("Second")),
            GoldStringChanger.GetTimeString(seconds));
    }

    /// <summary>
    /// The second row is a float widened to double, whose stray digits must vanish in rounding to
    /// two decimals.
    /// </summary>
    [Theory]
    [InlineData(2.0, "×2")]
    [InlineData(2.3000002f, "×2.3")]
    [InlineData(1.125, "×1.13")]
    [InlineData(10.0, "×10")]
    public void FactorsReadAsTheTableWritesThem(double factor, string text) => Assert.Equal(text, Captions.Times(factor));

    [Theory]
    [InlineData(Language.ko, "12일 차")]
    [InlineData(Language.en, "Day 12")]
    [InlineData(Language.ja, "12日目")]
    [InlineData(Language.zhs, "第12天")]
    [InlineData(Language.zht, "第12天")]
    public void DaysReadInTheWordsOfEachLanguage(Language language, string day)
    {
        var texts = TextManager.instance;
        var before = texts.language;
        texts.language = language;
        // The finally block restores the language even when the assertion fails, or later tests
        // would read the wrong one.
        try
        {
            Assert.Equal(day, Captions.Day(12));
        }
        finally
        {
            texts.language = before;
        }
    }
}
