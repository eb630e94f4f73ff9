/*
 * Gives the shared row what is particular to a guardian: its prices, captions, attack and speed.
 * Level 0 means not yet opened, and then the portrait and figures are masked. Buying refreshes the
 * attack and also the income of the buildings, since the two depend on each other.
 */
namespace Tavern.Game.Playfield;

/// <summary>The row of one guardian, or of the tavern's life.</summary>
public sealed partial class Guardian(GuardianData data) : UnlockableRow(DataType.guardian, data.name)
{
    protected override double buyPercent => data.BuyPercent * 0.01;

    /// <summary>
    /// Opening has its own price, and the upgrade curve starts at level 1 with G_Upgrade itself.
    /// With 50 and a factor of 1.2, level 3 asks 50 * 1.44 = 72.
    /// </summary>
    protected override double ListPrice => nowLv == 0 ? data.G_Open : data.G_Upgrade * Math.Pow(buyPercent, nowLv - 1);

    protected override Milestone Milestone => Milestone.OfGuardian(nowLv);

    protected override double MilestoneFactor => Data.baseGuardianLvMulty;

    protected override Color GaugeColor => Color.Bytes(91, 134, 209);

    public override void OpenEvent()
    {
        base.OpenEvent();
        SetBtn(Data.buildBtnGrade);
    }

    protected override void OnHide()
    {
        base.OnHide();
        gaugeGrade = null;
    }

    /// <summary>
    /// Several levels at once show their number; for a single one the text depends on whether the
    /// guardian is open.
    /// </summary>
    protected override string CaptionFor(int levels) =>
        levels > 1 ? $"{Text("Btn_GuardianUpgrade")} x{levels}" : Text(nowLv > 0 ? "Guardian_Buy" : "Guardian_Open");

    protected override void OnBought()
    {
        if (nowLv == 1)
        {
            upgradeBtn.Caption.Text = Text("Guardian_Buy");
            Hub.CheckDialog(dataName, nowLv, guardian: this);
        }

        Data.RefreshAttack(dataName);
        // A guardian also helps at its building.
        Data.BuildAllCalc();
        Data.BuildIncSum();
    }

    protected override void ShowOutput()
    {
        atkText.Text = GoldStringChanger.GetDamageString(Data.ThrowAttack(dataName));
        speedText.Text = Subject.RateTextOf(dataName);
        skillOnEffect.IsShown = Data.skillonTimer4 > 0;
    }

    protected override void Counter()
    {
        base.Counter();
        lvText.Text = nowLv > 0 ? $"{nowLv}" : "?";
        ChangeThm(false);
        // This comes last so that the question marks replace any figures written before.
        if (nowLv == 0)
            atkText.Text = speedText.Text = "??";
    }

    protected override UnlockBanner CreateBanner() => new GetEffectGuardian(dataName);

    /// <summary>
    /// Level 0 wins over isOn, so a guardian that is not open keeps the unknown portrait.
    /// </summary>
    private void ChangeThm(bool isOn) =>
        thm.Sprite = Art.Get(nowLv == 0 ? "portraits/Icon_Unknown" : $"portraits/Icon_{dataName}{(isOn ? "_Up" : "")}");
}
