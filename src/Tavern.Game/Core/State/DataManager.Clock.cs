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

    private static DateTime TrustedNow => SDKManager.instance.GetTime();

    /// <summary>A saved time that is not after this was taken without a trusted clock.</summary>
    private static DateTime StandardTime => SDKManager.instance.standardTime;

    private void ReadTrustedClock()
    {
        isOfflineMode = SDKManager.instance.isOfflineMode;
        googleTime = isOfflineMode ? DateTime.MinValue : SDKManager.instance.googleTime;
        startDate = googleTime.Date;
    }
}
