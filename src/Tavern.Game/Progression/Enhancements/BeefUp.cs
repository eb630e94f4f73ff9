/*
 * Runs the enhancements page. Creation fills both shelves from one table and subscribes to the
 * purchase and gold events; showing the page returns it to the gold tab and redraws it. A purchase
 * refreshes the buttons and counts the summary up to the new multipliers. goldEffect and
 * buildEffect hold what the summary shows at the moment, which is where the next count starts.
 */
namespace Tavern.Game.Progression;

/// <summary>The enhancements page: looks of the gold that raise the income, and scenery that raises the attack.</summary>
public sealed partial class BeefUp : Component
{
    public const string PageName = "BeefUp";

    private const int CountUpSteps = 8;

    private static readonly Color half = Color.White.WithAlpha(0.5f);

    /// <summary>The two multipliers as the summary shows them.</summary>
    private double goldEffect, buildEffect;

    public Node GoldDot => tabGold.RedDot;

    public Node BuildDot => tabBuild.RedDot;

    public void SetGold() => Select(isBuild: false);

    public void SetBuild() => Select(isBuild: true);

    protected override void OnCreate()
    {
        DataManager.beefUpEvent += SetAmount;
        DataManager.goldChangeEvent += SetIcon;
        hotteokList.Fill(BeefUpData.All.Where(row => !row.isBuild));
        buildList.Fill(BeefUpData.All.Where(row => row.isBuild));
    }

    protected override void OnShow()
    {
        Node.MoveYTo(0, 0.3f).From(-300).Ease(Ease.OutCirc).Play();
        // This goes through Select, so opening the page also plays the button sound.
        SetGold();
        SetIcon();
        hotteokList.RenewalList();
        buildList.RenewalList();
        gradeAmount.Text = $"{Data.grade}";
        // Sets the figures without counting and so gives the first CountUp its starting values.
        // The income figure comes from buildUpgradeMulty and the attack figure from
        // guardianUpgradeMulty, although the attack side is called build here.
        ShowEffects(Data.buildUpgradeMulty, Data.guardianUpgradeMulty);
    }

    private static void Close() => MainPageHandler.instance.ClosePopup();

    private void Select(bool isBuild)
    {
        tabBuild.IsSelected = buildList.Node.IsShown = isBuild;
        tabGold.IsSelected = hotteokList.Node.IsShown = !isBuild;
        (tabBuild.Icon.Color, tabGold.Icon.Color) = isBuild ? (Color.White, half) : (half, Color.White);
        PlayUi("Btn");
    }

    private void SetIcon() => tabGold.Icon.Sprite = goldIcon.Sprite = Data.currentGold;

    private void SetAmount()
    {
        hotteokList.RenewalBtn();
        buildList.RenewalBtn();
        // A count still running would write to the same two labels as the new one. The new count
        // goes on from the values last shown, so the figures do not jump.
        StopRoutines();
        Run(CountUp(goldEffect, buildEffect));
    }

    /// <summary>
    /// Takes the old values as arguments because ShowEffects overwrites the fields at every step.
    /// Steps 0 to 8 make nine updates, and the last has a share of 1, so it lands on the target.
    /// From 1.0 to 1.4, step 1 shows 1.05.
    /// </summary>
    private IEnumerator<Wait> CountUp(double goldBefore, double buildBefore)
    {
        for (double step = 0; step <= CountUpSteps; step++)
        {
            double share = step / CountUpSteps;
            ShowEffects(
                double.Lerp(goldBefore, Data.buildUpgradeMulty, share),
                double.Lerp(buildBefore, Data.guardianUpgradeMulty, share));
            yield return 0.03;
        }
    }

    /// <summary>
    /// Stores the raw multipliers along with the texts. A multiplier of 1.25 is shown as 25%, since
    /// 1.25 * 100 - 100 = 25.
    /// </summary>
    private void ShowEffects(double gold, double build)
    {
        (goldEffect, buildEffect) = (gold, build);
        (goldAmount.Text, atkAmount.Text) = (Bonus(gold), Bonus(build));

        static string Bonus(double multiplier) =>
            $"+ {GoldStringChanger.GetGoldString(multiplier * 100 - 100, disTruncate: true)}%";
    }
}
