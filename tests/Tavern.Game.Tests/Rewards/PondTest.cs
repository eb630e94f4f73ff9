using Tavern.Playtest;

namespace Tavern.Game.Tests.Rewards;

/// <summary>Takes a test to the pond and throws axes for it.</summary>
public abstract class PondTest
{
    protected static (int Cash, int Tickets, int Silver, int Gold) Holdings =>
        (Data.nowCash, Data.dailyTicketCount, Data.dailySilverCount, Data.dailyGoldCount);

    /// <summary>At the pond after today's refill, with no jade and nearly empty gauges.</summary>
    protected static Driver AtThePond(Action<DataManager>? adjust = null)
    {
        var game = Driver.InMidGame(data =>
        {
            (data.nowCash, data.dailyTicketCount, data.dailySilverCount, data.dailyGoldCount) = (0, 10, 1, 1);
            (data.dailybuffCount, data.isGetDailyReward) = (5, true);
            adjust?.Invoke(data);
        });
        game.Tap("PondButton");
        game.Wait(0.6);
        return game;
    }

    /// <summary>Throws an axe, waits for the buttons and returns what came up.</summary>
    protected static List<PondReward> Throw(Driver game)
    {
        game.Tap("ThrowAxe");
        return Gifts(game);
    }

    protected static List<PondReward> Gifts(Driver game)
    {
        game.Until("ThrowAxe", limit: 6);
        game.Wait(0.4);
        return [.. Enumerable.Range(0, 5).Where(i => game.IsVisible($"PondGift{i}"))
            .Select(i => game.Find($"PondGift{i}").Get<DailyRewardObj>()!)
            .Select(it => new PondReward(it.rewardType, it.myAmount))];
    }
}
