using Tavern.Playtest;

namespace Tavern.Game.Tests.Core;

public sealed class FrameRateTests
{
    [Fact]
    public void AMinuteEarnsTheSameAtThirtyAndAtSixtyFrames()
    {
        var (slow, smooth) = (PlayAMinute(isFastMode: true), PlayAMinute(isFastMode: false));
        Assert.Equal(1, slow.Gold / smooth.Gold, 0.001);
        Assert.Equal(1, slow.Guests / smooth.Guests, 0.05);
    }

    /// <summary>With the tapping skill, another skill and a booster, which all run out on the way.</summary>
    private static (double Gold, double Guests) PlayAMinute(bool isFastMode)
    {
        using var game = Driver.InMidGame(data =>
            (data.isFastMode, data.skillonTimer1, data.skillonTimer3, data.adGoldTimer) = (isFastMode, 30, 20, 40));
        Assert.Equal(isFastMode ? 30 : 60, App.FrameCap);

        // A day's tips may arrive a frame before or after the minute's end, so the guests are compared in their place.
        Hub.resultScript.isClearRewardOn = false;
        var (gold, guests) = (Data.nowGold, Data.ach_enemyCount);
        game.Wait(60);
        return (Data.nowGold - gold, Data.ach_enemyCount - guests);
    }
}
