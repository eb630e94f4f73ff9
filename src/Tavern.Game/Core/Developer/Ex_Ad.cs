/*
 * Counts down adTime, then shows Confirm, which is the only way to the reward. OnOpen takes the
 * reward's name from Hub.popupName, so that must be set before the page opens. Close is overridden
 * to mean cancelling, and OnHide hides Confirm again for the next showing.
 */
namespace Tavern.Game.Core;

/// <summary>A mock advertisement: a countdown that can be waited out or cancelled, with no platform behind it.</summary>
public sealed class Ex_Ad : Prompt
{
    public const string PageName = "MockAd";

    private Node closeBtn = null!;
    private string id = "";

    public int adTime { get; set; } = 3;

    public RebirthAD rebirthAD { get; set; } = null!;

    public override void Close() => OnCancle();

    public void OnBtn() => closeBtn.Show();

    public void OnTouch()
    {
        // The rebirthAD page must have been assigned by now; other names finish without paying.
        if (id == "Rebirth")
            rebirthAD.RebirthStart(isAd: true);
        // Calling this class's own Close here would announce a cancellation.
        base.Close();
    }

    public void OnCancle()
    {
        Hub.Noti(FixedTexts.MockAdCancelled.Shown);
        base.Close();
    }

    protected override void OnLayout()
    {
        BuildPrompt("Mock advertisement", "Ad", "happy");
        closeBtn = AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, OnTouch).Hidden().Node;
    }

    protected override void OnOpen()
    {
        id = Hub.popupName;
        Run(OnTimer());
    }

    protected override void OnHide()
    {
        AchieveManager.AchieveAdd(Achieve.watchRewardAd, 0);
        closeBtn.Hide();
    }

    private IEnumerator<Wait> OnTimer()
    {
        // With adTime at 3 the message shows 3, 2 and 1 before Confirm appears.
        for (int left = adTime; left > 0; left--)
        {
            Message.Text = FixedTexts.MockAdPlaying.Format(left);
            yield return 1;
        }

        OnBtn();
    }
}
