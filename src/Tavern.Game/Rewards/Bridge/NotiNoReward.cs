/*
 * Leads the player through a few lines, one per press of OnTouch, then hides. SDKManager.noReward,
 * copied on opening, picks the set: the gift lines end with a call to SDKManager.GetReward, the
 * refusal lines without one.
 */
namespace Tavern.Game.Rewards;

/// <summary>Tells, a line for each press, that no advertisement is available.</summary>
public sealed class NotiNoReward : Popup
{
    private static readonly string[] RefusalLines = ["NoAD_Text4", "NoAD_Text5"];
    private static readonly string[] GiftLines = ["NoAD_Text1", "NoAD_Text2", "NoAD_Text3"];

    private Label text = null!;
    private Tween textAnim = null!;
    private bool noReward;
    private int step;

    private string[] Lines => noReward ? RefusalLines : GiftLines;

    public void OnTouch()
    {
        PlayUi("Btn");
        // With the two refusal lines, the first press moves step to 1 and shows the second line;
        // the next makes it 2 and hides the popup.
        if (++step < Lines.Length)
        {
            ShowLine();
            return;
        }

        if (!noReward)
            SDKManager.instance.GetReward();
        Node.Hide();
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildFrame(Text("Title_Noti"), 560, 520, hasCloseButton: false);
        Card.AddImage("cast/Lamp_sad", 198, 220).At(0, 95);
        text = Card.AddLabel("", 28, 480, 100).At(0, -75);
        AddFootButton("NoAdConfirm", Text("Btn_Confirm"), ButtonStyle.Green, OnTouch);
        textAnim = Node.Sequence()
            .Then(text.Node.ScaleTo(1, 0.3f).From(0.3f).Ease(Ease.OutBackBy(2)))
            .With(text.Node.FadeTo(1, 0.2f).From(0))
            .InRealTime();
    }

    protected override void OnOpen()
    {
        PlayUi("PopupOn");
        // Read before ShowLine, which picks its set by it. SDKManager.CallRewardAD likewise sets
        // its flag before it shows this popup.
        noReward = SDKManager.instance.noReward;
        step = 0;
        ShowLine();
    }

    private void ShowLine()
    {
        text.Text = Text(Lines[step]);
        textAnim.Restart();
    }
}
