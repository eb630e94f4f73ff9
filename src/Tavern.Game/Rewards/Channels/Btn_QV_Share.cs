/*
 * Springs a record prompt in, keeps it until 3.5 seconds after its growth began and shrinks it
 * away, unless a touch passes to the record button first.
 */
namespace Tavern.Game.Rewards;

/// <summary>Suggests for a moment that a fever is worth recording.</summary>
public sealed class Btn_QV_Share(Btn_QV_Record record) : Component
{
    public void OnShare()
    {
        if (record.isRecording)
            Hub.Noti("录屏中");
        else
            record.OnTouch();
        Node.Hide();
    }

    protected override void OnLayout() =>
        Node.AddButton("RecordFever", Text("Record_Prompt"), ButtonStyle.Red, 236, 66, OnShare).WithIcon("Record");

    protected override void OnShow()
    {
        if (record.isRecording)
            Node.Hide();
        else
            Run(Appear());
    }

    /// <summary>
    /// Ends a pending shrink too, so its completion cannot hide a prompt shown again later.
    /// </summary>
    protected override void OnHide() => Node.KillTweens();

    private IEnumerator<Wait> Appear()
    {
        Node.ScaleTo(1, 0.5f).From(0).Ease(Ease.OutBack).Play();
        yield return 3.5;
        Node.ScaleTo(0, 0.3f).Ease(Ease.InBack).OnComplete(Node.Hide).Play();
    }
}
