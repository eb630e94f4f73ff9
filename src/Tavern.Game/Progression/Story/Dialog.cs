/*
 * Plays a scene, which is a run of neighbouring DialogData rows with the same name. Begin finds
 * the first row from Hub.dialogId, Advance steps through the rest, and both draw through Present.
 * The end of the run, like a finished share, leads to OnSkip, which sets off what follows the
 * scene before handing over to the base class.
 */
namespace Tavern.Game.Progression;

/// <summary>The story window: it plays the scene that the hub names.</summary>
public sealed class Dialog : TalkWindow
{
    private const int MaxLines = 100;
    private const int ShareAfterStage = 30;

    private Gauge progress = null!;
    private Node qvShareBtn = null!;
    private DialogData data = null!;
    private bool isReplay, isRebirthDialog;
    private int dialogCount, nowCount;

    public override void OnSkip()
    {
        // The guide moves on only after a first showing, so replaying these scenes from the
        // storybook leaves it alone.
        if (!isReplay && data.name == StoryScenes.Opening)
            Hub.StartGuide();
        else if (!isReplay && data.name is StoryScenes.FirstHundred or StoryScenes.FirstBuilding)
            Hub.NextGuide();

        if (isRebirthDialog)
            TapGuard.Unasked(() => PopupHandler.instance.OpenPopup(RebirthCountPopup.PageName));
        base.OnSkip();
    }

    public void OnTiktokScreenShare() => InviteShare.Start(this, OnSkip);

    protected override void OnLayout()
    {
        base.OnLayout();
        progress = Box.AddGauge(440, 14, Palette.Gold).At(Anchors.Bottom, 0, 52);
        qvShareBtn = Window.AddButton("Share", Text("Record_Share"), ButtonStyle.Blue, 240, 76, OnTiktokScreenShare)
            .WithIcon("Share").At(Anchors.Bottom, 0, -50).Node;
    }

    protected override void Begin()
    {
        data = Hub.dialogId == "" ? DialogData.GetEntity(0) : DialogData.Get(Hub.dialogId);
        // Must be read before MarkDialogSeen adds the name to the same list, or a first showing
        // would pass for a replay.
        isReplay = Data.dialogList.Contains(data.name);
        if (!isReplay)
            Hub.MarkDialogSeen(data.name);

        qvShareBtn.Hide();
        isRebirthDialog = Data._isRebirthStart;
        // Serves the gauge and the test for the last line. The end of the scene itself is found in
        // Advance by the change of name.
        dialogCount = DialogData.All.Skip(data.Index).TakeWhile(line => line.name == data.name).Take(MaxLines).Count();
        nowCount = 1;
        progress.Value = 0;
        Present(isFirst: true);
    }

    protected override void Advance()
    {
        int next = data.Index + 1;
        // The end of the table is tested first, because there is no row to read beyond it.
        if (next == DialogData.CountEntities || DialogData.GetEntity(next).name != data.name)
        {
            OnSkip();
            return;
        }

        data = DialogData.GetEntity(next);
        nowCount++;
        Present(isFirst: false);
        // True on the scene's last line, as nowCount has just been raised. A scene of a single
        // line does not get here, since Advance ends it above.
        if (nowCount == dialogCount && Channel.Current == Channel.Douyin && Data.ach_bestStageNum > ShareAfterStage)
        {
            qvShareBtn.Show();
            qvShareBtn.ScaleTo(1, 0.4f).From(0).Delay(0.1f).Ease(Ease.OutBackBy(3)).Play();
        }
        PlayUi("Product");
    }

    private void Present(bool isFirst)
    {
        SetBackground(data.Bg);
        SetSpeaker(data.Image, Text(data.NameText), isFirst);
        SetText(TextManager.instance.Dialog(data.Index), isFirst);
        progress.Node.KillTweens();
        progress.FillTo((float)nowCount / dialogCount, 0.1f).InRealTime().Play();
    }
}
