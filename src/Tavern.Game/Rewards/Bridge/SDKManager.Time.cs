namespace Tavern.Game.Rewards;

// The trusted time: a server's clock, carried forward by the seconds played since it was read.
public sealed partial class SDKManager
{
    private const int SecondsBetweenRefreshes = 600;
    private const int GameZoneHours = 9;

    /// <summary>A saved time that is not after this was taken without a trusted clock.</summary>
    public readonly DateTime standardTime = new(2021, 6, 30);

    /// <summary>The last server time, as the wall clock of the game's zone, UTC+9.</summary>
    public DateTime googleTime = DateTime.MinValue;

    /// <summary>The title could not get a trusted time.</summary>
    public bool isOfflineMode;

    private int gameTime;
    private bool isTimerOn;
    private bool isTimeRenewaling;

    /// <summary>The "date" header of an answer in the game's zone; null if it is missing or unreadable.</summary>
    public static DateTime? ReadServerTime(HttpResponse response) =>
        DateTime.TryParseExact(response.Headers.GetValueOrDefault("date"), "ddd, dd MMM yyyy HH:mm:ss 'GMT'",
            CultureInfo.InvariantCulture, DateTimeStyles.None, out var utc) && utc.Year < DateTime.MaxValue.Year
            ? utc.AddHours(GameZoneHours)
            : null;

    public DateTime GetTime() => isOfflineMode ? DateTime.MinValue : googleTime.AddSeconds(gameTime);

    public void StartTimer(bool isResetGametime)
    {
        if (isResetGametime)
            gameTime = 0;
        if (!isTimerOn)
            Run(CountPlayedSeconds());
    }

    /// <summary>The clock stands still in a pause. Left behind, it would have the next start count the pause again.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused && !isOfflineMode)
            RefreshTime();
    }

    private IEnumerator<Wait> CountPlayedSeconds()
    {
        isTimerOn = true;
        while (!isOfflineMode)
        {
            gameTime++;
            yield return Wait.RealSeconds(1);
            if (gameTime >= SecondsBetweenRefreshes && !isTimeRenewaling && !isOfflineMode)
                RefreshTime();
        }
        isTimerOn = false;
    }

    private void RefreshTime()
    {
        isTimeRenewaling = true;
        Http.Send(new HttpRequest("GET", ZKBaseImp.baseUrl + "/api/game/v1/current_time"), response =>
        {
            if (ReadServerTime(response) is { } now)
                (googleTime, gameTime) = (now, 0);
            After(20, OffIsTimeRenewal);
        });
    }

    private void OffIsTimeRenewal() => isTimeRenewaling = false;
}
