/*
 * Steps the buy mode button through its five modes in three languages and compares the captions,
 * joined into one line, with the expected one. Each caption is read before the tap that moves on
 * to the next mode.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Playfield;

public sealed class BuyModeCaptionTests
{
    /// <summary>The modes go by the same names in every language.</summary>
    [Theory]
    [InlineData("ja", "レベルアップ x1 x10 x100 Next Max")]
    [InlineData("en", "Level Up x1 x10 x100 Next Max")]
    [InlineData("zhs", "升级 x1 x10 x100 Next Max")]
    public void TheModeButtonNamesEachModeInTheLanguageShown(string language, string expected)
    {
        using var game = Driver.WithoutStory(options: new PlayOptions().With("language", language));
        var captions = new List<string>();
        for (int mode = 0; mode < 5; mode++)
        {
            captions.Add(game.Texts("BuildPage/Header/BuyMode").Single());
            game.Tap("BuildPage/Header/BuyMode");
        }

        string caption = Text("Btn_BuildUpgrade");
        // Cuts the translated caption and the space after it from each text, so "Level Up x10"
        // leaves "x10" and the caption appears once in front.
        Assert.Equal(expected, caption + " " + string.Join(' ', captions.Select(it => it[(caption.Length + 1)..])));
    }
}
