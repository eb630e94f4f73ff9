/*
 * Checks text layout, drawing order, clipping, partial redraws and caches by rendering real frames
 * and reading their pixels. Most tests build a scene on Screen, then either take a full picture
 * with Renderer.CapturePng or draw into a kept bitmap with App.Render. The Damage passed to
 * App.Render carries over from frame to frame and lists what the last one redrew, so a test must
 * use the same surface and Damage throughout. Coordinates of nodes start at the centre of the 720
 * by 1280 canvas with y up, those of pixels at the top left with y down.
 */
using SkiaSharp;

namespace Tavern.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Each row gives a text, the width it must fit, the number of lines expected and the widest of
    /// them. At 170, "hot honey pancake" must break before "pancake", which leaves "hot honey" as
    /// the widest. The last row shows that tags take up no room.
    /// </summary>
    [Theory]
    [InlineData("hot honey pancake", 170, 2, "hot honey")]
    [InlineData("호떡 맛있어요", 130, 2, "맛있어요")]
    [InlineData("欢迎光临小酒馆", 130, 2, "欢迎光临")]
    [InlineData("はい、どうぞ。まいど", 185, 2, "はい、どう")]
    [InlineData("来了，热腾腾糖饼！", 185, 2, "热腾腾糖饼！")]
    [InlineData("いらっしゃい。", 185, 2, "しゃい。")]
    [InlineData("one\ntwo three", 400, 2, "two three")]
    [InlineData("<color=#FF0000>red</color> <b>hot</b>", 400, 1, "red hot")]
    public void TextWrapsByTheRulesOfItsLanguage(string text, float width, int lines, string widest)
    {
        // The expected size is measured, not written down: the widest line is laid out alone with
        // width 0, which does not wrap, and its height is multiplied by the number of lines. This
        // keeps the test independent of the font's exact metrics.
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
        // The upper bound is the label's width; the lower one shows that the text shrank no
        // further than it had to.
        Assert.InRange(label.TextSize.X, 150, 180);
        Assert.Empty(Faults);

        // The longer text cannot be made to fit, and that must be reported exactly once.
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
        // The face is chosen before the label is made and drawn, so the text is laid out with the
        // face under test.
        Font.Face = face;
        var label = AddLabel(text, 0, 0);
        using var picture = SKBitmap.Decode(Renderer.CapturePng());
        // Counts bright pixels as a rough sign that real glyphs were drawn: two characters must
        // give between 300 and 1400. Blank output falls below the range.
        Assert.InRange(picture.Pixels.Count(pixel => pixel.Red > 200), 150 * text.Length, 700 * text.Length);
        Assert.Empty(Faults);

        // The emoji takes two chars in a string but is one code point, so a single fault with its
        // full number is expected.
        label.Text = "🥞";
        Renderer.CapturePng();
        Assert.Equal(["missing glyph: U+1F95E"], Faults);
    }

    [Fact]
    public void TheCanvasHasYUpAndObeysOrderAndClipping()
    {
        // The frame's centre lies 300 above the canvas's, at pixel row 640 - 300 = 340, and it
        // covers columns 310 to 410.
        var frame = Screen.Add("frame").Sized(100, 100).At(0, 300);
        frame.Clips = true;
        // The order of 1 lifts red above blue, which is added later and would otherwise cover it.
        // Red is far larger than the frame, so only clipping can keep it from column 420.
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

        // Starts a new game for each picture, so nothing carries over from the last one. Sparks,
        // number and shake give the seed several ways to show in the pixels.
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

    /// <summary>
    /// Applies changes one after another to a bitmap that is only ever updated in part, and after
    /// each compares it byte for byte with a picture drawn in full. A region that was wrongly left
    /// alone shows up as a difference.
    /// </summary>
    [Fact]
    public void DrawingOnlyTheChangesGivesTheWholePicture()
    {
        // What lies below the band is drawn in two parts when changes are made above the band and below it.
        Screen.Add("back").Sized(600, 1100).Add(new Solid(Color.Hex(0x3366AA)));
        Screen.Add("band").Sized(720, 300).Add(new Solid(Color.Hex(0xDDCC99)));
        var card = Screen.Add("card").Sized(400, 300).Add(new Image(Art.Get("ui/Paper")));
        var star = Screen.Add("star").Sized(90, 90).Add(new Image(Art.Get("effects/Star")));
        var label = AddLabel("1", 0, 0);
        // The changes add up, so their order is part of the test: the star crosses the band both
        // ways, and the card comes to the front before it turns translucent and narrow.
        Action[] changes =
        [
            () => label.Text = "2",
            () => star.Node.X = 190,
            () => star.Node.Y = 450,
            () => star.Node.Y = -450,
            () => star.Node.Y = 450,
            () => star.Color = Color.Hex(0xFF0000),
            () => (star.FillMode, star.Fill) = (FillMode.Radial, 0.25f),
            () => card.Node.BringToFront(),
            () => card.Node.Opacity = 0.5f,
            () => card.Node.Width = 170,
            () => label.Node.Hide(),
        ];

        var damage = new Damage();
        using var kept = new SKBitmap(720, 1280);
        // The surface draws straight into the bitmap's memory, so its bytes can be read after each
        // frame without a copy. The bitmap is declared first and therefore disposed last.
        using var surface = SKSurface.Create(kept.Info, kept.GetPixels(), kept.RowBytes);
        App.Render(surface, damage);
        foreach (var change in changes)
        {
            change();
            App.Render(surface, damage);
            using var whole = SKBitmap.Decode(Renderer.CapturePng());
            Assert.True(whole.Bytes.SequenceEqual(kept.Bytes), $"Change {Array.IndexOf(changes, change)} was drawn wrongly.");
        }

        // An opaque nine-slice is drawn whole from the second frame at its size, which redraws it once.
        card.Node.Opacity = 1;
        App.Render(surface, damage);
        App.Render(surface, damage);
        // The label returns behind the card, which is opaque again, in front, and large enough to
        // cover it. Showing it changes no visible pixel, so the frame must redraw nothing.
        label.Node.Show();
        App.Render(surface, damage);
        Assert.Empty(damage.Changes);
    }

    [Fact]
    public void APictureHalfOutsideItsClipIsDrawnOnlyWithinIt()
    {
        var background = Color.Hex(0x3366AA).ToSkia();
        Screen.Add("back").Sized(720, 1280).Add(new Solid(Color.Hex(0x3366AA)));
        var window = Screen.Add("window").Sized(100, 100);
        window.Clips = true;

        // The window's pixels are 310-410 across; the star's, 375-465.
        var star = window.Add("star").Sized(90, 90).Add(new Image(Art.Get("effects/Star")));
        star.Node.X = 60;
        var damage = new Damage();
        using var shown = new SKBitmap(720, 1280);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels(), shown.RowBytes);
        App.Render(surface, damage);
        // A small move makes the second frame a partial redraw, where the clip has to hold just as
        // it did in the first full one.
        star.Node.Y = 4;
        App.Render(surface, damage);

        // The right bound is exclusive, so the columns are 375 to 409 and 411 to 464. Column 410,
        // right at the clip's edge, is left out.
        var (inside, outside) = (Pixels(375, 410), Pixels(411, 465));
        Assert.Contains(inside, pixel => pixel != background);
        Assert.All(outside, pixel => Assert.Equal(background, pixel));

        // The rows are 595 to 684, the star's height of 90 around the canvas's middle row, 640.
        List<SKColor> Pixels(int left, int right) =>
            [.. from x in Enumerable.Range(left, right - left) from y in Enumerable.Range(595, 90) select shown.GetPixel(x, y)];
    }

    [Fact]
    public void AStillFrameDrawsNothingAndAMoveRedrawsOnlyWhereTheMoverWasAndIs()
    {
        Screen.Add("back").Sized(720, 1280).Add(new Solid(Color.Hex(0x3366AA)));
        Screen.Add("card").Sized(400, 300).Add(new Image(Art.Get("ui/Paper")));
        var star = Screen.Add("star").Sized(90, 90).Add(new Image(Art.Get("effects/Star")));
        var damage = new Damage();
        using var shown = new SKBitmap(720, 1280);
        using var surface = SKSurface.Create(shown.Info, shown.GetPixels(), shown.RowBytes);
        App.Render(surface, damage);

        // A pixel that nothing should touch shows whether a still frame draws anything at all.
        Play(0.5);
        App.Render(surface, damage);
        // The mark is written into the bitmap behind the renderer's back. Any redraw of that spot
        // would replace it with the card's pixels, so its survival shows that nothing was drawn,
        // whatever the damage list says.
        shown.SetPixel(360, 640, SKColors.Magenta);
        App.Render(surface, damage);
        Assert.Empty(damage.Changes);
        Assert.Equal(SKColors.Magenta, shown.GetPixel(360, 640));

        // The star's box, y down, first where it stood and then where it went; changes go by whole tiles of 24 pixels.
        var (was, isNow) = (new Rect(315, 595, 90, 90), new Rect(515, 295, 90, 90));
        // From the centre at 360, 640 this leads to pixel 560, 340; less half the star's 90, the
        // box starts at 515, 295.
        star.Node.Position = new(200, 300);
        App.Render(surface, damage);
        // Whole tiles may stick out past the box by less than one tile, hence the allowance of 24
        // on each side.
        Assert.All(damage.Changes, change => Assert.True(
            was.Inflate(24).Contains(change) || isNow.Inflate(24).Contains(change), $"{change} is not where the star moved."));
        Assert.Contains(damage.Changes, change => !change.Intersect(was).IsEmpty);
        Assert.Contains(damage.Changes, change => !change.Intersect(isNow).IsEmpty);
        // At least both boxes in full, 16200 pixels, and at most two squares of six tiles a side,
        // 41472. Without the upper bound, overlapping or repeated rectangles would go unnoticed.
        Assert.InRange(damage.Changes.Sum(change => change.Width * change.Height), 2 * 90 * 90, 2 * 144 * 144);
    }

    /// <summary>
    /// Runs the same scene twice, with and without pictures taken in between, and compares the
    /// frames by their hashes. Taking a picture must neither differ from the frame on show nor
    /// disturb a cache or animation that later frames rely on.
    /// </summary>
    [Fact]
    public void APictureTakenIsTheFrameShownAndLeavesTheFramesAfterItAsTheyWouldBe()
    {
        var takingPictures = Frames(takesPictures: true);
        App.Abandon();
        // The second run needs a new game, or it would begin with the first one's nodes and clock.
        Start(seed: 1);
        Assert.Equal(takingPictures, Frames(takesPictures: false));

        List<string> Frames(bool takesPictures)
        {
            // Cards that stand still long enough to be put together, a popup that grows in, sparks, a turning star and a count.
            Screen.Add("back").Stretched().Add(new Solid(Color.Hex(0x3366AA)));
            for (int i = 0; i < 6; i++)
                Screen.Add($"card{i}").Sized(160, 120).At(-250 + 100 * i, 300 - 60 * i).Add(new Image(Art.Get("ui/Paper")));
            Screen.Add("popup").Sized(400, 300).At(0, -200).Add(new Image(Art.Get("ui/Paper"))).Node.ScaleTo(1, 1.5f).From(0.2f).Play();
            Screen.Add("sparks").Add(new Particles(new ParticleStyle(Art.Get("effects/Star")))).Play();
            var star = Screen.Add("star").Sized(90, 90).At(200, -450).Add(new Image(Art.Get("effects/Star")));
            var count = AddLabel("0", 0, 0);
            var damage = new Damage();
            using var shown = new SKBitmap(720, 1280);
            using var surface = SKSurface.Create(shown.Info, shown.GetPixels(), shown.RowBytes);
            List<string> frames = [];
            // Runs 40 frames past the count after which still nodes are put together, so frames
            // from before, during and after that step are compared.
            for (int frame = 0; frame < StillRuns.StillFrames + 40; frame++)
            {
                // The star changes in every frame and the count only in every tenth, so fast and
                // slow changes meet above the still cards.
                star.Node.Rotation = 7 * frame;
                count.Text = $"{frame / 10}";
                Host.Frame(1 / 60.0);

                // A run is put together on another thread; waiting for it makes each frame the same from run to run.
                Renderer.Caches.Runs.FinishBuilding();
                App.Render(surface, damage);
                // A hash takes 64 characters, where the frame itself has 720 x 1280 x 4 bytes,
                // about 3.7 million.
                frames.Add(Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(shown.Bytes)));
                // Frames 0, 8, 16 and so on are pictured, which leaves seven frames in between for
                // any after-effect to appear.
                if (takesPictures && frame % 8 == 0)
                {
                    using var picture = SKBitmap.Decode(Renderer.CapturePng());
                    Assert.True(picture.Bytes.SequenceEqual(shown.Bytes), $"The picture of frame {frame} differs from it.");
                }
            }

            return frames;
        }
    }

    [Fact]
    public void AGameThatEndsLetsGoOfTheDrawingCaches()
    {
        Screen.Add("card").Sized(400, 300).Add(new Image(Art.Get("ui/Paper")));
        Renderer.CapturePng();
        // Without this check, the zero at the end would also hold if nothing had ever been cached.
        Assert.True(Renderer.CachedBytes > 0);

        App.Abandon();
        Start(seed: 1);
        Assert.Equal(0, Renderer.CachedBytes);
    }

    [Fact]
    public void ALabelsTextIsCountedWithTheKeptRastersUntilItChangesOrIsHidden()
    {
        var label = AddLabel("1,234 gold", 0, 0);
        Renderer.CapturePng();
        // Repeated after the text changes: the total must match the new raster alone, so the old
        // one's bytes have to be gone.
        AssertCountedAlone();

        label.Text = "1,234,567 gold";
        Renderer.CapturePng();
        AssertCountedAlone();

        label.Node.Hide();
        Renderer.CapturePng();
        Assert.Equal(0, Renderer.CachedBytesByKind["labels"]);

        // Ties three views together: the label's own raster, the sum for its kind and the sum over
        // the kinds. It holds only while one label is on show, since the kind's bytes must equal
        // that raster's.
        void AssertCountedAlone()
        {
            Assert.True(Renderer.Caches.Labels.TryGet(label, out var raster));
            Assert.Equal(raster.Bytes, Renderer.CachedBytesByKind["labels"]);
            Assert.Equal(Renderer.CachedBytesByKind.Values.Sum(), Renderer.CachedBytes);
        }
    }

    /// <summary>
    /// A width of 0 leaves the text on one line unless it holds line breaks. The font size is fixed
    /// at 30, so sizes of different labels can be compared.
    /// </summary>
    private Label AddLabel(string text, float width, float height) =>
        Screen.Add("label").Sized(width, height).Add(new Label { Text = text, FontSize = 30 });
}
