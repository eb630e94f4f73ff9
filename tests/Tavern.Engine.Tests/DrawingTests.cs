using SkiaSharp;

namespace Tavern.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Theory]
    [InlineData("hot honey pancake", 170, 2, "hot honey")]
    [InlineData("호떡 맛있어요", 130, 2, "맛있어요")]
    [InlineData("欢迎光临小酒馆", 130, 2, "欢迎光临")]
    [InlineData("いらっしゃい。", 185, 2, "いらっしゃ")]
    [InlineData("one\ntwo three", 400, 2, "two three")]
    [InlineData("<color=#FF0000>red</color> <b>hot</b>", 400, 1, "red hot")]
    public void TextWrapsByTheRulesOfItsLanguage(string text, float width, int lines, string widest)
    {
        var expected = AddLabel(widest, 0, 0).TextSize * new Vector2(1, lines);
        var actual = AddLabel(text, width, 0).TextSize;

        Assert.Equal(expected.Y, actual.Y, 0.1);
        Assert.Equal(expected.X, actual.X, 0.1);
    }

    [Fact]
    public void ALabelShrinksToFitAndIsAFaultOnlyWhenItCannot()
    {
        var label = AddLabel("Pancake Griddle", 180, 30);
        Renderer.CapturePng();
        Assert.InRange(label.TextSize.X, 150, 180);
        Assert.Empty(Faults);

        label.Text = "Pancake Griddle of the Dragon Palace";
        Renderer.CapturePng();
        Assert.StartsWith("overflowing label", Assert.Single(Faults));
    }

    [Theory]
    [InlineData(FontFace.Korean, "호떡")]
    [InlineData(FontFace.Japanese, "どら焼き")]
    [InlineData(FontFace.SimplifiedChinese, "灯笼酒馆")]
    [InlineData(FontFace.TraditionalChinese, "燈籠酒館")]
    public void TheBundledFontDrawsEveryScriptAndTellsWhatItLacks(FontFace face, string text)
    {
        Font.Face = face;
        var label = AddLabel(text, 0, 0);
        using var picture = SKBitmap.Decode(Renderer.CapturePng());
        Assert.InRange(picture.Pixels.Count(pixel => pixel.Red > 200), 150 * text.Length, 700 * text.Length);
        Assert.Empty(Faults);

        label.Text = "🥞";
        Renderer.CapturePng();
        Assert.Equal(["missing glyph: U+1F95E"], Faults);
    }

    [Fact]
    public void TheCanvasHasYUpAndObeysOrderAndClipping()
    {
        var frame = Screen.Add("frame").Sized(100, 100).At(0, 300);
        frame.Clips = true;
        frame.Add("red").Sized(400, 400).Add(new Solid(Color.Hex(0xFF0000))).Node.Order = 1;
        Screen.Add("blue").Stretched().Add(new Solid(Color.Hex(0x0000FF)));
        using var picture = SKBitmap.Decode(Renderer.CapturePng());

        Assert.Equal(SKColors.Red, picture.GetPixel(360, 340));
        Assert.Equal(SKColors.Blue, picture.GetPixel(420, 340));
    }

    [Fact]
    public void TheSameSeedGivesTheSamePictureAndAnotherSeedAnother()
    {
        Assert.Equal(Picture(seed: 5), Picture(seed: 5));
        Assert.NotEqual(Picture(seed: 5), Picture(seed: 6));

        byte[] Picture(int seed)
        {
            App.Abandon();
            Start(seed);
            Screen.Add("sparks").Add(new Particles(new ParticleStyle(Art.Get("effects/Star")))).Play();
            AddLabel($"{Rng.Range(0, 1000)}", 0, 0).Node.Shake(1, 30).Play();
            Play(0.25);
            return Renderer.CapturePng();
        }
    }

    private Label AddLabel(string text, float width, float height) =>
        Screen.Add("label").Sized(width, height).Add(new Label { Text = text, FontSize = 30 });
}
