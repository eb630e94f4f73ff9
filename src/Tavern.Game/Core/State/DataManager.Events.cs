namespace Tavern.Game.Core;

// The change events. All handlers are dropped with the game screen.
public sealed partial class DataManager
{
    /// <summary>In place of a row name, addresses every row.</summary>
    public const string AllRows = "All";

    public delegate void GetItem(string name);

    public delegate void ChangeUpgradeBtn(UpgradeBtnGrade grade);

    public static event ChangeUpgradeBtn? changeBuildBtnEvent, changeGuardianBtnEvent;

    /// <summary>The income of a building, or the attack of a guardian, changed.</summary>
    public static event GetItem? upgradeBuildEvent, upgradeGuardianEvent;

    public static event GetItem? getTreasureEvent;

    /// <summary>An upgrade no longer waits for its story scene.</summary>
    public static event GetItem? upgradeDoneEvent;

    /// <summary>The income per second changed.</summary>
    public static event Action? GoldIncreaseEvent;

    /// <summary>The gold fell.</summary>
    public static event Action? GaugeCheckEvent;

    /// <summary>The look of the gold changed.</summary>
    public static event Action? goldChangeEvent;

    /// <summary>A hunter's state changed, or a countdown on screen must be redrawn.</summary>
    public static event Action? hunterStateChangeEvent;

    /// <summary>The points that a rebirth would give changed.</summary>
    public static event Action? rebirthPointRenewalEvent;

    /// <summary>An upgrade, an enhancement or a hunter upgrade was bought.</summary>
    public static event Action? upgradeEvent, beefUpEvent, hunterUpgradeEvent;

    /// <summary>The grant of a flying reward starts or ends.</summary>
    public static event Action? rewardAdStartEvent, rewardAdDoneEvent;

    /// <summary>The double-tap booster was switched on, or its cool-down ended.</summary>
    public static event Action? doubleTouchDoneEvent;

    public static event Action? feverSpeedChangeEvent, dailyBuffEvent;

    public void ChangeBuildBtnEvent(UpgradeBtnGrade grade) => changeBuildBtnEvent?.Invoke(grade);

    public void ChangeGuardianBtnEvent(UpgradeBtnGrade grade) => changeGuardianBtnEvent?.Invoke(grade);

    public void UpgradeBuildRenewalEvent(string dataName) => upgradeBuildEvent?.Invoke(dataName);

    public void UpgradeGuardianEvent(string guardianName) => upgradeGuardianEvent?.Invoke(guardianName);

    public void GetTreasureEvent(string treasureName) => getTreasureEvent?.Invoke(treasureName);

    public void UpgradeDoneEvent(string dataName) => upgradeDoneEvent?.Invoke(dataName);

    public void GoldChangeEventStart() => goldChangeEvent?.Invoke();

    public void SetHunterStateChangeEvent() => hunterStateChangeEvent?.Invoke();

    public void UpgradeEventStart() => upgradeEvent?.Invoke();

    public void BeefUpEventStart() => beefUpEvent?.Invoke();

    public void HunterUpgradeRenewalStart() => hunterUpgradeEvent?.Invoke();

    public void RewardAdEventStart() => rewardAdStartEvent?.Invoke();

    public void RewardAdDoneEventStart() => rewardAdDoneEvent?.Invoke();

    public void DoubleTouchDoneEventStart() => doubleTouchDoneEvent?.Invoke();

    public void SetFeverSpeedChangeEvent() => feverSpeedChangeEvent?.Invoke();

    /// <summary>Uses up one buff charge of the pond, if anything listens.</summary>
    public void DailyBuffEventStart()
    {
        if (dailyBuffEvent is null)
            return;
        dailybuffCount--;
        dailyBuffEvent();
    }

    private static void ClearEvents()
    {
        changeBuildBtnEvent = changeGuardianBtnEvent = null;
        upgradeBuildEvent = upgradeGuardianEvent = getTreasureEvent = upgradeDoneEvent = null;
        GoldIncreaseEvent = GaugeCheckEvent = goldChangeEvent = hunterStateChangeEvent = rebirthPointRenewalEvent = null;
        upgradeEvent = beefUpEvent = hunterUpgradeEvent = rewardAdStartEvent = rewardAdDoneEvent = null;
        doubleTouchDoneEvent = feverSpeedChangeEvent = dailyBuffEvent = null;
    }
}
