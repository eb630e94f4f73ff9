namespace Tavern.Game.Core;

// The hub's ways to the package offers, and the hour at which daily things come back.
public sealed partial class GameManager
{
    /// <summary>A midnight of the game's day, which follows UTC+9.</summary>
    private static readonly DateTime ResetInUtc = new(2021, 6, 30, 15, 0, 0);

    private string? resetTime;

    public void OnAdSkipPopup() => CallPackage(PackagePopup.adSkip);

    public void OnDailyBonusPopup() => CallPackage(PackagePopup.dailyBonus);

    public void OnRewardAutoPopup() => CallPackage(PackagePopup.rewardAuto);

    public void OnFirstCashPopup() => CallPackage(PackagePopup.firstCash);

    public void CallDailyPurchasePopup() => OnDailyBonusPopup();

    public void CallPackage(PackagePopup offer)
    {
        packagePopup = offer;
        EndPopups.OpenPopup("PackagePopup");
    }

    /// <summary>The hour of the daily reset on the device's clock, in two digits.</summary>
    public string GetResetTimeStirng() =>
        resetTime ??= (ResetInUtc + App.Host.UtcOffset).ToString("HH", CultureInfo.InvariantCulture);

    public void DailyRewardReset() => Data.isGetDailyReward = false;
}
