/*
 * Runs one popup for two boosters, told apart by index, which OnOpen reads before anything else. A
 * press goes through onTouchBoosterStart to SDKManager, which calls StartReward back when the
 * reward is due; that adds time, refreshes the bonus and counts toward the cash claimed in
 * OnGetReward. Timers and the count live in Data, and both boosters share the count. From opening
 * to hiding, TimerRenewal listens to hunterStateChangeEvent to redraw the times.
 */
namespace Tavern.Game.Rewards;

/// <summary>Adds time to the gold or the attack booster for an advertisement, and pays cash for every ten of those.</summary>
public sealed partial class AdBoosterPopup : Popup, IRewardAD
{
    /// <summary>
    /// Time may be added up to and including 3600, so it can reach 3600 + 600 = 4200, the gauge's
    /// full length; at 3601 the press is refused.
    /// </summary>
    private const int maxTime = 3600, boosterTime = 600;
    private const int _rewardCash = 3, _rewardCount = 10, MaxRewardCount = 15;

    /// <summary>0 gold, 1 attack.</summary>
    private int index;

    private bool IsGold => index == 0;

    /// <summary>
    /// Returned by reference, so the += in StartReward writes straight into the current booster's
    /// field in Data.
    /// </summary>
    private ref int Timer => ref IsGold ? ref Data.adGoldTimer : ref Data.adAtkTimer;

    private ref int CoolTimer => ref IsGold ? ref Data.adGoldCoolTimer : ref Data.adAtkCoolTimer;

    public AdLabels GetName() => AdLabels.Multiplier(IsGold ? "RewardAD_Booster_Gold" : "RewardAD_Booster_ATK");

    public void onTouchBoosterStart()
    {
        if (Timer > maxTime)
            Toast("Noti_MaxTime");
        else if (CoolTimer > 0)
            Toast("Noti_AdCoolTime");
        else
            SDKManager.instance.CallRewardAD(this);
    }

    public void StartReward()
    {
        Timer += boosterTime;
        if (!Data.isRewardSkipPurchase)
            CoolTimer = BaseData.Of("AdCoolTime") / 2;

        // The time has to be added before this, because SetAdGoldBonus and SetAdAtkBonus give 1
        // while their timer is 0.
        if (IsGold)
        {
            Data.SetAdGoldBonus();
            Data.RefreshIncome();
        }
        else
        {
            Data.SetAdAtkBonus();
            Data.RefreshAttack();
        }

        // Stops at 15, so at most 5 are left after a claim of 10; further advertisements still add
        // time.
        if (Data.adRewardCount < MaxRewardCount)
            Data.adRewardCount++;
        CheckReward(withProgress: true);
        Data.SetHunterStateChangeEvent();
    }

    public void OnGetReward()
    {
        if (Data.adRewardCount < _rewardCount)
        {
            Toast("Noti_NoReward");
            return;
        }

        // Spent first, because the grant saves.
        Data.adRewardCount -= _rewardCount;
        Hub.getRewardPopup.OpenReward(Goods.Cash, _rewardCash, "ADBooster");
        CheckReward(withProgress: false);
    }

    protected override void OnOpen()
    {
        index = SubPageHandler.instance.popupIndex;
        DataManager.hunterStateChangeEvent += TimerRenewal;
        Data.SetHunterStateChangeEvent();
        CheckReward(withProgress: false);
        ShowBooster(IsGold ? Data.GetAdGoldBonus() : Data.GetAdAtkBonus());
        Hub.chargePointName = "ADBooster";
        GetName().SendView();
    }

    /// <summary>
    /// The event is static, so without this each opening would add one more handler.
    /// </summary>
    protected override void OnHide() => DataManager.hunterStateChangeEvent -= TimerRenewal;

    private void TimerRenewal()
    {
        timerAmount.Text = GoldStringChanger.GetTimeString(Timer);
        timerGauge.Value = (float)Timer / (maxTime + boosterTime);
        addBtn.Set(CoolTimer > 0 ? GoldStringChanger.GetTimeString(CoolTimer) : null);
    }

    private void CheckReward(bool withProgress)
    {
        int count = Data.adRewardCount;
        rewardNoti.IsShown = count >= _rewardCount;
        rewardBtn.Style = count >= _rewardCount ? ButtonStyle.Jade : ButtonStyle.Grey;
        rewardTitle.Text = $"{Text("AD_RewardTitle")} ({count}/{_rewardCount})";

        rewardFill?.Kill();
        rewardFill = rewardGauge.FillTo((float)count / _rewardCount, 0.5f).Play();
        // Only StartReward lets the gauge animate; opening and claiming jump to the end value.
        if (!withProgress)
            rewardFill.Complete();
    }
}
