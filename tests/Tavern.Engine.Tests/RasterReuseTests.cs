/*
 * Checks that reused rasters look like fresh drawing and are made, kept and dropped at the right
 * time. Stores, slices, turned and resampled copies and still runs all hang off a DrawingCaches,
 * whose EndFrame closes a frame; tests therefore ask, end the frame and ask again, since settling,
 * recurring and lying unused are counted in frames. Stamps from the painter or built by hand go to
 * the compositor, and the result is compared with a reference drawn in full. Helpers at the end
 * supply that comparison and a sprite whose halves show which way it was turned.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavern.Engine.Tests;

/// <summary>The rasters made once and copied in place of drawing the same thing again in every frame.</summary>
public sealed class RasterReuseTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so both start empty every time. Tests that depend
    /// on a byte budget build a local DrawingCaches instead.
    /// </summary>
    private readonly DrawingCaches caches = new();
    private readonly Compositor compositor = new();

    [Fact]
    public void TheCachesDropTheLongestUnusedBeyondTheirOneBudgetButNothingInUse()
    {
        // Each raster holds 4 x 10 x 10 bytes; the budget, which two stores share, holds three.
        using var caches = new DrawingCaches(() => 1200);
        var (numbers, names) = (caches.Store<int>("numbers"), caches.Store<string>("names"));
        numbers.Add(0, Blank());
        numbers.Add(1, Blank());
        names.Add("two", Blank());
        caches.EndFrame();
        // This lookup counts as a use in the frame now open. Without it, 0 would be as old as 1
        // and "two" and would be dropped along with them.
        Assert.True(numbers.TryGet(0, out _));
        names.Add("three", Blank());
        numbers.Add(4, Blank());
        caches.EndFrame();

        // Over budget, they drop down to three quarters of it: the two that were not used in the last frame.
        Assert.Equal([0, 4], Enumerable.Range(0, 5).Where(key => numbers.TryGet(key, out _)));
        Assert.Equal(["three"], new[] { "two", "three" }.Where(key => names.TryGet(key, out _)));
        // Five rasters made 2000 bytes. Dropping 1 and "two" leaves 1200, which is above the 900
        // aimed at, but the other three were used in the frame just ended and so stay.
        Assert.Equal(1200, caches.Bytes);
        Assert.Equal(new Dictionary<string, long> { ["numbers"] = 800, ["names"] = 400 }, caches.BytesByKind.Where(kind => kind.Value > 0));

        // The successful lookups above are uses too, so three old and four new rasters, 7 x 400 =
        // 2800 bytes, are all in use and stay although the budget is 1200.
        for (int key = 5; key < 9; key++)
            numbers.Add(key, Blank());
        caches.EndFrame();
        Assert.Equal(2800, caches.Bytes);
    }

    [Fact]
    public void AnUnusedCopyGoesBeforeASpriteUnusedAsLong()
    {
        using var caches = new DrawingCaches(() => 1200);
        var (sprites, copies) = (caches.Store<int>("sprites", holdsSprites: true), caches.Store<int>("copies"));
        sprites.Add(0, Blank());
        copies.Add(1, Blank());
        copies.Add(2, Blank());
        caches.EndFrame();
        // This makes 1600 bytes, and the target is 900. Dropping one old copy leaves 1200, still
        // too much, so both go and 800 remain; the sprite, last used in the same frame as they
        // were, is spared.
        copies.Add(3, Blank());
        caches.EndFrame();

        Assert.True(sprites.TryGet(0, out _));
        Assert.Equal([3], Enumerable.Range(1, 3).Where(key => copies.TryGet(key, out _)));
    }

    [Fact]
    public void CopiesFoundByTheirSourcesIdGoWithTheSource()
    {
        // A slice put together and a turned copy of one source, and a slice of another that stays.
        using var caches = new DrawingCaches(() => long.MaxValue);
        // The boundless budget rules out eviction, so what disappears further down can only have
        // gone with its source.
        var sources = caches.Store<int>("sources");
        var (paper, other) = (sources.Add(0, Sprite("ui/Paper", 120, 90)), sources.Add(1, Sprite("ui/Paper", 90, 60)));
        var middle = new Rect(30, 30, 30, 20);
        // Two frames, because a slice is put together only when its size is asked for in a second
        // one. The turned copy gets a quarter turn first and a half turn next, so neither angle
        // has come round yet.
        for (int frame = 0; frame < 2; frame++)
        {
            caches.Sliced.Get(paper, middle, new Vector2(200, 150));
            caches.Sliced.Get(other, middle, new Vector2(150, 100));
            caches.Resampled.Get(paper, new Rect(0, 0, 120, 90), Matrix3x2.CreateRotation(MathF.PI / 2 * (frame + 1)));
            caches.EndFrame();
        }

        // The quarter turn comes round here, which is what gets it copied.
        caches.Resampled.Get(paper, new Rect(0, 0, 120, 90), Matrix3x2.CreateRotation(MathF.PI / 2));
        // The slices are known to the byte, 120,000 + 60,000. Of the turned copy only its presence
        // is checked, through the sign of its bytes, as its exact size is not the point here.
        Assert.Equal([4 * 200 * 150 + 4 * 150 * 100, 1], [caches.BytesByKind["sliced"], Math.Sign(caches.BytesByKind["resampled"])]);

        // Removing the source has to reach both stores of copies. The 60,000 bytes of the other
        // source's slice must stay, or the removal was too broad.
        sources.Remove(0);
        Assert.Equal(4 * 150 * 100, caches.BytesByKind["sliced"]);
        Assert.Equal(0, caches.BytesByKind["resampled"]);

        Raster Sprite(string name, int width, int height) => new(Art.Get(name)!, width, height, SKColors.White);
    }

    [Fact]
    public void WhatIsOverTheBudgetGoesAFewHundredAFrame()
    {
        // The budget holds 100 rasters, and 600 are kept: down to 75, over three frames.
        using var caches = new DrawingCaches(() => 100 * 400);
        var store = caches.Store<int>("blanks");
        for (int key = 0; key < 600; key++)
            store.Add(key, Blank());
        // All 600 were added in this frame and so count as in use, which is why nothing goes yet.
        caches.EndFrame();
        Assert.Equal(600 * 400, caches.Bytes);

        long[] bytes = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            caches.EndFrame();
            return caches.Bytes;
        })];
        // The first two frames drop 256 each, 600 to 344 to 88, and the third only the 13 that are
        // left above three quarters of the budget.
        Assert.Equal([344 * 400, 88 * 400, 75 * 400], bytes);
    }

    /// <summary>
    /// Ten by ten pixels of four bytes make 400 bytes, the unit in which the budgets and sums of
    /// these tests are reckoned.
    /// </summary>
    private static Raster Blank() => new(10, 10, () => SKImage.Create(new SKImageInfo(10, 10)));

    [Fact]
    public void RastersMadeOnManyThreadsAtOnceAreToldApart()
    {
        // 400,000 ids are drawn from eight threads. Each thread writes to its own stretch of the
        // array, so no lock is needed; a counter raised without an atomic step would hand out some
        // ids twice. The factory throws, so making a raster must not call it.
        const int Threads = 8, Each = 50_000;
        var ids = new ulong[Threads * Each];
        Parallel.For(0, Threads, thread =>
        {
            for (int i = 0; i < Each; i++)
                ids[thread * Each + i] = new Raster(1, 1, () => throw new InvalidOperationException()).Id;
        });
        Assert.Equal(ids.Length, ids.Distinct().Count());
    }

    [Fact]
    public void ARunThatCannotBePutTogetherIsToldOfAndDrawnStampByStampWhileTheGameGoesOn()
    {
        var stamps = Unbuildable();
        StartBuilding(caches, stamps);
        // Waits for the run under way, so that its failure has happened before the frames below
        // are looked at.
        caches.Runs.FinishBuilding();

        for (int frame = 0; frame < 3; frame++)
        {
            // All four stamps come back in each frame and no new building begins, although they
            // lie as still as before: a run that failed is not tried again and again.
            Assert.Equal(stamps.Count, caches.Runs.Flatten(CollectionsMarshal.AsSpan(stamps), out _, out _).Length);
            Assert.False(caches.Runs.IsBuilding);
            caches.EndFrame();
        }

        // Three frames, yet one report. Thrown must then be emptied, or Dispose would fail the
        // test for the exception that it provoked itself.
        Assert.Equal("unreadable", Assert.Single(Thrown).Message);
        Thrown.Clear();
    }

    [Fact]
    public void LettingGoOfTheCachesClearsEveryStoreWhateverBecomesOfTheRunBeingPutTogether()
    {
        var owner = new DrawingCaches(() => long.MaxValue);
        var blank = owner.Store<int>("blanks").Add(0, Blank());
        // Reading Image makes the pixels, so that there is a native handle whose release can be
        // seen after the caches are let go.
        _ = blank.Image;
        StartBuilding(owner, Unbuildable());

        // Called while the run is still being built, so the caches must cope with a failing build
        // and still clear their stores. The failure is logged once all the same.
        owner.Dispose();
        Assert.Equal(0, owner.Bytes);
        Assert.Equal(IntPtr.Zero, blank.Image.Handle);
        Assert.Single(Thrown);
        Thrown.Clear();
    }

    /// <summary>A still run of turned stamps whose pixels cannot be read, which only putting the run together asks for.</summary>
    private static List<Stamp> Unbuildable()
    {
        var screen = new Rect(0, 0, 200, 200);
        // The factory throws only when the pixels are wanted; size and identity can be read, so
        // the stamps pass as ordinary ones until the run is built.
        var unreadable = new Raster(40, 40, () => throw new InvalidOperationException("unreadable"));
        return
        [
            new(null, screen, Matrix3x2.Identity, Color.Black, screen),
            .. Enumerable.Range(0, 3).Select(i => new Stamp(
                unreadable, new Rect(0, 0, 40, 40), Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateTranslation(60 + 10 * i, 60), Color.White, screen)),
        ];
    }

    /// <summary>Shows the same stamps until the caches begin to put them together as a run.</summary>
    private static void StartBuilding(DrawingCaches owner, List<Stamp> stamps)
    {
        // Returns as soon as a build is under way, not when it is done; callers rely on that to
        // meet the failure at a moment of their choosing.
        for (int frame = 0; !owner.Runs.IsBuilding; frame++)
        {
            // Fails the test if no run is begun in time, where the loop would otherwise go on for
            // ever.
            Assert.InRange(frame, 0, StillRuns.StillFrames + 2);
            owner.Runs.Flatten(CollectionsMarshal.AsSpan(stamps), out _, out _);
            owner.EndFrame();
        }
    }

    [Fact]
    public void SightingsCountTheFramesRunningInWhichAThingWasAskedFor()
    {
        var seen = new Sightings();
        Assert.Equal(1, seen.Note(1));
        // Asking twice within one frame counts once, or a thing drawn several times in a frame
        // would pass for one that lasts.
        Assert.Equal(1, seen.Note(1));
        seen.EndFrame();
        Assert.Equal(2, seen.Note(1));
        Assert.Equal(1, seen.Note(2));
        seen.EndFrame();
        // The second call closes a frame in which nothing was noted, which breaks the row for
        // both.
        seen.EndFrame();

        // A frame without it starts the count again.
        Assert.Equal(1, seen.Note(2));
        Assert.Equal(1, seen.Note(1));
    }

    [Fact]
    public void SightingsTellWhatComesRoundWithinASecondOrSo()
    {
        var seen = new Sightings();
        Assert.False(seen.Recurs(1));
        // Asked for again, but still in the same frame, which is no coming round.
        Assert.False(seen.Recurs(1));
        // These frames outlast one span of Lately but not two, so the first sighting must still be
        // remembered.
        for (int frame = 0; frame < Sightings.Lately + 10; frame++)
            seen.EndFrame();

        // Asked for again in a later frame, even across the turn of the memory; then not again for two of its spans.
        Assert.True(seen.Recurs(1));
        for (int frame = 0; frame < 2 * Sightings.Lately; frame++)
            seen.EndFrame();
        Assert.False(seen.Recurs(1));
    }

    [Fact]
    public void APictureThatPulsesIsCopiedOnceItsSizesComeRound()
    {
        // It grows and shrinks a few pixels a frame, never holding a size for two frames running.
        var raster = caches.Sprites.Get(new HalfRed(), new Vector2(40, 20), Color.White);
        // Over twelve frames 1.2 returns after two frames, and 1.1 and 1.3 after four.
        float[] scales = [1.1f, 1.2f, 1.3f, 1.2f];
        bool[] copied = [.. Enumerable.Range(0, 3 * scales.Length).Select(frame =>
            DrawResampled(raster, Matrix3x2.CreateScale(scales[frame % scales.Length], -scales[frame % scales.Length])).IsAligned)];

        // Frames 0 to 2 show their sizes for the first time, so none can be a copy. From frame 5
        // on each size has been seen before and must be copied; frames 3 and 4, where sizes first
        // return, are left open.
        Assert.All(copied[..3], Assert.False);
        Assert.All(copied[(scales.Length + 1)..], Assert.True);
    }

    [Fact]
    public void ARasterLetGoUnusedIsNeverRasterised()
    {
        bool isRasterised = false;
        var raster = new Raster(10, 10, () =>
        {
            isRasterised = true;
            return SKImage.Create(new SKImageInfo(10, 10));
        });
        // Letting go must not ask for Image just to have something to release, since that would
        // draw the picture for nothing.
        raster.Dispose();
        Assert.False(isRasterised);
    }

    /// <summary>
    /// Steps and widths go to the nearest whole number: 2.2 and 2.4 are both step 2, and 14.6 and
    /// 15.4 both 15 pixels, so the raster is shared. But 0.6 goes to step 1 while 0 stays, and 14.4
    /// goes to 14 where 14.6 goes to 15.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 14.6f, 2.4f, 15.4f, true)]
    [InlineData(-2.1f, 14, -1.9f, 14, true)]
    [InlineData(0, 14, 0.6f, 14, false)]
    [InlineData(2, 14.4f, 2, 14.6f, false)]
    public void TurnedRastersAreSharedWithinAStepAndAPixel(float steps, float width, float otherSteps, float otherWidth, bool isShared)
    {
        var star = Art.Get("effects/Star")!;
        var one = caches.Turned.Get(star, Color.White, Turn(steps, width), width);
        Assert.Equal(isShared, ReferenceEquals(one, caches.Turned.Get(star, Color.White, Turn(otherSteps, otherWidth), otherWidth)));
        // A full turn more is the same picture, so the angle must be wrapped before it is looked
        // up. Another tint is another picture, even at the same step and width.
        Assert.Same(one, caches.Turned.Get(star, Color.White, Turn(steps, width) + MathF.Tau, width));
        Assert.NotSame(one, caches.Turned.Get(star, Color.Hex(0xFF0000), Turn(steps, width), width));

        // The number of steps in a turn depends on the size of the picture, so the upright raster
        // is fetched first to learn it; only then can a count of steps be made into radians.
        float Turn(float steps, float width) =>
            steps * MathF.Tau / TurnedRasters.StepsFor(caches.Turned.Get(star, Color.White, 0, width).Size);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(45)]
    [InlineData(100)]
    public void ATurnedRasterLooksLikeTheUprightOneTurnedWhereItIsDrawn(int step)
    {
        var heart = Art.Get("effects/Heart")!;
        int uprightHeight = (int)MathF.Round(40 * heart.Size.Y / heart.Size.X);
        // The angle lies exactly on a step, so rounding to the nearest step adds no error of its
        // own to the comparison.
        float radians = step * MathF.Tau / TurnedRasters.StepsFor(new Vector2(40, uprightHeight));
        var turned = caches.Turned.Get(heart, Color.White, radians, 40);
        var (width, height) = ((int)turned.Size.X, (int)turned.Size.Y);
        using var upright = heart.Rasterise(40, uprightHeight);

        // As the compositor draws a turned stamp: the upright raster turned about its centre, smoothly.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
        surface.Canvas.Translate(width / 2f, height / 2f);
        // Negative, because Skia turns clockwise for a positive angle, with y pointing down,
        // whereas the cache turns counter-clockwise.
        surface.Canvas.RotateRadians(-radians);
        surface.Canvas.DrawImage(upright, SKRect.Create(-20, -uprightHeight / 2f, 40, uprightHeight), new SKSamplingOptions(SKFilterMode.Linear));
        using var expected = surface.Snapshot();

        var (mean, largest) = Difference(expected, turned.Image);
        // Only the mean is bounded, at half a level. Single pixels along an edge may differ more,
        // and the largest difference is given just to help read a failure.
        Assert.True(mean < 0.5, $"mean {mean}, largest {largest}");
    }

    [Fact]
    public void ASpriteTurnsCounterClockwiseAsOnNodes()
    {
        // A quarter turn takes the right half, which is red, to the top.
        var turned = caches.Turned.Get(new HalfRed(), Color.White, MathF.PI / 2, 40);
        using var bitmap = SKBitmap.FromImage(turned.Image);
        int middle = bitmap.Width / 2;
        // The sprite is 40 wide, so each half is 20 long once turned, and 10 pixels from the
        // centre is the middle of a half. Rows of the bitmap count downwards, so minus is up.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(middle, bitmap.Height / 2 - 10));
        Assert.Equal(SKColors.Empty, bitmap.GetPixel(middle, bitmap.Height / 2 + 10));
    }

    [Fact]
    public void ASliceIsPutTogetherOnceItsSizeHoldsAndLooksAsIfDrawnInParts()
    {
        var paper = caches.Sprites.Get(Art.Get("ui/Paper")!, new Vector2(120, 90), Color.White);
        var middle = new Rect(30, 30, 60, 30);
        Assert.Null(caches.Sliced.Get(paper, middle, new Vector2(200, 150)));
        caches.EndFrame();
        // A width of 201 in place of 200 is a new size and starts the wait again; the slice comes
        // only when 201 is asked for in the following frame.
        Assert.Null(caches.Sliced.Get(paper, middle, new Vector2(201, 150)));
        caches.EndFrame();
        var whole = caches.Sliced.Get(paper, middle, new Vector2(201, 150));
        Assert.NotNull(whole);
        // Asked for again in the same frame, the finished slice is handed out and not built anew.
        Assert.Same(whole, caches.Sliced.Get(paper, middle, new Vector2(201, 150)));
        Assert.Equal(new Vector2(201, 150), whole.Size);

        using var surface = SKSurface.Create(new SKImageInfo(201, 150, SKImageInfo.PlatformColorType));
        surface.Canvas.DrawImageNinePatch(paper.Image, middle.ToPixels(), SKRect.Create(201, 150), SKFilterMode.Nearest, null);
        using var parts = surface.Snapshot();
        // No tolerance at all: the parts are copied with nearest sampling on both sides, so each
        // channel of each pixel must agree.
        Assert.Equal((0.0, 0), Difference(parts, whole.Image));
    }

    [Fact]
    public void ASliceWhoseTintChangesInEachFrameIsStillPutTogetherOnceItsSizeHolds()
    {
        var middle = new Rect(30, 30, 60, 30);
        Raster? whole = null;
        // Three frames with one size and three tints. Were the wait counted for each tint, the
        // size would be new every time and no slice would ever come, which is what a pulsing
        // colour would suffer.
        foreach (var tint in new[] { Color.Hex(0xFFE28A), Color.Hex(0xEF2373), Color.Hex(0xB8E08E) })
        {
            var paper = caches.Sprites.Get(Art.Get("ui/Paper")!, new Vector2(120, 90), tint);
            whole = caches.Sliced.Get(paper, middle, new Vector2(180, 140));
            caches.EndFrame();
        }

        Assert.NotNull(whole);
        Assert.Equal(new Vector2(180, 140), whole.Size);
    }

    /// <summary>
    /// A scale is taken up in the second frame that shows it; until then the last choice stands,
    /// which is 1 at the start. In the third row 1.2 repeats and is taken, and the changing 0.9 and
    /// 0.6 leave it in place. In the fourth, a change of 0.001 over 120 pixels comes to 0.12 of a
    /// pixel and is ignored. In the last, a mirrored scale falls back to 1 once it has held for two
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 1 }, new[] { 1f, 1, 1 })]
    [InlineData(new[] { 1.25f, 1.25f, 1.25f }, new[] { 1f, 1.25f, 1.25f })]
    [InlineData(new[] { 0.5f, 0.8f, 1.1f, 1.2f, 1.2f, 0.9f, 0.6f }, new[] { 1f, 1, 1, 1, 1.2f, 1.2f, 1.2f })]
    [InlineData(new[] { 1.2f, 1.2f, 1.2005f, 1.201f, 1.201f }, new[] { 1f, 1.2f, 1.2f, 1.2f, 1.2f })]
    [InlineData(new[] { 1.2f, 1.2f, -1.2f, -1.2f }, new[] { 1f, 1.2f, 1.2f, 1 })]
    public void AGraphicIsRasterisedAtItsScaleOnceThatHasSettled(float[] scales, float[] chosen)
    {
        var painter = new Painter(caches) { PixelScale = 0.75f };
        var settled = new SettledScale();
        var seen = scales.Select(scale =>
        {
            // The 0.75 of the painter's own scale is in the matrix too, so what is left to choose
            // is the bare scale. The height uses the absolute value, because negating both axes
            // would make a half turn and not a mirror image.
            painter.ToPixels = Matrix3x2.CreateScale(0.75f * scale, -0.75f * MathF.Abs(scale)) * Matrix3x2.CreateTranslation(100, 200);
            return settled.Choose(painter, pixels: 120);
        });
        Assert.Equal(chosen, seen.ToArray());
    }

    [Fact]
    public void ALabelLeftScaledIsRasterisedAgainWhereItStood()
    {
        var label = Screen.Add("label").Add(new Label { Text = "1,234 gold", FontSize = 30 });
        label.Node.Scale = new(1.25f);
        // Each capture draws a frame. The first shows the scale for the first time and stretches
        // the old raster; the second finds it settled and draws the text at its true size.
        using var resampled = SKBitmap.Decode(Renderer.CapturePng());
        using var sharp = SKBitmap.Decode(Renderer.CapturePng());

        var ink = Ink(resampled);
        // Guards the comparison below: were no text found, or the whole picture taken for text,
        // matching edges would prove nothing.
        Assert.InRange(ink.Width, 150, 250);

        // The painter copies a raster within a pixel of the size at which it stands.
        var shift = Vector2.Max(Vector2.Abs(ink.Min - Ink(sharp).Min), Vector2.Abs(ink.Max - Ink(sharp).Max));
        Assert.True(shift is { X: <= 1, Y: <= 1 }, $"{ink} against {Ink(sharp)}");
        // Equal bytes would mean that the second frame still showed the stretched raster.
        Assert.False(resampled.Bytes.SequenceEqual(sharp.Bytes));

        static Rect Ink(SKBitmap picture)
        {
            // Starting from the far ends lets the first pixel of text set both corners. The corner
            // pixel at 0, 0 is taken as the background, so the text must not reach it.
            var (min, max, background) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), picture.GetPixel(0, 0));
            for (int y = 0; y < picture.Height; y++)
            {
                for (int x = 0; x < picture.Width; x++)
                {
                    // Red and green together must be more than 60 levels off the background to
                    // count, which leaves out faint edge pixels. The upper corner takes x + 1 and
                    // y + 1, so that the width of a single pixel is 1 and not 0.
                    var pixel = picture.GetPixel(x, y);
                    if (Math.Abs(pixel.Red - background.Red) + Math.Abs(pixel.Green - background.Green) > 60)
                        (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
                }
            }

            return Rect.Between(min, max);
        }
    }

    [Fact]
    public void ATileStartsFromTheBackdropOnlyWhileItsStillStampsAreThoseOfTheCopy()
    {
        var heart = caches.Sprites.Get(Art.Get("effects/Heart")!, new Vector2(60, 54), Color.White);
        var screen = new Rect(0, 0, 200, 200);
        using var shown = Raster.CreateSurface(200, 200);
        using var pixels = shown.PeekPixels();
        var damage = new Damage();
        // One flag for each stamp in drawing order; only the fourth, the heart that flies, is not
        // still.
        bool[] stills = [true, true, true, false, true];

        // A heart flies over two still cards and under a third; then the lower card fades, and later it goes.
        (float X, float CardAlpha)[] frames = [(20, 0.6f), (30, 0.6f), (44, 0.6f), (52, 0.3f), (60, 0.3f), (70, 0f)];
        // The lower card keeps its alpha for three frames, long enough for a copy of the still
        // stamps to be used, then changes under the flying heart at 52 and is invisible at 70. A
        // tile begun from the old copy would show the card as it was.
        foreach (var (x, cardAlpha) in frames)
        {
            List<Stamp> stamps =
            [
                new(null, screen, Matrix3x2.Identity, Color.Hex(0x203040), screen),
                new(null, new Rect(10, 10, 150, 120), Matrix3x2.Identity, Color.Hex(0xE0C080).WithAlpha(cardAlpha), screen),
                new(heart, new Rect(50, 40, 60, 54), Matrix3x2.Identity, Color.White.WithAlpha(0.7f), screen),
                new(heart, new Rect(x, 60, 60, 54), Matrix3x2.Identity, Color.White, screen),
                new(null, new Rect(90, 90, 80, 80), Matrix3x2.Identity, Color.Hex(0x40A060).WithAlpha(0.5f), screen),
            ];
            // Surface and Damage live on from frame to frame, so a tile wrongly held to be
            // unchanged keeps its old pixels and the comparison below finds it.
            compositor.Draw(shown.Canvas, CollectionsMarshal.AsSpan(stamps), damage, stills: stills, pixels: pixels);
            Assert.True(IsAsIfDrawnWhole(stamps, pixels), $"The frame with the heart at {x} was drawn wrongly.");
        }
    }

    [Fact]
    public void AFadedPictureThatLiesPartlyInChangedTilesIsLaidOnThemAlone()
    {
        // Two small hearts bob at either end of a faded one, so that the tiles between them, in the same rows, stay as
        // they were, and the faded heart must not be laid over itself there.
        var heart = caches.Sprites.Get(Art.Get("effects/Heart")!, new Vector2(180, 160), Color.White);
        var small = caches.Sprites.Get(Art.Get("effects/Heart")!, new Vector2(30, 27), Color.White);
        var screen = new Rect(0, 0, 240, 200);
        using var shown = Raster.CreateSurface(240, 200);
        using var pixels = shown.PeekPixels();
        var damage = new Damage();
        // The small hearts span x 22 to 52 and 186 to 216, the faded one 30 to 210, so it crosses
        // both moving ends and the quiet stretch between them. Laid a second time on that stretch,
        // its alpha of 0.5 would leave it denser than one layer.
        foreach (float y in new[] { 60f, 63, 66, 63, 60 })
        {
            List<Stamp> stamps =
            [
                new(null, screen, Matrix3x2.Identity, Color.Hex(0x203040), screen),
                new(small, new Rect(22, y, 30, 27), Matrix3x2.Identity, Color.White, screen),
                new(small, new Rect(186, y, 30, 27), Matrix3x2.Identity, Color.White, screen),
                new(heart, new Rect(30, 20, 180, 160), Matrix3x2.Identity, Color.White.WithAlpha(0.5f), screen),
            ];
            compositor.Draw(shown.Canvas, CollectionsMarshal.AsSpan(stamps), damage, pixels: pixels);
            Assert.True(IsAsIfDrawnWhole(stamps, pixels), $"The frame with the small hearts at {y} was drawn wrongly.");
        }
    }

    [Fact]
    public void StillRunsLookAsIfEachStampWereDrawnAndFollowWhatChanges()
    {
        var heart = caches.Sprites.Get(Art.Get("effects/Heart")!, new Vector2(60, 54), Color.White);
        var screen = new Rect(0, 0, 200, 200);
        using var surface = SKSurface.Create(new SKImageInfo(200, 200, SKImageInfo.PlatformColorType));
        var damage = new Damage();
        Stamp Heart(float x, float y, float alpha = 1) =>
            new(heart, new Rect(x, y, 60, 54), Matrix3x2.Identity, Color.White.WithAlpha(alpha), screen);
        // Nine stamps, with the moving one in fifth place. It parts the still ones into a group
        // beneath and a group above, which must not be merged across it, or the order of drawing
        // would change.
        List<Stamp> Frame(int frame, float lastX) =>
        [
            new(null, screen, Matrix3x2.Identity, Color.Hex(0x203040), screen),
            Heart(10, 10), Heart(40, 20, 0.6f), Heart(20, 50),

            // One that moves in every frame, with stamps above it that touch it and others that do not.
            new(null, new Rect(frame % 7, 120, 40, 40), Matrix3x2.Identity, Color.Hex(0xE04020), screen),
            Heart(100, 10), Heart(120, 30, 0.5f), Heart(lastX, 40), Heart(10, 110, 0.7f),
        ];

        List<Stamp> stamps = [];
        int frame = 0;
        // Up to this many frames the stamps have not been merged yet, so as many must be drawn as
        // were given.
        for (; frame <= StillRuns.StillFrames + 1; frame++)
        {
            stamps = Frame(frame, lastX: 130);
            Assert.Equal(stamps.Count, Draw(stamps));
        }

        AssertLooksDrawnOneByOne();
        // Of nine stamps 3 to 7 remain: at least two were saved, and the moving one still stands
        // between something below and something above.
        Assert.InRange(DrawOnceBuilt(lastX: 130), 3, stamps.Count - 2);
        AssertLooksDrawnOneByOne();

        // A stamp that moves leaves its run, and the run is put together again without it.
        Draw(stamps = Frame(frame++, lastX: 136));
        // Checked in the very frame of the move, before a new run can be ready: the old run still
        // holds the stamp at its former place and must not be shown.
        AssertLooksDrawnOneByOne();
        DrawOnceBuilt(lastX: 136);
        AssertLooksDrawnOneByOne();

        // Runs are put together on another thread, one at a time, and drawn stamp by stamp until they are.
        int DrawOnceBuilt(float lastX)
        {
            int count;
            do
            {
                // Waits for the run under way; the drawing that follows may begin the next one.
                // The loop ends after a frame that starts none, so the count is that of the
                // finished state.
                caches.Runs.FinishBuilding();
                count = Draw(stamps = Frame(frame++, lastX));
            }
            while (caches.Runs.IsBuilding);
            return count;
        }

        int Draw(List<Stamp> frame)
        {
            var drawn = caches.Runs.Flatten(CollectionsMarshal.AsSpan(frame), out var prints, out var stills);
            using var pixels = surface.PeekPixels();
            // The prints and stills go with the flattened stamps and not with the list passed in,
            // which may be longer, so the three must be handed on together.
            compositor.Draw(surface.Canvas, drawn, damage, prints, stills, pixels);
            caches.EndFrame();
            return drawn.Length;
        }

        void AssertLooksDrawnOneByOne()
        {
            using var expected = SKSurface.Create(new SKImageInfo(200, 200, SKImageInfo.PlatformColorType));
            // The reference takes the stamps as they were before flattening, on a blank surface
            // with a new Damage, so neither a run nor an earlier frame can touch it.
            compositor.Draw(expected.Canvas, CollectionsMarshal.AsSpan(stamps), new Damage());
            using var one = expected.Snapshot();
            using var other = surface.Snapshot();
            var (mean, largest) = Difference(one, other);
            // A small tolerance is needed because faded stamps blended into a run first, and laid
            // down afterwards, are rounded at other points than stamps drawn one by one.
            Assert.True(mean < 0.05 && largest <= 2, $"mean {mean}, largest {largest}");
        }
    }

    [Fact]
    public void NineSlicesWhoseMiddlesStretchDifferentlyAreToldApart()
    {
        // Two slices of one raster in one place, whose middles begin alike and end apart, leave their borders apart.
        var paper = caches.Sprites.Get(Art.Get("ui/Paper")!, new Vector2(120, 90), Color.White);
        var screen = new Rect(0, 0, 240, 200);
        using var shown = Raster.CreateSurface(240, 200);
        using var pixels = shown.PeekPixels();
        var damage = new Damage();
        // Both middles begin at 30, 30, but one ends at 90, 60 and the other at 50, 40, so the
        // right border is 30 pixels wide in the first frame and 70 in the second. Raster, place
        // and colour are the same; if the comparison of frames overlooked the middle, the first
        // picture would stay on the screen.
        foreach (var middle in new[] { new Rect(30, 30, 60, 30), new Rect(30, 30, 20, 10) })
        {
            List<Stamp> stamps =
            [
                new(null, screen, Matrix3x2.Identity, Color.Hex(0x203040), screen),
                new(paper, new Rect(20, 20, 200, 150), Matrix3x2.Identity, Color.White, screen, middle),
            ];
            compositor.Draw(shown.Canvas, CollectionsMarshal.AsSpan(stamps), damage, pixels: pixels);
            Assert.True(IsAsIfDrawnWhole(stamps, pixels), $"The slice with the middle {middle} was drawn wrongly.");
        }
    }

    [Fact]
    public void ARasterThatTurnsOrMirrorsIsCopiedFromOneResampledOnceItMoves()
    {
        var raster = caches.Sprites.Get(new HalfRed(), new Vector2(40, 20), Color.White);
        Stamp Draw(Matrix3x2 toPixels) => DrawResampled(raster, toPixels);

        // Drawn for the first time or as before, it is left to the compositor; moving, it is copied once it comes round.
        var mirrored = Matrix3x2.CreateScale(-1, -1);
        Assert.False(Draw(mirrored).IsAligned);
        Assert.False(Draw(mirrored).IsAligned);
        // A shift of one pixel makes it count as moving. The same mirrored matrix has been seen
        // before when it returns in the next draw, and from then on a copy is worth making.
        Assert.False(Draw(mirrored * Matrix3x2.CreateTranslation(1, 0)).IsAligned);
        var copy = Draw(mirrored);
        Assert.True(copy.IsAligned);
        using (var bitmap = SKBitmap.FromImage(copy.Raster!.Image))
        {
            // The red right half is on the left once mirrored.
            Assert.Equal(SKColors.Red, bitmap.GetPixel(bitmap.Width / 2 - 10, bitmap.Height / 2));
            Assert.Equal(SKColors.Empty, bitmap.GetPixel(bitmap.Width / 2 + 10, bitmap.Height / 2));
        }

        // The copy must stand where the original did, which the helper puts at 50, 50, although
        // its size may differ.
        Assert.Equal(new Vector2(50), copy.Target.Centre);

        // A quarter turn clockwise on the screen, which is counter-clockwise with y up, takes the right half down.
        var quarter = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation(MathF.PI / 2);
        Draw(quarter);
        var turned = Draw(quarter * Matrix3x2.CreateTranslation(3, 0));
        // The copy may come in the frame that moved or in the one after; the test accepts either
        // and asks only that it comes.
        turned = turned.IsAligned ? turned : Draw(quarter);
        Assert.True(turned.IsAligned);
        using var turnedBitmap = SKBitmap.FromImage(turned.Raster!.Image);
        Assert.Equal(SKColors.Red, turnedBitmap.GetPixel(turnedBitmap.Width / 2, turnedBitmap.Height / 2 + 10));
        Assert.Equal(SKColors.Empty, turnedBitmap.GetPixel(turnedBitmap.Width / 2, turnedBitmap.Height / 2 - 10));
    }

    [Fact]
    public void ALargeRasterTurningSlowlyIsTurnedWhereItStandsUnlessItsStepFitsToHalfAPixel()
    {
        // Rays 300 pixels across turn through many angles between two of the 128 steps of a turn.
        var raster = caches.Sprites.Get(new HalfRed(), new Vector2(300, 150), Color.White);
        var upright = Matrix3x2.CreateScale(1, -1);
        // The three angles come round, which would be enough for a small picture. One step is
        // about 0.049 radians, so 0.01 lies 0.01 from the nearest, and at the end of the picture,
        // 150 pixels from its centre, that is 1.5 pixels off, too far for a copy to pass for it.
        for (int frame = 0; frame < 6; frame++)
            Assert.False(DrawResampled(raster, upright * Matrix3x2.CreateRotation(0.01f * (frame % 3 + 1))).IsAligned);

        // A quarter turn is exactly step 32 of 128, so nothing is lost by using a copy, large as
        // the picture is.
        var quarter = upright * Matrix3x2.CreateRotation(MathF.PI / 2);
        DrawResampled(raster, quarter);
        DrawResampled(raster, quarter * Matrix3x2.CreateTranslation(3, 0));
        Assert.True(DrawResampled(raster, quarter).IsAligned);
    }

    /// <summary>Draws a raster centred on a screen of 100 pixels, and gives the stamp that it left.</summary>
    [Theory]
    [InlineData(255)]
    [InlineData(180)]
    [InlineData(1)]
    public void AnUprightRasterLaidOnThePixelsLooksAsSkiaDrawsIt(byte alpha)
    {
        // Every level of alpha over every kind of pixel beneath, with rows of odd length and a box that cuts the picture.
        var rng = new Random(7);
        var info = new SKImageInfo(37, 29, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var pixels = new uint[info.Width * info.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            // A fifth of the pixels are fully clear and a fifth fully opaque, so that both
            // extremes occur for certain; the rest take any level.
            int a = i % 5 == 0 ? 0 : i % 5 == 1 ? 255 : rng.Next(256);
            // In premultiplied pixels no channel may exceed the alpha, hence the bound of a + 1,
            // which Next leaves out.
            uint Channel() => (uint)rng.Next(a + 1);
            pixels[i] = (uint)a << 24 | Channel() << 16 | Channel() << 8 | Channel();
        }

        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var raster = new Raster(image);
        // The picture covers 7, 3 to 44, 32 and the box starts at 9, 5, so two columns and two
        // rows are cut off and copying has to begin inside the source.
        var (screen, box) = (new Rect(0, 0, 64, 48), new Rect(9, 5, 40, 30));
        var stamp = new Stamp(raster, new Rect(7, 3, 37, 29), Matrix3x2.Identity, Color.White.WithAlpha(alpha / 255f), screen);
        using var expected = Beneath();
        using var actual = Beneath();
        // The box reaches Skia as a clip, where the blitter gets it as an argument; both must
        // leave what lies outside untouched.
        expected.Canvas.ClipRect(box.ToSkia());
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        expected.Canvas.DrawImage(image, stamp.Target.ToSkia(), new SKSamplingOptions(SKFilterMode.Nearest), paint);
        using var pixmap = actual.PeekPixels();
        var laid = Pixels.Of(pixmap)!.Value;
        // The blitter handles only some stamps, so it is asked before it is used, as Lay is meant
        // for stamps that pass.
        Assert.True(Blitter.CanLay(laid, stamp));
        Blitter.Lay(laid, stamp, box);

        // Skia rounds a faded picture's pixels a level differently now and then.
        using var one = expected.Snapshot();
        using var other = actual.Snapshot();
        var (mean, largest) = Difference(one, other);
        Assert.True(alpha == 255 ? largest == 0 : mean < 0.1 && largest <= 1, $"mean {mean}, largest {largest}");

        SKSurface Beneath()
        {
            var surface = Raster.CreateSurface(64, 48);
            // The fixed seed gives both surfaces the same ground, without which their pictures
            // could not be compared.
            var below = new Random(3);
            for (int y = 0; y < 48; y++)
            {
                for (int x = 0; x < 64; x++)
                {
                    // The top byte is set to full, so the ground is opaque and only the picture's
                    // own alpha varies.
                    using var dot = new SKPaint { Color = new SKColor((uint)below.Next() | 0xFF000000) };
                    surface.Canvas.DrawRect(x, y, 1, 1, dot);
                }
            }

            return surface;
        }
    }

    /// <summary>Whether the pixels drawn frame by frame are those of the same stamps drawn on a blank surface at once.</summary>
    private bool IsAsIfDrawnWhole(List<Stamp> stamps, SKPixmap drawn)
    {
        using var whole = Raster.CreateSurface(drawn.Width, drawn.Height);
        using var wholePixels = whole.PeekPixels();
        // The new Damage knows of no earlier frame, so all is drawn. The same compositor draws
        // both sides; the check is therefore of what is kept between frames, not of how a stamp is
        // drawn, and the bytes must match exactly.
        compositor.Draw(whole.Canvas, CollectionsMarshal.AsSpan(stamps), new Damage(), pixels: wholePixels);
        return wholePixels.GetPixelSpan().SequenceEqual(drawn.GetPixelSpan());
    }

    private Stamp DrawResampled(Raster raster, Matrix3x2 toPixels)
    {
        // The painter is new in each call, so whatever is remembered from one draw to the next is
        // held by the shared caches. Ending the frame below makes each call count as one frame.
        var painter = new Painter(caches) { PixelScale = 1 };
        var size = raster.Size;
        painter.Clear(new Rect(0, 0, 100, 100), Color.Black);
        painter.Place(toPixels * Matrix3x2.CreateTranslation(50, 50), new Rect(0, 0, 100, 100), 1);
        // The rectangle is laid around the origin, so the matrix turns or mirrors the raster about
        // its centre before the shift takes it to 50, 50.
        painter.Draw(raster, new Rect(-size / 2, size), Color.White);
        caches.EndFrame();
        // The last stamp is the raster's, as clearing comes before it.
        return painter.Stamps[^1];
    }

    /// <summary>The mean and the largest difference of any channel, in levels.</summary>
    private static (double Mean, int Largest) Difference(SKImage expected, SKImage actual)
    {
        // The loop runs over the length of one picture and indexes both, so unlike sizes must fail
        // here first.
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        using var a = SKBitmap.FromImage(expected);
        using var b = SKBitmap.FromImage(actual);
        var (one, other) = (a.Bytes, b.Bytes);
        // The sum is a long, as the differences of a large picture could outgrow an int.
        var (sum, largest) = (0L, 0);
        for (int i = 0; i < one.Length; i++)
        {
            int difference = Math.Abs(one[i] - other[i]);
            (sum, largest) = (sum + difference, Math.Max(largest, difference));
        }

        return ((double)sum / one.Length, largest);
    }

    private sealed class HalfRed() : Sprite("half-red")
    {
        public override Rect ViewBox => new(0, 0, 40, 20);

        internal override void Paint(SKCanvas canvas)
        {
            using var red = new SKPaint { Color = SKColors.Red };
            // Only the right half is painted and the left stays clear, so one look at either side
            // tells a turn or a mirror image from the upright picture.
            canvas.DrawRect(SKRect.Create(20, 0, 20, 20), red);
        }
    }
}
