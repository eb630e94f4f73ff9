using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>Starts a plain rebirth once a day drags on, and spends the dew on what is cheapest.</summary>
internal sealed class BeReborn(Hand hand, Diary diary) : Errand
{
    /// <summary>The seconds after which a day counts as stalled. Short of the last run's end, the bot waits longer.</summary>
    private const double Stalled = 120, StalledEarly = 480;

    /// <summary>How much dearer the other rebirth upgrades seem than the two that double.</summary>
    private const double SideLine = 1.5;

    private int day, lastRunsDay;
    private double dayBegan, dewLeftOver;

    public override bool Begin()
    {
        if (Hub.rebirthFX.Node.IsShown || Data._isRebirthStart)
            return hand.Wait();
        if (NextUpgrade() is { } item)
            return hand.TurnTo(DataType.rebirth) || hand.Tap($"{item.name}/Buy");
        return IsStalled() && (hand.TurnTo(DataType.rebirth) || hand.Tap("OpenRebirth"));
    }

    public override bool Continue(string page)
    {
        if (page == "BonusPopup")
            lastRunsDay = day;

        return page switch
        {
            RebirthPopup.PageName => hand.Tap("StartRebirth"),
            "BonusPopup" => hand.Tap("Plain"),
            RebirthCountPopup.PageName => hand.Tap(hand.Sees("ConfirmUnlock") ? "ConfirmUnlock" : "ClaimRebirth"),
            _ => false,
        };
    }

    private bool IsStalled()
    {
        if (day != Data.stageNum)
            (day, dayBegan) = (Data.stageNum, diary.Now);

        return diary.Now - dayBegan > (day > lastRunsDay ? Stalled : StalledEarly)
            && day >= BaseData.Of("RebirthPossbleSt") && Data.uibtn[DataType.rebirth].Button.IsShown;
    }

    private RebirthData? NextUpgrade()
    {
        if (Data.nowRebirthPoint == dewLeftOver)
            return null;

        static double Cost(RebirthData item) => item.CostAt(Data.rebirthLv[item.name]);
        var next = RebirthData.All
            .Where(item => Data.rebirthLv[item.name] < item.MaxLv)
            .MinBy(item => Cost(item) * (item.Doubles ? 1 : SideLine));
        if (next != null && Cost(next) <= Data.nowRebirthPoint)
            return next;

        dewLeftOver = Data.nowRebirthPoint;
        return null;
    }
}
