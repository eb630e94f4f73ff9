/*
 * Sells levels of one upgrade and keeps the row's texts in step with the saved level. TextRenewal
 * stores the price of the next level in upgradeCost, which both OnUpgrade and the per-frame button
 * colour rely on, so it must run after each change of level. OnShow does this first, then sets the
 * gauge without animation.
 */
namespace Tavern.Game.Progression;

/// <summary>The row of one rebirth upgrade: its level, its effect now and next, and the button that buys a level.</summary>
public sealed partial class RebirthUpgrade(RebirthData item, UpgradeParticle particle) : Component, IFrameUpdate
{
    private double upgradeCost;

    private int nowLv => Data.Lv(DataType.rebirth, item.name);

    private bool IsFull => nowLv >= item.MaxLv;

    /// <summary>How far the level is on its way to the next doubling.</summary>
    private float Progress => (float)(nowLv % RebirthItems.DoublingLevels) / RebirthItems.DoublingLevels;

    public void OnUpgrade()
    {
        if (IsFull)
            Toast("Noti_FullLv");
        // At the full level the short circuit keeps GetRebirth from being called at all.
        if (IsFull || !Data.GetRebirth(upgradeCost))
        {
            PlayUi("Btn");
            return;
        }

        // The report must come before TextRenewal, which overwrites upgradeCost with the following
        // level's price.
        Analytics.SendRebirthPoints(Text($"{item.name}_Name"), -upgradeCost);
        Data.Lv(DataType.rebirth, item.name, nowLv + 1);
        Data.SetRebirthEffect(item.name, isFirstRebirth: false);
        TextRenewal();
        LvupEffect();
    }

    public void CallInfo()
    {
        EndPopupHandler.instance.dataName = item.name;
        EndPopupHandler.instance.OpenPopup(RebirthInfo.PageName);
    }

    public void TextRenewal()
    {
        upgradeCost = item.CostAt(nowLv);
        btn.Price.Text = IsFull ? "Max" : GoldStringChanger.GetGoldString(upgradeCost);
        lvAmountText.Text = IsFull ? "Max" : Captions.Level(nowLv);
        beforeText.Text = item.ValueAt(nowLv) + item.Unit;
        afterText.Text = item.ValueAt(nowLv + 1) + item.Unit;
        nextEffect.IsShown = !IsFull;
    }

    /// <summary>
    /// The visibility of nextEffect doubles as the sign that the level is not full, so a full row
    /// stays grey however many points there are.
    /// </summary>
    public void OnUpdate(float seconds) =>
        btn.Style = Data.nowRebirthPoint >= upgradeCost && nextEffect.IsShown ? ButtonStyle.Purple : ButtonStyle.Grey;

    protected override void OnShow()
    {
        TextRenewal();
        baseGauge?.Value = Progress;
        OnUpdate(0);
    }
}
