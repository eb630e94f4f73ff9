/*
 * Follows the count of upgrades: each upgradeEvent runs SetGrade, which either moves the gauge or,
 * when the grade has changed, fills and empties it and then calls LvUp. The new grade and its
 * limit are taken over only in LvUp, through ShowGrade, so the bar completes under the old grade
 * first.
 */
namespace Tavern.Game.Progression;

/// <summary>The bar of the tavern's grade, with the buttons of the upgrade album and of the enhancements.</summary>
public sealed partial class UpgradeGrade : Component
{
    private static readonly Color blink = Color.Bytes(162, 200, 255);
    private static readonly Ease Hop = Ease.InOutBackBy(1);

    /// <summary>The count of upgrades at which the grade after the one shown begins.</summary>
    private int next;

    /// <summary>
    /// The grade on show, which lags behind Data.grade until the gauge has run full; SetGrade
    /// compares with it to notice a rise.
    /// </summary>
    private int currentGrade;
    private bool upgrading;

    /// <summary>
    /// Share of the present grade already done. With next at 30, a count of 24 and a grade length
    /// of 10, it is 1 - 6 / 10 = 0.4.
    /// </summary>
    private float Percent => 1 - (float)(next - Data.temp_upgradeCount) / BaseData.Of("Grade");

    public void OnBeefUp()
    {
        MainPageHandler.instance.OpenPopup(BeefUp.PageName);
        PlayUi("Btn");
    }

    public void OnUpgradePopup()
    {
        PopupHandler.instance.OpenObjPopup(isAchieve: false);
        PlayUi("Btn");
    }

    protected override void OnCreate()
    {
        DataManager.upgradeEvent += SetGrade;
        ShowGrade();
        // Set directly, so the bar does not fill up on first sight.
        gaugeBar.Value = Percent;
    }

    private void SetGrade()
    {
        if (Data.SetUpgradeGrade() == currentGrade)
        {
            FillGauge();
        }
        else
        {
            // Read before the flag is set, so the first rise gets false and one that comes within
            // its quarter second gets true.
            bool isIng = upgrading;
            upgrading = true;
            Node.Sequence()
                .Then(gaugeBar.FillTo(1, 0.15f))
                .Then(gaugeBar.FillTo(0, 0.1f).From(1))
                .OnComplete(() => LvUp(isIng))
                .Play();
            Data.SetNoti();
        }

        gaugeBar.Bar.ColorTo(Palette.Gauge, 0.2f).From(blink).Ease(Ease.InCubic).Play();
        ShowCount();
    }

    /// <param name="isIng">The rise came during the show of another, which has the stars.</param>
    private void LvUp(bool isIng)
    {
        // Has to come before FillGauge, because Percent depends on next.
        ShowGrade();
        FillGauge();
        Analytics.SendWithPlayTime("Grade", ("Time", currentGrade));

        var caption = gradeName.Node;
        // The medal's three steps add up to 0.7 s, the same as the two caption tweens inserted at
        // the start.
        iconT.Sequence()
            .Then(iconT.ScaleTo(0.8f, 0.1f).From(1))
            .Then(iconT.ScaleTo(1.2f, 0.4f).Ease(Ease.InOutCubic))
            .Then(iconT.ScaleTo(1, 0.2f).Ease(Ease.InOutCubic))
            .Insert(0, caption.MoveYTo(lvPosY, 0.7f).From(lvPosY + 15).Ease(Hop))
            .Insert(0, caption.ScaleYTo(1, 0.7f).From(1.3f).Ease(Hop))
            .Play();
        if (!isIng)
            particle.Play();
        upgrading = false;
    }

    private void ShowGrade()
    {
        (currentGrade, next) = (Data.grade, Data.GetNextGrade());
        gradeAmount.Text = $"{currentGrade}";
        ShowCount();
    }

    private void ShowCount() => expCount.Text = $"{Data.temp_upgradeCount}/{next}";

    private void FillGauge() => gaugeBar.FillTo(Percent, 0.2f).Ease(Ease.OutBack).Play();
}
