namespace Tavern.Game.Core;

// The trusted time, which the player cannot move by setting the device's clock.
public sealed partial class DataManager
{
    /// <summary>There has been no trusted time since the title.</summary>
    public bool isOfflineMode;

    /// <summary>The trusted time at which this screen was created; the minimum value when offline.</summary>
    public DateTime googleTime;

    /// <summary>The game day on which this screen was created.</summary>
    public DateTime startDate;

    // CONNECT(SDKManager): TrustedNow => SDKManager.instance.GetTime(); StandardTime => SDKManager.instance.standardTime.
    private static DateTime TrustedNow => Clock.UtcNow.AddHours(9);

    /// <summary>A saved time that is not after this was taken without a trusted clock.</summary>
    private static DateTime StandardTime => new(2021, 6, 30);

    private void ReadTrustedClock()
    {
        // CONNECT(SDKManager): isOfflineMode = SDKManager.instance.isOfflineMode; below, its googleTime for TrustedNow.
        googleTime = isOfflineMode ? DateTime.MinValue : TrustedNow;
        startDate = googleTime.Date;
    }
}
