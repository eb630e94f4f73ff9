namespace Tavern.Game.Core;

// The one-second tick, which runs every countdown of the game.
public sealed partial class DataManager
{
    private const int RedDotInterval = 5;
    private const int SaveInterval = 15;
    private const int SecondsPerHour = 3600;

    private int ticks;

    private void Timer()
    {
        // Not ||: every one of them must run.
        if (TickBoosters() | TickFreeCashWait() | AdvanceTrips(1))
            SetHunterStateChangeEvent();
        for (int skill = 0; skill < SkillCount; skill++)
            TickSkill(skill);
        TickDoubleBooster();
        if (++ticks % RedDotInterval == 0)
            SetNoti();
        if (firstCashLimittimer > 0)
            firstCashLimittimer--;

        AchieveManager.AchieveAdd(Achieve.playTimer, 1);
        if (ach_playTimer % 30 == 0)
            Analytics.Send("PlayTime", ("Time", ach_playTimer));
        if (ach_playTimer % SaveInterval == 0 && isSetOn)
            SaveAsWeGo();
    }

    /// <summary>Returns whether a countdown on screen changes.</summary>
    private bool TickBoosters()
    {
        bool redraw = NextSecondShows(adGoldTimer) || NextSecondShows(adAtkTimer) || adGoldCoolTimer > 0 || adAtkCoolTimer > 0;
        if (CountDown(ref adGoldTimer))
        {
            SetAdGoldBonus();
            RefreshIncome();
        }
        if (CountDown(ref adAtkTimer))
        {
            SetAdAtkBonus();
            RefreshAttack();
        }
        CountDown(ref adGoldCoolTimer);
        CountDown(ref adAtkCoolTimer);
        return redraw;
    }

    /// <summary>Returns whether a countdown on screen changes.</summary>
    private bool TickFreeCashWait()
    {
        bool redraw = NextSecondShows(adCashTimer);
        if (CountDown(ref adCashTimer))
        {
            isvisitCashPopup = false;
            SetNoti();
        }
        return redraw;
    }

    private void TickDoubleBooster()
    {
        if (CountDown(ref doubleBoosterCoolTime))
            DoubleTouchDoneEventStart();
        if (CountDown(ref doubleBoosterEffectTime))
            doubleBoosterCoolTime = BaseData.Of("DoubleCoolTime");
    }

    /// <summary>Above an hour a countdown shows whole minutes only.</summary>
    private static bool NextSecondShows(int timer) => timer > 0 && (timer - 1 <= SecondsPerHour || (timer - 1) % 60 == 0);

    /// <summary>Lowers a timer, never leaving it below 0. Returns whether it ran out just now.</summary>
    private static bool CountDown(ref int timer, int seconds = 1)
    {
        bool wasRunning = timer > 0;
        timer = wasRunning ? Math.Max(timer - seconds, 0) : 0;
        return wasRunning && timer == 0;
    }
}
