namespace Tavern.Game.Rewards;

/// <summary>The daily pond: an axe is thrown in, and one, three or five rewards come up.</summary>
public sealed partial class DailyRewardPopup : Popup
{
    private const float BuffShowsAfter = 1.5f;

    /// <summary>How many throws <see cref="TestRewardCalc"/> rolls.</summary>
    public int testRewardCount = 1;

    private PondDice dice = null!;
    private PondReward[] rewards = [];

    /// <summary>The rewards of the current throw are rolled and not yet credited.</summary>
    private bool isCalcDone;

    /// <summary>The throw button.</summary>
    public void OnTouch()
    {
        PlayUi("Btn");
        if (Data.dailyTicketCount > Data.LockedTickets)
            Throw();
        else if (Data.isDailyRewardPurchase)
            Toast("Daily_Noti_NoTicket");
        else
            Hub.CallDailyPurchasePopup();
        Hub.SetDailyRewardNoti();
    }

    /// <summary>Exchanges a full gauge for cash.</summary>
    public void GetReward(bool isGold)
    {
        var type = isGold ? RewardType.goldAxe : RewardType.silverAxe;
        var kind = PondKind.Of(type);
        PlayUi("Btn");
        if (Data.Axes(type) < kind.Goal)
        {
            Toast("Daily_Noti_NoGoal");
            return;
        }

        Data.Axes(type) -= kind.Goal;
        Renew(type);
        Hub.SetDailyRewardNoti();
        Hub.getRewardPopup.OpenReward(Goods.Cash, kind.GoalCash, "Daily_AXE");
    }

    public void OnManual()
    {
        PlayUi("Btn");
        PopupHandler.instance.OpenPopup("DailyManual");
    }

    /// <summary>Shows the day's refill arriving.</summary>
    public void SetDailyRewardData()
    {
        RenewAll(isFirst: false);
        SetBtn(true);
    }

    /// <summary>The daily package was delivered.</summary>
    public void PurchaseRenewal()
    {
        tickets.SetPurchaseTicket();
        foreach (var slot in objs)
            slot.CheckBuff();
        Hub.SetDailyRewardNoti();
    }

    public void GetBuffReward()
    {
        var buff = new PondReward(Hub.dailyRewardObj.rewardType, Hub.dailyBuffAmount);
        buff.CreditAsBuff();
        After(BuffShowsAfter, () => Renew(buff.Type));
    }

    /// <summary>Developer aid: a day's tickets and buff charges.</summary>
    public void ResetTicket()
    {
        Data.ResetTicketsAndBuffs();
        RenewAll(isFirst: true);
    }

    /// <summary>Developer aid: empties both gauges.</summary>
    public void ResetGauge()
    {
        Data.dailyGoldCount = Data.dailySilverCount = 0;
        RenewAll(isFirst: true);
    }

    /// <summary>Developer aid: rolls without paying, on dice of its own so that a throw under way is left alone.</summary>
    public void TestRewardCalc()
    {
        var testDice = new PondDice(isNewPlayer: false);
        for (int roll = 0; roll < testRewardCount; roll++)
            testDice.RewardCalc(Data.incGold);
    }

    protected override void OnCreate()
    {
        dice = new(isNewPlayer: Data is { ach_playDayCount: <= 2, dailyTicketCount: 0, dailyGoldCount: 0, dailySilverCount: 0 });
        DataManager.dailyBuffEvent += GetBuffReward;

        // The ticket is gone from the throw on, so any save before the rewards come up must already hold them.
        Data.Settling += Credit;
    }

    protected override void OnOpen()
    {
        // Owed only if the page was shut in the middle of a throw.
        Credit();
        TurnSlotsOff();
        RenewAll(isFirst: true);
        tickets.SetPurchaseTicket();
        HideButtons();
        if (Data.isGetDailyReward)
            SetBtn(true);
        else
            TapGuard.Unasked(() => PopupHandler.instance.OpenPopup("DailyBonus"));
        Hub.chargePointName = "DailyBonus";
    }

    private void Throw()
    {
        Data.dailyTicketCount--;
        Renew(RewardType.ticketAxe);
        (rewards, isCalcDone) = (dice.RewardCalc(Data.incGold), true);
        TurnSlotsOff();
        SetBtn(false);
        pond.Throw(rewards.Length, answered: () => Run(ShowRewards()));
    }

    private IEnumerator<Wait> ShowRewards()
    {
        PlayUi("WaterUp");
        for (int i = 0; i < rewards.Length; i++)
            objs[i].TurnOn(rewards[i], pos: pond.PlayFountain(i), delay: 0.9f + 0.1f * i);
        yield return 0.9 + 0.1 * rewards.Length;

        Credit();
        foreach (var type in rewards.Select(reward => reward.Type).Distinct())
            Renew(type);
        SetBtn(true);
    }

    private void Credit()
    {
        if (!isCalcDone)
            return;

        isCalcDone = false;
        foreach (var reward in rewards)
            reward.Credit();
    }

    private void Renew(RewardType type, bool isFirst = false)
    {
        switch (type)
        {
            case RewardType.ticketAxe: tickets.TicketRenewal(isFirst); break;
            case RewardType.silverAxe: silverGauge.GaugeRenewal(isFirst); break;
            case RewardType.goldAxe: goldGauge.GaugeRenewal(isFirst); break;
        }
    }

    private void RenewAll(bool isFirst)
    {
        foreach (var type in Enum.GetValues<RewardType>())
            Renew(type, isFirst);
    }

    private void TurnSlotsOff()
    {
        foreach (var slot in objs)
            slot.TurnOff();
        pond.StopFountains();
    }

    /// <summary>Off while the pond answers, when the back key does nothing either.</summary>
    private void SetBtn(bool isOn)
    {
        SubPageHandler.instance.currnetPopup = isOn ? "DailyReward" : "DailyRewarding";
        Hub.SetPageState();
        HideButtons();
        if (!isOn)
            return;

        pond.ResetAxe();
        buttonsBack.Restart();
    }

    private void HideButtons()
    {
        buttonsBack.Pause();
        btn.Hide();
        btnCancle.Hide();
    }
}
