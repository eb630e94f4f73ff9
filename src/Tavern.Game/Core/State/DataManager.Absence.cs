namespace Tavern.Game.Core;

// Pausing, resuming, and what the time away is worth.
public sealed partial class DataManager
{
    private const int LongestAbsence = 35_999_999;

    public bool isPause;

    /// <summary>The seconds away as last measured, and how many of them earn income.</summary>
    public int offlineTime, rewardTime;

    /// <summary>The stage before those of the time away were added.</summary>
    public int oldStage;

    /// <summary>The gold earned while away. The welcome-back page pays it.</summary>
    public double offlineGold;

    /// <summary>The plain offline gold until it is taken. Every save counts it as paid, so no way of leaving loses it.</summary>
    public double unclaimedGold;

    private bool HasTrustedEndTime => !isOfflineMode && endTime >= StandardTime;

    /// <summary>The most seconds away that earn income.</summary>
    public int GetOfflineTime() => ShopEffect("S007");

    /// <summary>The share of the income that is earned while away.</summary>
    public float GetOfflineEffect() => ShopGain("S006") * 0.01f + 0.1f;

    protected override void OnPause(bool paused)
    {
        if (paused)
            Pause();
        else if (isPause)
            Resume();
    }

    private void Pause()
    {
        isPause = true;
        if (!SDKManager.instance.isRewardAD)
            RealSave(isBackupCreate: false, isFileSave: true);
        endTime = Clock.UtcNow;
    }

    private void Resume()
    {
        isPause = false;
        offlineTime = SecondsFromEndTime(Clock.UtcNow);
        if (offlineTime > offlinePopTime && !SDKManager.instance.isRewardAD)
        {
            if (Hub.isSavingMode)
                Hub.savingMode.OffSavingMode();

            // The pause has settled and saved; the next game screen measures the absence from that save.
            isSaveFinal = true;
            Stage.Load(SceneNames.Title);
            return;
        }

        SDKManager.instance.isRewardAD = false;
        CheckTimer(isGameRestart: false);
    }

    /// <summary>Catches the countdowns up: by the trusted clock after a start, by the device's after a resume.</summary>
    private void CheckTimer(bool isGameRestart)
    {
        if (!HasTrustedEndTime)
        {
            ResumeRunningSkills();
            return;
        }

        int away = offlineTime = SecondsFromEndTime(isGameRestart ? TrustedNow : Clock.UtcNow);
        bool tripsMoved = AdvanceTrips(away);
        CountDown(ref adCashTimer, away);
        for (int skill = 0; skill < SkillCount; skill++)
            CatchUpSkill(skill, away);
        CatchUpDoubleBooster(away);
        CountDown(ref adGoldCoolTimer, away);
        CountDown(ref adAtkCoolTimer, away);
        if (firstCashLimittimer > 0)
            CountDown(ref firstCashLimittimer, away);
        if (tripsMoved)
            SetHunterStateChangeEvent();
    }

    private void CatchUpDoubleBooster(int away)
    {
        int running = doubleBoosterEffectTime;
        if (running <= 0 && doubleBoosterCoolTime <= 0)
            return;

        if (running <= 0)
            CountDown(ref doubleBoosterCoolTime, away);
        else if (away <= running)
            doubleBoosterEffectTime = Math.Max(running - away, 1);
        else
            (doubleBoosterEffectTime, doubleBoosterCoolTime) = (0, Math.Max(BaseData.Of("DoubleCoolTime") - (away - running), 0));
        DoubleTouchDoneEventStart();
    }

    /// <summary>After a start: catches up and, for a long enough absence, adds stages and offers gold.</summary>
    private void SetOfflineTimeSpan()
    {
        CheckTimer(isGameRestart: true);
        if (!HasTrustedEndTime || offlineTime <= offlinePopTime)
            return;

        float share = GetOfflineEffect();
        rewardTime = Math.Min(offlineTime, GetOfflineTime());
        int boostedTime = Math.Clamp(adGoldTimer, 0, rewardTime);
        CountDown(ref adGoldTimer, offlineTime);
        CountDown(ref adAtkTimer, offlineTime);
        SetAdGoldBonus();
        SetAdAtkBonus();
        RefreshIncome();
        RefreshAttack();

        oldStage = stageNum;
        int stages = offlineStageTime == 0 ? 0 : (int)(share * (rewardTime / offlineStageTime));
        stageNum = Math.Max(Math.Min(oldStage + stages, ach_bestStageNum), oldStage);

        unclaimedGold = offlineGold = GoldEarnedAway(boostedTime, share);
        After(0.5f, CallWelcomePopup);
    }

    private double GoldEarnedAway(int boostedTime, float share)
    {
        // A tavern without income is paid as if it made one gold a second. A booster that still runs is part of the income.
        if (adGoldTimer > 0)
            return incGold == 0 ? share * boostedTime : incGold * boostedTime * share;

        float boost = GetAdGoldBonus();
        int plainTime = rewardTime - boostedTime;
        return incGold == 0
            ? share * (boost * boostedTime + plainTime)
            : (incGold * plainTime + incGold * boost * boostedTime) * share;
    }

    private int SecondsFromEndTime(DateTime now) => (int)Math.Clamp((now - endTime).TotalSeconds, 0, LongestAbsence);

    private static void CallWelcomePopup() => SubPageHandler.instance.OpenPopup("WelcomeBack");
}
