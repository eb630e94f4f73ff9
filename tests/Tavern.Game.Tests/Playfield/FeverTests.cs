/*
 * Checks how fed guests fill the fever gauge and how the gauge moves the fever state up and down.
 * Each test starts on an empty field, sets the gauge directly or through a guest, and runs frames.
 * Tick ties the two together by setting the gauge, playing one frame and returning the state that
 * follows.
 */
namespace Tavern.Game.Tests.Playfield;

public sealed class FeverTests : FieldTest
{
    private const float G1 = GameManager.feverGrade1, G2 = GameManager.feverGrade2, G3 = GameManager.feverGrade3;

    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0.5, 0.25)]
    [InlineData(true, 2.5, 0.5 * GameManager.feverMulty)]
    [InlineData(true, 1e200, 15 * GameManager.feverMulty)]
    public void AFedGuestLeavesLikesEvenWithEffectsOff(bool isOn, double helping, double likes)
    {
        StartEmpty();
        (Hub.isFeverOn, Data.isOffIngameEffect) = (isOn, true);
        // With 100 hp a helping of 0.5 serves 50, so the guest needs more than one, while 2.5
        // overfeeds it at once and earns more likes.
        var guest = Guest(hp: 100);
        while (!guest.isDead)
            Feed(guest, helping);
        Assert.Equal(likes, Hub.feverPoint);
    }

    [Theory]
    [InlineData(1, G1)]
    [InlineData(2, G2)]
    [InlineData(3, G3)]
    public void FeverClimbsOneStepATickToTheHighestGradeAndDrainsBack(int grade, float ceiling)
    {
        StartEmpty();
        Hub.feverMaxGrade = grade;
        for (int tick = 1; tick <= 5; tick++)
        {
            Tick(1000);
            // The speed is one above the state. With grade 2 the five ticks give 2, 3, 3, 3 and 3,
            // however full the gauge is made.
            Assert.Equal(Math.Min(tick, grade) + 1, Data.feverSpeed);
        }
        Assert.Equal(ceiling, Hub.feverPoint);

        for (int state = grade; state > 0; state--)
        {
            PlayUntil(() => Hub.feverState < state);
            Assert.Equal(state, Data.feverSpeed);
            // The state has just been lost, so the gauge must lie at most 1 below the threshold of
            // that state.
            Assert.InRange(GameManager.FeverGrades[state - 1] - Hub.feverPoint, 0, 1);
        }
        Assert.True(Find("FeverOff").IsShown);
    }

    [Fact]
    public void TheTopStateIsRegainedOnlyAtTheTopOfTheGauge()
    {
        StartEmpty();
        Hub.feverMaxGrade = 3;
        // The spread runs the ticks in order, one frame each. G2 costs the third state, G3 - 1
        // does not bring it back, and G3 + 1 does.
        int[] states = [.. new[] { G3, G3, G3 + 1, G2, G3 - 1, G3 + 1 }.Select(Tick)];
        Assert.Equal([1, 2, 3, 2, 2, 3], states);
    }

    private int Tick(float likes)
    {
        Hub.feverPoint = likes;
        Host.Frame(0.05);
        return Hub.feverState;
    }
}
