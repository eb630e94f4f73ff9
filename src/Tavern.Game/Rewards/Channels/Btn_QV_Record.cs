namespace Tavern.Game.Rewards;

/// <summary>Starts and stops a screen recording, and shows how long it has run.</summary>
public sealed class Btn_QV_Record : Component
{
    private const int LongestSeconds = 299;

    private Image icon = null!;
    private Node timerObj = null!;
    private Label timer = null!;
    private Routine? recording;

    public bool isRecording { get; private set; }

    public void OnTouch()
    {
        PlayUi("Btn");
        if (!Hub.OnRecord(!isRecording))
            return;

        isRecording = !isRecording;
        timerObj.IsShown = isRecording;
        icon.Sprite = Art.Get(isRecording ? "icons/RecordStop" : "icons/Record");
        if (isRecording)
        {
            // The hub runs it, so that the time goes on while power saving hides this button.
            recording = Hub.Run(CountSeconds());
            return;
        }

        recording?.Stop();
        EndPopupHandler.instance.Close();
        EndPopupHandler.instance.OpenPopup(QV_RecodePopup.PageName);
    }

    protected override void OnLayout()
    {
        icon = Node.AddIconButton("RecordButton", "Record", OnTouch).Children[0].Get<Image>()!;
        timerObj = Node.AddImage(Skin.Pill, 116, 38).Named("RecordTime").At(-98, 0).Hidden().Node;
        timerObj.AddImage("ui/Dot", 20, 20).Docked(Anchors.Left, 10).Node.Add<NotiIcon>();
        timer = timerObj.AddRightLabel("", 22, 72, 12, 0).Colored(Color.White);
    }

    // A recording that outlived its button could never be stopped.
    protected override void OnDestroy()
    {
        if (isRecording && SDKManager.Exists)
            ZKApp.Instance.StopRecord(null);
    }

    private IEnumerator<Wait> CountSeconds()
    {
        for (int seconds = 1; seconds <= LongestSeconds; seconds++)
        {
            timer.Text = GoldStringChanger.GetTimeStringColon(seconds);
            yield return 1;
        }
        OnTouch();
    }
}
