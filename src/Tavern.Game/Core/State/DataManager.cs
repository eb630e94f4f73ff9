/*
 * Brings the game state up and keeps gold flowing while the screen lives. OnCreate reads the
 * tuning values, loads or starts a save and completes its maps; OnStart then fills the displays,
 * starts the income step and the one-second Timer, and settles the grade, the new day and the
 * tavern's life. Gold changes made through nowGold reach ChangeGold, which feeds achievements on a
 * gain and gauges and red dots on a loss. isSetOn turns true last and lets Timer save.
 */
namespace Tavern.Game.Core;

/// <summary>The state of the game: every saved value and all that is derived from them. Each game screen loads its own.</summary>
public sealed partial class DataManager : SceneSingleton<DataManager>
{
    /// <summary>
    /// Lies below the largest double, about 1.8e308, so adding an income step of at most 1e300 *
    /// 0.04 to full gold stays finite until the setter caps it.
    /// </summary>
    public const double MaxGold = 1e308;
    private const double IncomeStep = 0.04;

    // Tuning constants.
    public int offlinePopTime, offlineStageTime, rebirthPointSt, achieveHurdles, maxUpgradeLV;
    public int adCashCountMax, skillResetCountMax, qvShareCountMax, dailyTicketMax, dailyTicketMaxPurchase;
    public double guardianIncrease, rebirthIncrease, baseBuildLvMulty, baseGuardianLvMulty;

    /// <summary>This screen began without a readable save.</summary>
    public bool isFirst;

    /// <summary>The start-up of this screen has finished.</summary>
    public bool isSetOn;

    /// <summary>1 to 4: the factor by which fever speeds the play field up.</summary>
    public float feverSpeed = 1;

    /// <summary>The factor that a row hands to the milestone label it spawns.</summary>
    public double IncreaseCount;

    /// <summary>The player has looked at the free cash offer since it became ready.</summary>
    public bool isvisitCashPopup;

    public UIBtn uibtn { get; set; } = null!;

    /// <summary>
    /// OnCreate opens it first, so it must be assigned before then.
    /// </summary>
    public Curtain scroll { get; set; } = null!;

    /// <summary>
    /// Infinity is capped like any amount above MaxGold, straight into the field without
    /// ChangeGold. NaN and negative infinity are dropped and the old amount stays.
    /// </summary>
    public double nowGold
    {
        get => _nowGold;
        set
        {
            if (value > MaxGold)
                _nowGold = MaxGold;
            else if (double.IsFinite(value))
                ChangeGold(value);
        }
    }

    protected override void OnCreate()
    {
        scroll.Open();
        ReadTrustedClock();
        // Must come before any reset, which fills the daily allowances from the maxima set here.
        SetBaseData();
        LoadOrStartFresh();
        // Later code indexes the level and upgrade maps by row name, so rows that the save lacks
        // must be added first.
        UpdateReset();
        SetCurrentGold();
        buildallLv = Sum(buildLv);
        guardianallLv = Sum(guardianLv);
        isLoading = false;
    }

    protected override void OnStart()
    {
        SoundManager.instance.SetBgm();
        SoundManager.instance.SetEffect();
        AchieveManager.SetAchieve();
        UpgradeManager.instance.SetUpgrade();
        BtnPosHandler.Instance.SetPosition();
        resoureViewer.CashRenewal(nowCash);
        resoureViewer.RebirthRenewal(nowRebirthPoint);
        GoldIncreaseEvent?.Invoke();
        Calculator.SetAreaAllTreasureCount();
        Every(IncomeStep, ResourceRenewal);
        Every(Wait.RealSeconds(1), Timer);
        upgradeGuardianEvent += LifeUpgrade;
        SetNoti();

        // Setting a level does not compute the attack, so both guardians are calculated here.
        // LifeSetting below reads the life guardian's attack as the tavern's maximum life.
        if (isFirst)
        {
            SetFirstPlayData();
            GuardianCalc(GuardianData.FirstGuardian);
            GuardianCalc(GuardianData.Life);
        }
        SetAchieveLvupCount();
        // The grade is derived from this count, so the count comes first.
        SetUpgradeCount();
        SetUpgradeGrade();
        UpgradeManager.instance.CheckFreeUpgrade();
        CheckNewDay();
        LifeSetting(reset: true);
        After(1, () => Hub.CheckDialog("Tuto_0"));

        if (_isRebirthStart)
        {
            uibtn.OnRebirth();
            Hub.rebirthShield.Show();
            After(0.9, RebirthDelay);
            ResumeRunningSkills();
        }
        else
        {
            uibtn.OnBuild();
            if (endTime > StandardTime)
                SetOfflineTimeSpan();
            else
                ResumeRunningSkills();
        }

        UpgradeReward();
        Hub.SetTargetFrame();
        TellOfUnreadableSave();
        // Until now BuildIncSum reports no best income and Timer does not save, which keeps
        // half-built state out of both.
        isSetOn = true;
    }

    protected override void OnDestroy()
    {
        ClearEvents();
        AchieveManager.Reset();
    }

    /// <summary>
    /// Table percentages become factors here: an entry of 150 for BuildLvMulty would give 1.5.
    /// </summary>
    private void SetBaseData()
    {
        offlinePopTime = BaseData.Of("AdRewardTime");
        offlineStageTime = BaseData.Of("OfflineStageTime");
        rebirthPointSt = BaseData.Of("RebirthPointSt") - 1;
        guardianIncrease = BaseData.Of("GuardianIncrease") * 0.01;
        rebirthIncrease = BaseData.Of("RebirthIncrease") * 0.01;
        adCashCountMax = BaseData.Of("CashAdCountMax");
        achieveHurdles = BaseData.Of("AchieveHurdles");
        baseBuildLvMulty = BaseData.Of("BuildLvMulty") * 0.01;
        baseGuardianLvMulty = BaseData.Of("GuardianLvMulty") * 0.01;
        dailyTicketMax = BaseData.Of("Daily_TicketResetCount") - 4;
        skillResetCountMax = BaseData.Of("SkillResetCountMax") + 12;
        qvShareCountMax = 3;
        dailyTicketMaxPurchase = BaseData.Of("Daily_TicketResetCount_Purchase");
        maxUpgradeLV = BaseData.Of("MaxUpgrade");
    }

    /// <summary>
    /// Runs every 0.04 seconds, 25 times a second, so an income of 100 adds 4 gold each time.
    /// </summary>
    private void ResourceRenewal()
    {
        nowGold += incGold * IncomeStep;
        goldViewer.Set(nowGold);
    }

    /// <summary>
    /// Going from 100 to 130 reports 30 to the achievement, and an equal amount does nothing. A
    /// loss refreshes the dots at once if a gauge listens; after a gain they wait for Timer.
    /// </summary>
    private void ChangeGold(double gold)
    {
        double before = _nowGold;
        _nowGold = gold;
        if (gold > before)
        {
            AchieveManager.AchieveAdd(Achieve.bestGetGold, gold - before);
        }
        else if (gold < before && GaugeCheckEvent is not null)
        {
            GaugeCheckEvent();
            SetNoti();
        }
    }

    private void CheckNewDay()
    {
        // Nothing is refilled while endDate is DateTime.MinValue or the date has not moved past
        // it.
        if (endDate != DateTime.MinValue && startDate > endDate)
        {
            RefillDailyAllowances();
            AchieveManager.AchieveAdd(Achieve.playDayCount, 0);
        }
        AchieveManager.CheckAchieve(Achieve.playDayCount);
    }

    /// <summary>Saves of versions 0.7.1 and 0.7.2 are owed a refund for two rebirth items, once.</summary>
    private void UpgradeReward()
    {
        // The dots are dropped before parsing, so 0.7.1 reads as 071, which is 71. Any other save
        // version marks the refund as settled.
        if (Digits(version) is not (71 or 72))
            updateReward073 = true;
        if (!updateReward073 && Digits(App.Version) > 72)
            EndPopupHandler.instance.OpenPopup(UpgradeRewardPopup.PageName);

        // Text that does not parse counts as 0, which is neither 71 nor 72 and so is owed nothing.
        static int Digits(string text) => int.TryParse(text.Replace(".", ""), out int number) ? number : 0;
    }
}
