/*
 * Runs the four skill buttons from the timers in DataManager. StateOf derives a button's state
 * afresh from best stage and timers, and Refresh copies it to the buttons twice a second while the
 * header is shown. A touch acts on that same state, so only an idle skill can start. StartSkill
 * sets the timer, switches the effect on and shows the cut-in of the same slot, so cutIns must be
 * in slot order.
 */
namespace Tavern.Game.Progression;

/// <summary>The header of the building page: the four skills, their reset, and the buy mode.</summary>
public sealed class BuildState(IReadOnlyList<CutIn> cutIns) : Component
{
    /// <summary>
    /// The stages must rise, because StateOf announces a skill once the one before it is open.
    /// </summary>
    public static readonly ImmutableArray<int> skillOpenStage = [20, 50, 80, 150];

    private const double PollInterval = 0.5;
    private const float Spacing = SkillButton.Width + 8;

    private SkillButton[] buttons = [];
    private Node resetCover = null!;

    /// <summary>
    /// With a best stage of 60, slots 0 and 1 are open, slot 2 is locked but announced because slot
    /// 1 is open, and slot 3 is not yet shown as coming. While a skill is open, running time
    /// outranks cool-down.
    /// </summary>
    public static SkillBtn StateOf(int slot)
    {
        if (IsOpen(slot))
            return Data.SkillOnTimer(slot) > 0 ? SkillBtn.ing : Data.SkillOffTimer(slot) > 0 ? SkillBtn.cooltime : SkillBtn.idle;
        bool isAnnounced = slot == 0 ? Data.upgradeOpen[UpgradeData.FirstGuests] : IsOpen(slot - 1);
        return isAnnounced ? SkillBtn.btnlock : SkillBtn.noOpen;
    }

    /// <summary>
    /// A skill that is not announced yet gives the click sound and nothing else.
    /// </summary>
    public void SkillTouch(int slot)
    {
        PlayUi("Btn");
        switch (StateOf(slot))
        {
            case SkillBtn.btnlock: Hub.Noti(Text("Noti_Skill1Lock", skillOpenStage[slot])); break;
            case SkillBtn.idle: StartSkill(slot); break;
            case SkillBtn.ing: Toast("Noti_Skill1Ing"); break;
            case SkillBtn.cooltime: Toast("Noti_Skill1Cooltime"); break;
        }
    }

    public void CallSkillResetPopup()
    {
        if (!IsOpen(0))
            return;
        if (Data.isOfflineMode)
            PopupHandler.instance.OpenPopup("OfflineMode");
        else
            SubPageHandler.instance.OpenPopup(SkillResetPopup.PageName);
    }

    /// <summary>Makes every skill ready. One that is running stops and gets no cool-down.</summary>
    public void SkillCooltimeResetTouch()
    {
        for (int slot = 0; slot < DataManager.SkillCount; slot++)
        {
            // The timers are returned by reference, so this writes to the saved fields themselves.
            // Going round EndSkill is what spares a running skill its cool-down.
            Data.SkillOnTimer(slot) = Data.SkillOffTimer(slot) = 0;
            Hub.SwitchSkill(slot, isOn: false);
        }
        Refresh();
    }

    protected override void OnLayout()
    {
        // Each button captures its own slot. The positions are centres, hence the half width: the
        // first button starts 12 from the left edge, with gaps of 8.
        buttons = [.. Enumerable.Range(0, DataManager.SkillCount).Select(slot => Node
            .AddGroup($"Skill{slot + 1}Button", SkillButton.Width, SkillButton.Height)
            .At(Anchors.Left, 12 + SkillButton.Width / 2 + Spacing * slot, 0)
            .Pressable(() => SkillTouch(slot))
            .Add(new SkillButton(slot)))];

        var resetBtn = Node.AddIconButton("SkillResetButton", "SkillReset", CallSkillResetPopup, 66).At(Anchors.Left, 452, 0);
        resetCover = resetBtn.AddImage(Skin.Plate, 66, 66).Named("Cover").Colored(Palette.DarkWood).Node;
        resetCover.AddIcon("Lock", 30);
        BuyModeButton.AddTo(Node, "Btn_BuildUpgrade");
    }

    protected override void OnShow() => Every(PollInterval, Refresh);

    private static bool IsOpen(int slot) => Data.ach_bestStageNum >= skillOpenStage[slot];

    /// <summary>
    /// The timer must be set before Refresh, or the button would still be drawn as idle.
    /// </summary>
    private void StartSkill(int slot)
    {
        // The first two work on the stall, which heads the list.
        if (slot < 2)
            Hub.buildHandler.ScrollToTop();
        Data.SkillOnTimer(slot) = Data.GetSkillTime(slot);
        Hub.SwitchSkill(slot, isOn: true);
        cutIns[slot].Node.Show();
        Refresh();
    }

    private void Refresh()
    {
        for (int slot = 0; slot < buttons.Length; slot++)
            buttons[slot].SetSkillBtnState(StateOf(slot));
        // The cover follows the same condition that CallSkillResetPopup checks.
        resetCover.IsShown = !IsOpen(0);
    }
}
