namespace Tavern.Game.Progression;

/// <summary>Leads a newcomer from the first tap to the first guests. Its step follows from the game state, unsaved.</summary>
public sealed partial class TutoGuide : Component, IFrameUpdate
{
    private const int FirstGold = 100;

    /// <summary>What analytics calls the start of each step after the first.</summary>
    private static readonly string[] Grades = ["1_Get100", "2_Get300", "3_酒馆伙计", "4_酒馆伙计Lv5", "5_Complete"];

    private double maxCount, beforeCount;

    /// <summary>The goal is reached and the panel is closing, or closed until a story scene is over.</summary>
    private bool isIng;

    /// <summary>The first building is still hidden, and the guide asks for the stall levels that reveal it.</summary>
    private bool isOnDetour;

    public TutoStep index { get; private set; }

    private static double e001Buy => BuildData.Get(BuildData.FirstBuilding).Buy;

    private static int upgrade => UpgradeData.Get(UpgradeData.Free).T_Value;

    private static int BuildingLevel => Data.Lv(DataType.build, BuildData.FirstBuilding);

    private static Product2 Stall => Hub.product;

    private bool NeedsDetour => index == TutoStep.BuyBuilding && BuildingLevel == 0 && Stall.nowLv < Stall.RevealLevel;

    private double Progress => index switch
    {
        TutoStep.TapStall => Data.ach_bestGetGold,
        TutoStep.SaveUp => Data.nowGold,
        TutoStep.BuyUpgrade => Data.upgradeOpen[UpgradeData.FirstGuests] ? 1 : 0,
        _ => isOnDetour ? Stall.nowLv : BuildingLevel,
    };

    /// <summary>Whether the guide asks for this row by its name, so that the row must not keep it a secret.</summary>
    public bool Names(string row) =>
        Node.IsActive && index == TutoStep.BuyBuilding && !isOnDetour && row == BuildData.FirstBuilding;

    public void NextGrade()
    {
        if (!Node.IsActive)
            return;

        index++;
        SetGrade();
    }

    public void OnUpdate(float seconds)
    {
        if (isIng)
            return;

        if (isOnDetour != NeedsDetour)
            SetGoal();
        SteerFinger();
        SetGuage(Progress);
    }

    protected override void OnStart()
    {
        index = CheckState();
        if (index == TutoStep.Done)
            Node.Hide();
        else
            SetGrade();
    }

    protected override void OnHide() => idleAnim.Pause();

    private static TutoStep CheckState() => BuildingLevel switch
    {
        _ when Data.ach_bestGetGold < FirstGold => TutoStep.TapStall,
        0 => Data.nowGold < e001Buy ? TutoStep.SaveUp : TutoStep.BuyBuilding,
        var level when level < upgrade => TutoStep.RaiseBuilding,
        _ => Data.upgradeOpen[UpgradeData.FirstGuests] ? TutoStep.Done : TutoStep.BuyUpgrade,
    };

    private void SetGrade()
    {
        if (index != TutoStep.TapStall)
            Analytics.SendWithPlayTime("Tutorial", ("Grade", Grades[(int)index - 1]));
        Finger.EndFinger();
        if (index == TutoStep.Done)
        {
            Node.Hide();
            return;
        }

        isIng = false;
        Enter(rises: index == TutoStep.TapStall);
        SetGoal();
        PlaceFinger();
    }

    private void SetGoal()
    {
        isOnDetour = NeedsDetour;
        (maxCount, nameText.Text) = index switch
        {
            TutoStep.TapStall => (FirstGold, Text("Tuto_Step_1")),
            TutoStep.SaveUp => (e001Buy, Text("Tuto_Step_2")),
            TutoStep.BuyBuilding => isOnDetour ? Raise(BuildData.Stall, Stall.RevealLevel) : (1, Text("Tuto_Step_3")),
            TutoStep.RaiseBuilding => Raise(BuildData.FirstBuilding, upgrade),
            _ => (1, Text("Tuto_Step_5", Text(UpgradeData.FirstGuests))),
        };
        ((UnlockableRow)Hub.buildHandler[BuildData.FirstBuilding]).ShowName();
        beforeCount = double.NaN;
        gauge.Node.KillTweens();
        gauge.Value = 0;

        static (double, string) Raise(string row, int level) => (level, Text("Tuto_Step_4", Text($"{row}_Name"), level));
    }

    private void SetGuage(double nowCount)
    {
        if (nowCount == beforeCount)
            return;

        beforeCount = nowCount;
        amountText.Text = string.Create(CultureInfo.InvariantCulture, $"{nowCount:N0}/{maxCount}");
        gauge.Node.KillTweens();
        var fill = gauge.FillTo((float)Math.Min(nowCount / maxCount, 1), 0.1f).Ease(Ease.OutCubic).Play();
        isIng = nowCount >= maxCount;
        if (isIng)
            fill.OnComplete(OffGuide);
    }

    private void OffGuide()
    {
        Finger.EndFinger();
        Leave(OnGoalReached);
    }

    private void OnGoalReached()
    {
        SoundManager.Play(Audio.victory, "AchieveBtn");
        if (index == TutoStep.TapStall)
            Hub.CheckDialog("Tuto_1");

        // Two steps end with a scene, which moves the guide on as it closes. If that will not play, nothing else would.
        bool awaitsScene = index switch
        {
            TutoStep.TapStall => Hub.IsDialogDue(StoryScenes.FirstHundred),
            TutoStep.BuyBuilding => Hub.IsDialogDue(StoryScenes.FirstBuilding),
            _ => false,
        };
        if (!awaitsScene)
            NextGrade();
    }
}
