/*
 * Builds a card in OnLayout and refills its cell and three labels on each call of Open. Open
 * writes to controls that OnLayout creates, so the layout must exist first. The foot button is
 * handed the constructor's action, which decides what follows the confirmation.
 */
namespace Tavern.Game.Progression;

/// <summary>The card, over the result of a rebirth, that shows the upgrade which this rebirth puts on offer.</summary>
public sealed class RebirthUnlock(Action confirm) : Popup
{
    private IconCell cell = null!;
    private Label titleText = null!, contextText = null!, flaverText = null!;

    public void Open(UpgradeData data)
    {
        PlayUi("GetAchieve");
        cell.Set(data);
        (titleText.Text, contextText.Text, flaverText.Text) = (data.Title, data.Description, data.Flavor);
        Node.Show();
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildFrame(Text("Rs_AddPopup"), 620, 660, hasCloseButton: false);
        cell = Card.AddShowcase(556, 230, Palette.Rebirth).Docked(Anchors.Top, 0, -TopMargin).AddIconCell(184);
        titleText = Card.AddLabel("", 34, 556, 50).OneLine().At(Anchors.Top, 0, -328);
        contextText = Card.AddWell("Description", 556, 100).Docked(Anchors.Top, 0, -362).AddLabel("", 27, 520, 86);
        flaverText = Card.AddLabel("", 22, 556, 60).Colored(Palette.SoftInk).At(Anchors.Bottom, 0, 156);
        AddFootButton("ConfirmUnlock", Text("Btn_Confirm"), ButtonStyle.Green, confirm);
    }

    /// <summary>
    /// The card grows from a fifth of its size in 0.45 s; OutBack carries it slightly past 1 before
    /// it settles.
    /// </summary>
    protected override void Appear() => Card.ScaleTo(1, 0.45f).From(0.2f).Ease(Ease.OutBack).Play();
}
