namespace Tavern.Game.Playfield;

/// <summary>A row that begins locked and gains a bonus at level milestones: a building or a guardian.</summary>
public abstract partial class UnlockableRow(DataType type, string id) : LevelRow(type, id), IUnlockable
{
    private static readonly Color GaugeFlash = Color.Bytes(200, 240, 255);

    private UnlockBanner? openEvent;
    private Tween? gaugeAnim;

    /// <summary>The milestones passed when the gauge was last drawn; null if it is to be set without animation.</summary>
    protected int? gaugeGrade { get; set; }

    protected abstract Milestone Milestone { get; }

    /// <summary>What each milestone multiplies the row's output by.</summary>
    protected abstract double MilestoneFactor { get; }

    protected abstract Color GaugeColor { get; }

    protected override int LevelsToMilestone => Milestone.Next - nowLv;

    /// <summary>Announces the row, once the story scene of its first purchase is over.</summary>
    public virtual void OpenEvent() => (openEvent ??= List.BannerLayer.Add($"{dataName}Banner").Add(CreateBanner())).StartEvent();

    protected abstract UnlockBanner CreateBanner();

    /// <summary>A locked row keeps its name a secret, unless the guide asks the player to buy it by that name.</summary>
    public void ShowName() => nameText.Text = nowLv > 0 || Hub.tutoGuide?.Names(dataName) == true ? DisplayName : "????";

    protected override void Counter()
    {
        ShowName();
        GaugeDraw();
    }

    protected override void OnAffordability(bool isAffordable)
    {
        bool isDue = isAffordable && nowLv == 0;
        if (notiIcon.IsShown == isDue)
            return;

        notiIcon.IsShown = isDue;
        Data.NotiCheck(Type, isDue);
    }

    private void GaugeDraw()
    {
        var milestone = Milestone;
        gaugeAnim?.Kill();
        baseGauge.Bar.Color = GaugeColor;
        if (gaugeGrade is not { } before)
        {
            baseGauge.Value = milestone.Share;
        }
        else if (before == milestone.Reached)
        {
            gaugeAnim = Node.Sequence()
                .Then(baseGauge.FillTo(milestone.Share, 0.2f).Ease(Ease.OutBack))
                .With(baseGauge.Bar.ColorTo(GaugeColor, 0.2f).From(GaugeFlash).Ease(Ease.InSine))
                .Play();
        }
        else
        {
            Celebrate(milestone.Reached - before, milestone.Share);
        }

        gaugeGrade = milestone.Reached;
    }

    private void Celebrate(int milestones, float share)
    {
        gaugeAnim = Node.Sequence()
            .Then(baseGauge.FillTo(1, 0.3f).Ease(Ease.OutBack))
            .Then(baseGauge.FillTo(0, 0.05f).From(1))
            .Then(baseGauge.FillTo(share, 0.3f).From(0))
            .Play();
        Data.IncreaseCount = Math.Pow(MilestoneFactor, milestones);
        bonusParticle.Play();
        List.BonusLabels.Spawn(Node);
        PlayUi("Progress");
    }
}
