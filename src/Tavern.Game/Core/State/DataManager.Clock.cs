namespace Tavern.Game.Core;

// The trusted time, which the player cannot move by setting the device's clock.
public sealed partial class DataManager
{
    private const int LongestSetBack = 7;

    /// <summary>There has been no trusted time since the title.</summary>
    public bool isOfflineMode;

    /// <summary>The trusted time at which this screen was created; the minimum value when offline.</summary>
    public DateTime googleTime;

    /// <summary>The game day on which this screen was created.</summary>
    public DateTime startDate;

    private static DateTime TrustedNow => SDKManager.instance.GetTime();

    /// <summary>A saved time that is not after this was taken without a trusted clock.</summary>
    private static DateTime StandardTime => SDKManager.instance.standardTime;

    /// <summary>
    /// A clock that was set back must not let a day be counted, and its gifts be taken, twice. A saved day far ahead is
    /// given up, since waiting for it would cost the player every day until then.
    /// </summary>
    private DateTime DayToSave() => endDate > startDate && (endDate - startDate).Days <= LongestSetBack ? endDate : startDate;

    private void ReadTrustedClock()
    {
        isOfflineMode = SDKManager.instance.isOfflineMode;
        googleTime = isOfflineMode ? DateTime.MinValue : SDKManager.instance.googleTime;
        startDate = googleTime.Date;
    }
}
