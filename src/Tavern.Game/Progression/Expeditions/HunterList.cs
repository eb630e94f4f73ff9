/*
 * Lays out a head card with the bonus texts and the upgrade button, and below it one Hunter per
 * slot. The texts are filled on creation and again on each hunterUpgradeEvent.
 */
namespace Tavern.Game.Progression;

/// <summary>The hunters' page of the third tab: the two bonuses and the way to raise them, over the three slots.</summary>
public sealed class HunterList(Node bannerLayer) : Component
{
    private const float HeadHeight = 86, SlotWidth = 226;

    private Label[] bonusTexts = [];

    /// <summary>
    /// Ordered by slot number, because GetGoldPopup finds the returning hunter by that index.
    /// MainScene reads it right after adding this component, so OnLayout must have filled it by
    /// then.
    /// </summary>
    public ImmutableArray<Hunter> Slots { get; private set; }

    /// <summary>
    /// Zip pairs by position, so the labels must keep the order of HunterBonus.All.
    /// </summary>
    public void SetBonusText()
    {
        foreach (var (bonus, label) in HunterBonus.All.Zip(bonusTexts))
            label.Text = $"{bonus.Name}: {bonus.Sign}{bonus.Percent}%";
    }

    public void CallUpgrade() => PopupHandler.instance.OpenPopup(HunterUpgrade.PageName);

    protected override void OnLayout()
    {
        var head = Node.AddCard("Bonuses", 696, HeadHeight).Docked(Anchors.Top, 0, -6);
        head.AddLeftLabel(Text("H_Context"), 23, 480, 16, 17);
        bonusTexts = [.. HunterBonus.All.Select((bonus, i) =>
        {
            head.AddIcon(bonus.Row, 32).Docked(Anchors.Left, 14 + i * 250, -16);
            return head.AddLeftLabel("", 20, 208, 50 + i * 250, -16).Colored(Palette.SoftInk);
        })];
        head.AddButton("HunterUpgradeButton", Text("H_Upgrade"), ButtonStyle.Gold, 176, 62, CallUpgrade)
            .WithIcon("Up").Docked(Anchors.Right, -12);

        var row = Node.Add("Slots").Stretched(0, HeadHeight + 12, 0, 14);
        // Slot 1 stands in the middle and its neighbours 235 to either side; three widths of 226
        // and two gaps of 9 make 696, the width of the head card.
        Slots = [.. Enumerable.Range(0, DataManager.HunterCount).Select(slot =>
            row.AddGroup(Hunter.NameOf(slot), SlotWidth).At((slot - 1) * (SlotWidth + 9), 0).StretchedY()
                .Add(new Hunter(slot, bannerLayer)))];
    }

    protected override void OnCreate()
    {
        DataManager.hunterUpgradeEvent += SetBonusText;
        SetBonusText();
    }
}
