/*
 * Checks what pressing the stall earns, how quick tapping speeds up the cooking, and how the
 * auto-touch skill taps by itself. Input goes through Driver's taps or straight to Pointers, and
 * the outcome is read from the gold, the touch count and the numbers that float up. Begin starts
 * each test without gold, so the gold in hand is what the presses brought in.
 */
namespace Tavern.Game.Tests.Playfield;

public sealed class StallTests : RowTest
{
    /// <summary>
    /// Read anew at every use, so it follows the layout of the moment.
    /// </summary>
    private static Vector2 Stall => HitTest.ScreenRect(Hub.product.TouchArea).Centre;

    /// <summary>
    /// No finger means the mouse, whose press is worth 2.5. One or two fingers earn 1 each and
    /// three earn nothing. The booster adds a tap of worth 1 to each tap, so the mouse gets 2.5 + 1
    /// = 3.5.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2.5, 1)]
    [InlineData(1, false, 1, 1)]
    [InlineData(2, false, 2, 2)]
    [InlineData(3, false, 0, 0)]
    [InlineData(0, true, 3.5, 2)]
    [InlineData(2, true, 4, 4)]
    public void APressEarnsByItsFingersAndTheBooster(int fingers, bool isDoubled, double worth, int taps)
    {
        Begin();
        Data.doubleBoosterEffectTime = isDoubled ? 60 : 0;
        // The tap itself is the last finger, so one fewer rests beforehand, away from the stall
        // near the left edge.
        for (int resting = 1; resting < fingers; resting++)
            Pointers.Down(resting, Stall with { X = 2 });
        Game.UsesFinger = fingers > 0;
        Game.Tap("Stall");
        Game.Wait(0.2);
        Assert.Equal((worth * Data.touchGetGold, taps), (Data.nowGold, Data.ach_touchCount));
        Assert.Equal(Enumerable.Repeat($"+{Data.touchGetGold}", taps), Game.Texts("TapEffects"));
    }

    [Fact]
    public void APressRightAfterAnotherIsDropped()
    {
        Begin();
        // The second press comes 0.02 seconds after the first and counts; the third comes after a
        // mere 0.01 and is dropped, which leaves two.
        foreach (double pause in (double[])[0.02, 0.01, 0])
        {
            Pointers.Down(Pointers.Mouse, Stall);
            Pointers.Up(Pointers.Mouse, Stall);
            Game.Wait(pause);
        }

        Assert.Equal(2, Data.ach_touchCount);
    }

    [Fact]
    public void DrummingSpeedsTheCookingUpAndASingleTapSlowsItDown()
    {
        Begin();
        List<float> paces = [];
        for (int i = 0; i < 30; i++)
        {
            Game.Tap("Stall");
            Game.Wait(0.06);
            paces.Add(MathF.Round(Hub.product.Griddle.timeMulty, 1));
        }

        // Distinct keeps the order of first appearance, so this also proves that the pace went
        // from 1 through 0.7 to 0.4. The rounding above makes the floats comparable.
        Assert.Equal([1, 0.7f, 0.4f], paces.Distinct());
        for (int i = 0; i < 2; i++)
        {
            Game.Wait(1);
            Game.Tap("Stall");
        }

        Assert.Equal(1, Hub.product.Griddle.timeMulty);
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.1f)]
    [InlineData(false, null)]
    [InlineData(true, null)]
    public void TheNumbersOfTapsStayBelowTheSkillButtons(bool isDoubled, float? fromTop)
    {
        Begin();
        Data.doubleBoosterEffectTime = isDoubled ? 60 : 0;
        var stall = HitTest.ScreenRect(Hub.product.Node);
        Hub.SetSkill_AutoTouch(fromTop is null);
        float highest = float.MaxValue;
        for (int frame = 0; frame < 120; frame++)
        {
            // A null leaves the tapping to the skill. Otherwise every sixth frame taps at the
            // given share of the stall's height, 20 times in all.
            if (fromTop is { } share && frame % 6 == 0)
                Game.TapAt(Stall with { Y = stall.Y + share * stall.Height });
            else
                Game.Frame();
            foreach (var number in Stage.Root.Descendants().Where(node => node.Name == "TapNumber" && node.IsActive))
                highest = MathF.Min(highest, number.Descendants().Min(part => HitTest.ScreenRect(part).Y));
        }

        // Y grows downwards, so the smallest Y is the highest point. The upper bound also fails
        // the test if no number appeared, as highest is then still float.MaxValue.
        Assert.InRange(highest, stall.Y, stall.Y + stall.Height);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheSkillTapsTenTimesASecondOnAnyPageUntilItEnds(double frameRate)
    {
        Begin();
        Game.FrameRate = frameRate;
        Hub.SetSkill_AutoTouch(true);
        // The first tap comes the moment the skill is switched on, before any frame is played.
        Assert.Equal(Data.touchGetGold, Data.nowGold);
        Game.Wait(1.05);
        Assert.True(Game.IsVisible("TapNumber"));
        Data.uibtn.OnFood();
        Game.Wait(1);
        Hub.SetSkill_AutoTouch(false);
        Data.uibtn.OnBuild();
        Game.Frame();
        Assert.False(Game.IsVisible("TapNumber"));
        Game.Wait(1);
        // The skill ran for 1.05 + 1 seconds, which gives 20 taps on top of the first. Time on the
        // food page counts, and the second after switching off adds nothing.
        Assert.Equal(21 * Data.touchGetGold, Data.nowGold);
    }
}
