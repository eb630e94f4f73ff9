/*
 * Runs the start-up as a chain: StartTitle shows the publisher's page, StartGlobal sets off the
 * login, time and version checks side by side, and AwaitChecks polls their flags. Once they are
 * all set, it either stops at the update popup or fills the bar, closes the curtain and loads the
 * main scene. The login flag is set from outside through StartGame, so popups and the SDK decide
 * when that check ends.
 */
namespace Tavern.Game.Core;

/// <summary>The start-up: the publisher's logo, the title with its login, version and time checks, the game screen.</summary>
public sealed partial class TitleManager : SceneSingleton<TitleManager>
{
    private const float LoadingTime = 2;
    private const int TimeoutTime = 7;

    private static readonly string[] Dots = ["", ".", ".."];

    private bool CheckLogin, CheckVersion, CheckTime;
    private bool isUpdate;
    private Tween? startLoginAnim;
    private Routine? dots;

    public void StartLogin()
    {
        SetText(Text("Title_Login"), isStart: false);
        // Kept in a field so that AwaitChecks can pause it. Otherwise it could still be resizing
        // the bar during the final fill.
        startLoginAnim = FillBar(248).Delay(1).Play();
    }

    /// <summary>The login and the choice of a save are done.</summary>
    public void StartGame() => CheckLogin = true;

    public void CallRetryPopup(bool isOn = true) => qvLoginRetryPopup.IsShown = isOn;

    public void CallRetryCloudPopup() => qvCloudRetryPopup.Show();

    public void CallCloudSelect(SaveData saveData, string serverFile) => selectSave.OpenPopup(saveData, serverFile);

    public void QvLoginRetry() => SDKManager.instance.QuorvaneLogin();

    public void CallGradePopup(bool isOn) => gradePopup.IsShown = isOn;

    protected override void OnStart() => StartTitle();

    /// <summary>
    /// The picture is shown under the publisher's page, and StartGlobal runs when the screen is
    /// dark again, after 0.5 + 2 + 0.5 = 3 seconds.
    /// </summary>
    private void StartTitle() => Node.Sequence()
        .Then(fade.FadeTo(0, 0.5f).From(1))
        .Call(picture.Node.Show)
        .Wait(2)
        .Then(fade.FadeTo(1, 0.5f))
        .OnComplete(StartGlobal)
        .Play();

    private void StartGlobal()
    {
        quorvane.Hide();
        fade.FadeTo(0, 0.5f).From(1).Play();
        picture.Reveal();

        SDKManager.instance.StartLogin();
        Http.Send(new HttpRequest("GET", Http.AddressOf("hosts.time") + "/") { Timeout = TimeoutTime }, OnTimeAnswer);
        After(Wait.NextFrame, VersionCheck);
        Run(AwaitChecks());
        // Comes one second after the request's own timeout, so the time check ends even if no
        // answer is ever reported.
        After(TimeoutTime + 1, TimeOut);
    }

    private void OnTimeAnswer(HttpResponse response) =>
        EndTimeCheck(response.Error == null ? SDKManager.ReadServerTime(response) : null);

    private void TimeOut() => EndTimeCheck(null);

    private void EndTimeCheck(DateTime? serverTime)
    {
        // The first result wins. An answer after TimeOut is ignored, and a TimeOut after a good
        // answer does not switch to offline mode.
        if (CheckTime)
            return;

        CheckTime = true;
        SDKManager.instance.isOfflineMode = serverTime == null;
        if (serverTime is { } now)
            SDKManager.instance.googleTime = now.AddSeconds(5);
    }

    private void VersionCheck()
    {
        // A missing record counts as no forced update, and the check is marked done either way.
        isUpdate = ZKApp.Instance.AppVersion is { force_update: true };
        CheckVersion = true;
    }

    private IEnumerator<Wait> AwaitChecks()
    {
        // The time check is bounded by TimeOut, but the login is not: this waits for as long as
        // StartGame is not called.
        while (!CheckLogin || !CheckVersion || !CheckTime || gradePopup.IsShown)
            yield return 0.1;

        // On a cold start the record is only asked for after the login, so the first look came too early.
        VersionCheck();
        SDKManager.instance.StartTimer(true);
        startLoginAnim?.Pause();
        offlineNoti.IsShown = SDKManager.instance.isOfflineMode;

        if (isUpdate)
        {
            SetText("", isStart: true);
            updatePopup.Show();
            // Ends the start-up here, so the main scene is not loaded while an update is forced.
            yield break;
        }

        SetText(Text("Title_Start"), isStart: true);
        FillBar(BarWidth).OnComplete(FadeIn).Play();
    }

    private void SetText(string context, bool isStart)
    {
        // The old routine must stop first, or it would write its own caption over the new one.
        dots?.Stop();
        text.Text = context;
        int step = 0;
        // The caption gains no dot, one, then two, and starts again after 3 × 0.4 = 1.2 seconds.
        if (!isStart)
            dots = Every(0.4, () => text.Text = context + Dots[step++ % Dots.Length]);
    }

    private ValueTween FillBar(float width) => bar.SizeTo(width, BarHeight, LoadingTime);

    private void FadeIn()
    {
        cameraSet.OffCamera();
        picture.ZoomIn();
        scroll.Close(GameStart);
    }

    private static void GameStart() => Stage.Load(SceneNames.Main);
}
