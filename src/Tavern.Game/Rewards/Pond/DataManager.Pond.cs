namespace Tavern.Game.Core;

// The pond's tickets, gauges and buff charges.
public sealed partial class DataManager
{
    private const int MaxTickets = 114, MaxGaugeAxes = 99;

    /// <summary>The last tickets of a day, which only the daily package unlocks.</summary>
    public int LockedTickets => isDailyRewardPurchase ? 0 : dailyTicketMaxPurchase;

    /// <summary>The last buff charges of a day, likewise.</summary>
    public int LockedBuffs => isDailyRewardPurchase ? 0 : BaseData.Of("Daily_Buff_MaxPurchase");

    public static int BuffsPerDay => BaseData.Of("Daily_Buff_Max") + BaseData.Of("Daily_Buff_MaxPurchase");

    /// <summary>The tickets, or the count of a gauge.</summary>
    public ref int Axes(RewardType type)
    {
        switch (type)
        {
            case RewardType.ticketAxe: return ref dailyTicketCount;
            case RewardType.silverAxe: return ref dailySilverCount;
            case RewardType.goldAxe: return ref dailyGoldCount;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "Not an axe.");
        }
    }

    public void AddAxes(RewardType type, int count) =>
        Axes(type) = Math.Min(Axes(type) + count, type == RewardType.ticketAxe ? MaxTickets : MaxGaugeAxes);

    /// <summary>The gift of a game day's first visit.</summary>
    public void RefillPond()
    {
        AddAxes(RewardType.goldAxe, BaseData.Of("Daily_Get_Gold"));
        AddAxes(RewardType.silverAxe, BaseData.Of("Daily_Get_Silver"));
        ResetTicketsAndBuffs();
        isGetDailyReward = true;
    }

    /// <summary>Sets a day's allowance; what was left over is gone.</summary>
    public void ResetTicketsAndBuffs() =>
        (dailyTicketCount, dailybuffCount) = (dailyTicketMax + dailyTicketMaxPurchase, BuffsPerDay);
}
