/*
 * Shows the summed attack of the guardians and keeps it current while the header is shown. Showing
 * it sets the number at once and subscribes to guardian upgrades; each upgrade then reads the new
 * total and counts the label towards it. The field currentAtk holds the target of the count, not
 * the number on screen.
 */
namespace Tavern.Game.Playfield;

/// <summary>The header of the guardian page: the attack of all guardians together, and the buy mode.</summary>
public sealed class GuardianState : Component
{
    private const int Steps = 5;

    private Label atkAmountText = null!;
    private Routine? counting;

    /// <summary>The total that is shown, or that is being counted to.</summary>
    private double currentAtk;

    public void SetAtkState(string name)
    {
        counting?.Stop();
        // A count cut short therefore restarts from its old target, not from the number last
        // displayed.
        double from = currentAtk;
        currentAtk = Data.GetGuardianAllAtk();
        counting = Run(CountUp(from));
    }

    protected override void OnLayout()
    {
        var plate = Node.AddImage(Skin.Plate, 464, 66).Named("TotalAttack").Colored(Palette.DarkWood).Node;
        plate.Docked(Anchors.Left, 12);
        plate.AddIcon("Attack", 50).Docked(Anchors.Left, 10);
        plate.AddLeftLabel(Text("StateAtkName"), 22, 216, 66, 0).Colored(Palette.Cream);
        atkAmountText = plate.AddRightLabel("", 32, 160, 18, 0).Outlined(Palette.BrightGold);
        BuyModeButton.AddTo(Node, "Btn_GuardianUpgrade");
    }

    protected override void OnShow()
    {
        Display(currentAtk = Data.GetGuardianAllAtk());
        DataManager.upgradeGuardianEvent += SetAtkState;
    }

    protected override void OnHide() => DataManager.upgradeGuardianEvent -= SetAtkState;

    private IEnumerator<Wait> CountUp(double from)
    {
        // From 100 to 200 this shows 100, 120, 140 and 160, 0.05 seconds apart, then the exact
        // 200.
        for (int i = 0; i < Steps - 1; i++)
        {
            Display(from + (currentAtk - from) / Steps * i);
            yield return 0.05;
        }

        Display(currentAtk);
    }

    private void Display(double attack) => atkAmountText.Text = GoldStringChanger.GetGoldString(attack);
}
