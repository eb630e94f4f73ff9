/*
 * Sets the price of the stall's levels and refreshes what the row shows after a purchase. OnBought
 * has the shared data recalculated and then calls ShowOutput, which reads the results from there.
 */
namespace Tavern.Game.Playfield;

// The stall as a row that sells levels.
public sealed partial class Product2
{
    /// <summary>The hint at the buy button plays until the player has earned this much more than its first price.</summary>
    private const double HintMargin = 10;

    private readonly BuildData data = BuildData.Get(BuildData.Stall);

    protected override double buyPercent => data.BuyPercent * 0.01;

    /// <summary>
    /// The first price grows by the factor with each level after the first. With a BuyPercent of
    /// 110, level 3 asks Buy x 1.1 x 1.1 = 1.21 Buy; levels 0 and 1 both ask Buy.
    /// </summary>
    protected override double ListPrice => data.Buy * Math.Pow(buyPercent, Math.Max(nowLv - 1, 0));

    protected override int LevelsToMilestone => 1;

    public override int RevealLevel => 3;

    protected override void OnAffordability(bool isAffordable)
    {
        if (isAffordable && nowLv == 1 && Data.ach_bestGetGold < data.Buy + HintMargin)
            UpgradeManager.instance.PlayAnim(upgradeBtn.Node, isParticlePlay: true);
    }

    protected override void OnBought()
    {
        Data.BuildCalc(dataName);
        if (Data.isAuto)
            Data.BuildIncSum();
        // Comes last, since it reads the figures that the calls above bring up to date.
        ShowOutput();
    }

    /// <summary>
    /// With the automatic income on, the row tells the gain per second, otherwise the gain per tap.
    /// </summary>
    protected override void ShowOutput()
    {
        resouceText.Text = Data.isAuto
            ? Captions.PerSecond(Data.buildInc[dataName])
            : GoldStringChanger.GetGoldString(Data.touchGetGold);
        skillOnEffect.IsShown = Data.skillonTimer2 > 0;
    }

    protected override void Counter() => lvText.Text = Captions.Level(nowLv);

    protected override void SetIcon()
    {
        base.SetIcon();
        goldIcon.Sprite = Data.currentGold;
        Griddle.SetIcon();
        particle.Style = particle.Style with { Sprite = Data.currentGold };
        particleBig.Style = particleBig.Style with { Sprite = Data.currentGoldB };
    }
}
