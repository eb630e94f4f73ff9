namespace Tavern.Game.Progression;

/// <summary>The row of one kind of achievement: its first unclaimed step, and the button that claims it.</summary>
public sealed partial class AchieveList(Achieve index) : Component
{
    /// <summary>Below all progress, so that a finished kind sinks to the bottom.</summary>
    private const double Finished = -0.1;

    private AchieveData data = null!;
    private bool isFinalDone;

    /// <summary>The goal of the step before, and the counter as last shown.</summary>
    private double before, now;

    /// <summary>The progress by which the page sorts its rows.</summary>
    public double percent { get; private set; }

    /// <summary>The kinds that move on while the player looks at the page.</summary>
    private bool isRenewal => index is Achieve.touchCount or Achieve.bestGetGold or Achieve.bestStageNum or Achieve.enemyCount
        or Achieve.playTimer or Achieve.bestGetCash or Achieve.complateAchCount;

    /// <summary>Chooses the step to show and draws it.</summary>
    public void BaseSet()
    {
        var steps = AchieveManager.Steps(index);
        int claimed = steps.TakeWhile(step => Data.achieveList[step.name] == AchieveState.Claimed).Count();
        isFinalDone = claimed == steps.Length;
        data = steps[isFinalDone ? ^1 : claimed];
        before = claimed == 0 ? 0 : steps[claimed - 1].Value;
        cell.Set(data);
        contextText.Text = data.Describe(data.Format(data.Value));
        btn.Caption.Text = Text(isFinalDone ? "Btn_Complete" : "Ach_BtnClaim");
        Set();
    }

    public void OnTouch()
    {
        var position = btn.Node.WorldPosition;
        if (AchieveManager.Claim(data))
        {
            PlayUi("AchieveBtn");
            Node.GetInParents<AchievePopup>()!.Stars.PlayParticle(position);
        }
        else
        {
            Toast(isFinalDone ? "Noti_AchieveComplete" : "Noti_Achieve");
        }
    }

    protected override void OnCreate() => BaseSet();

    protected override void OnShow()
    {
        if (isRenewal)
            Every(0.1, FollowCounter);
    }

    private void FollowCounter()
    {
        if (!isFinalDone && now != AchieveManager.GetNowData(index))
            Set();
    }

    private void Set()
    {
        now = AchieveManager.GetNowData(index);
        percent = isFinalDone ? Finished : Math.Clamp((now - before) / (data.Value - before), 0, 1);
        progressBar.Value = isFinalDone ? 1 : (float)percent;
        // Past the goal the counter stops at it: the step is done, and the button says the rest.
        progressText.Text = $"{data.Format(Math.Min(now, data.Value))} / {data.Format(data.Value)}";
        titleText.Text = data.ShownTitle;
        coverImage.IsShown = !data.IsReached;
        notiIcon.IsShown = data.IsReached && !isFinalDone;
        btn.Style = notiIcon.IsShown ? ButtonStyle.Green : ButtonStyle.Grey;
    }
}
