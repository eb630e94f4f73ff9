/*
 * Sells one upgrade level by level, keeping the level in Data rather than in the row. OnTouch
 * checks the limit and the gate, then leaves this row in the hub for ShopConfirm, which calls LvUp
 * once it has taken the cash. LvUp stores the level, redraws the row and updates effects already
 * running.
 */
namespace Tavern.Game.Rewards;

/// <summary>Sells the levels of one lasting upgrade.</summary>
public sealed partial class ShopUpgrade(ShopData item) : ShopRow(item)
{
    /// <summary>
    /// Grows evenly with the level owned: a base of 100 and an increase of 50 make 250 at level 3.
    /// </summary>
    protected override int Price => Item.UpgradeBase + nowLv * Item.UpgradeIncrease;

    protected override bool IsForSale => !IsFull && Data.ach_bestStageNum >= GateDay;

    private int nowLv => Data.Lv(DataType.shop, Item.name);

    private bool IsFull => nowLv >= Item.MaxLv;

    private bool IsBooster => Item.name is "S002" or "S003";

    /// <summary>A skill can be improved from the day on which it is learnt.</summary>
    private int GateDay => Item.name switch { "S008" => 20, "S009" => 50, "S010" => 80, "S011" => 150, _ => 0 };

    /// <summary>The cash has been spent.</summary>
    public void LvUp()
    {
        // Stored first, because the redraw, the gauge and the effects below read the new level
        // from Data.
        Data.Lv(DataType.shop, Item.name, nowLv + 1);
        Renewal();
        Celebrate();
        ApplyToWhatRuns();
    }

    protected override void OnCreate() => Renewal();

    protected override void OnTouch()
    {
        // Tested before IsForSale, which is also false for a full row and would give the message
        // about the day.
        if (IsFull)
        {
            Toast("Noti_FullLv");
        }
        else if (!IsForSale)
        {
            Hub.Noti(Text("Noti_SkillNotOpen", GateDay));
        }
        else
        {
            // Must precede Confirm, since ShopConfirm reads the slot while opening.
            Hub.shopUpgrade = this;
            Confirm(gold: 0);
        }
    }

    private void Renewal()
    {
        Button.Price.Text = Price.Grouped();
        Button.Caption.Text = Text(IsFull ? "Btn_Max" : "Shop_BtnUpgrade");
        if (IsFull)
            Button.HidePrice();
        level.Text = Captions.Level(nowLv);
        // At the last level only the present effect is shown, so no level beyond the maximum is
        // looked up.
        effect.Text = IsFull ? EffectText(nowLv) : $"{EffectText(nowLv)} → <color=#4E9A3CFF>{EffectText(nowLv + 1)}";
        ShowAffordable();
        if (baseGauge != null)
            GaugeDraw(baseGauge);
    }

    /// <summary>
    /// Two items show their effect as a time, the rest as a percentage, which boosters multiply by
    /// BoosterLvCalc for the same level.
    /// </summary>
    private string EffectText(int lv) => Item.name is "S007" or "S008"
        ? GoldStringChanger.GetTimeString(Item.EffectAt(lv))
        : $"{Item.EffectAt(lv) * (IsBooster ? Data.BoosterLvCalc(lv) : 1)}%";

    /// <summary>Every other effect is read when it is used.</summary>
    private void ApplyToWhatRuns()
    {
        switch (Item.name)
        {
            case "S002":
                Data.SetAdGoldBonus();
                Data.RefreshIncome();
                Data.SetHunterStateChangeEvent();
                break;
            case "S003":
                Data.SetAdAtkBonus();
                Data.RefreshAttack();
                Data.SetHunterStateChangeEvent();
                break;
            // Lengthens a skill that is already running; with its timer at zero nothing happens
            // here. The next three cases likewise act only while their own timer runs.
            case "S008" when Data.skillonTimer1 > 0: Data.skillonTimer1 += Item.Value; break;
            case "S009" when Data.skillonTimer2 > 0: Hub.SetSKillProductMulty(true); break;
            case "S010" when Data.skillonTimer3 > 0: Hub.SetSKillBuildMulty(true); break;
            case "S011" when Data.skillonTimer4 > 0: Hub.SetSKillGuardianMulty(true); break;
        }
    }
}
