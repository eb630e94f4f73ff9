/*
 * Draws one skill's button from a state that the caller passes in again and again. A changed state
 * redresses the nodes through ChangeTo, while the running and cooling states also refresh a dial
 * and the countdown on each call. The nodes and the looping glow are made in OnLayout, which has
 * to run before the first state is set.
 */
namespace Tavern.Game.Progression;

/// <summary>The face of one skill: a frame that glows when ready and drains while it runs, and the cool-down's shade.</summary>
public sealed class SkillButton(int slot) : Component
{
    public const float Width = 92, Height = 78;

    private static readonly Color isIngColor = Color.Bytes(239, 35, 115);
    private static readonly Color[] Tints = [Color.Hex(0xA5D5F0), Color.Hex(0xFFE28A), Color.Hex(0xB8E08E), Color.Hex(0xFFC2B0)];

    private Image plate = null!, selfI = null!, coolTimeCover = null!, ingLine = null!;
    private Node secret = null!, timerTag = null!;
    private Label dayText = null!, skillTimerText = null!;
    private Tween idleBtnAnim = null!;
    private SkillBtn skillState;

    public void SetSkillBtnState(SkillBtn state)
    {
        // ChangeTo sets both fills back to 1, so it comes before ShowTimer. Running it for an
        // unchanged state would start the idle glow over at each refresh.
        if (state != skillState)
            ChangeTo(state);

        if (state == SkillBtn.ing)
            ShowTimer(ingLine, Data.SkillOnTimer(slot), Data.GetSkillTime(slot));
        else if (state == SkillBtn.cooltime)
            ShowTimer(coolTimeCover, Data.SkillOffTimer(slot), BaseData.Of($"Skill{slot + 1}CoolTime"));
    }

    protected override void OnLayout()
    {
        plate = Node.Add(new Image(Skin.Plate));
        selfI = Node.AddIcon($"Skill{slot + 1}", 58);
        coolTimeCover = Node.AddImage(Skin.Tile, Width - 4, Height - 4).Named("Cover").Colored(Palette.Shade);
        ingLine = Node.AddImage(Skin.Outline, Width - 4, Height - 4).Named("Frame");
        coolTimeCover.FillMode = ingLine.FillMode = FillMode.Radial;
        secret = Node.AddIcon("Lock", 34).Node;
        dayText = Node.AddLabel("", 22, Width - 10, Height - 10).OneLine().Colored(Palette.Cream);
        timerTag = Node.AddImage(Skin.Pill, Width - 18, 25).At(0, -24).Hidden().Node;
        skillTimerText = timerTag.AddLabel("", 20, Width - 24, 25).Colored(Color.White).OneLine();
        idleBtnAnim = ingLine.ColorTo(isIngColor, 0.9f).From(Color.White).Yoyo().Forever();
    }

    private void ChangeTo(SkillBtn state)
    {
        skillState = state;
        secret.IsShown = state == SkillBtn.noOpen;
        selfI.IsEnabled = !secret.IsShown;
        bool isLocked = state is SkillBtn.noOpen or SkillBtn.btnlock;
        (plate.Color, selfI.Alpha) = isLocked ? (Palette.Wood, 0.3f) : (Tints[slot], 1);
        ingLine.Node.IsShown = state is SkillBtn.idle or SkillBtn.ing;
        coolTimeCover.Node.IsShown = !ingLine.Node.IsShown;
        ingLine.Fill = coolTimeCover.Fill = 1;
        // One is added to the stored stage, so a stored 9 is shown as day 10.
        dayText.Text = state == SkillBtn.btnlock ? Captions.Day(BuildState.skillOpenStage[slot] + 1) : "";
        timerTag.IsShown = state is SkillBtn.ing or SkillBtn.cooltime;

        // The glow is stopped before the colour is set, or its next step would overwrite it. A
        // running skill thus keeps a steady frame, and only an idle one pulses.
        idleBtnAnim.Pause();
        ingLine.Color = isIngColor;
        if (state == SkillBtn.idle)
            idleBtnAnim.Restart();
    }

    private void ShowTimer(Image dial, int left, int full)
    {
        // The cast avoids whole-number division: 30 left of 120 gives 0.25 instead of 0.
        dial.Fill = (float)left / full;
        skillTimerText.Text = GoldStringChanger.GetTimeStringColon(left);
    }
}
