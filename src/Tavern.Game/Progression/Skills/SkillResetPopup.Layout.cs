/*
 * Builds the popup's nodes and keeps those that other methods fill later. Texts that depend on the
 * resets left, the cash or the time start empty here. The price button and the share button lie on
 * the same spot, and OnOpen decides which of the two is shown.
 */
namespace Tavern.Game.Progression;

// From the top: the four skills as they stand, the question, and the resets and the cash that are left.
public sealed partial class SkillResetPopup
{
    private const float InnerWidth = 556;

    private SkillButton[] skills = [];
    private Label contextText2 = null!, countAmountText = null!, cashAmount = null!;
    private PriceButton btn = null!;
    private Node btnShare = null!;
    private BtnCallCashPopup popup = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("SkillReset_Title"), 620, 670);
        var showcase = Card.AddShowcase(InnerWidth, 250, Palette.Peach).Docked(Anchors.Top, 0, -TopMargin);
        showcase.AddIcon("SkillReset", 124).At(0, 50);
        // The offsets are -168, -56, 56 and 168, which centres a row of four. The 1.5 is half of
        // four less one, so it has to change along with SkillCount.
        skills = [.. Enumerable.Range(0, DataManager.SkillCount).Select(slot =>
            showcase.AddGroup("Skill", SkillButton.Width, SkillButton.Height)
                .At((slot - 1.5f) * 112, -68).Add(new SkillButton(slot)))];

        Card.AddLabel(Text("SkillReset_Context"), 28, InnerWidth, 72).At(Anchors.Top, 0, -360);
        var count = Card.AddWell("Count", 350, 60).Docked(Anchors.TopLeft, Margin, -404);
        count.AddLeftLabel(Text("Cash_AdCount"), 23, 200, 20, 0).Colored(Palette.SoftInk);
        countAmountText = count.AddRightLabel("", 28, 110, 20, 0);
        var purse = Card.AddImage(Skin.Pill, 190, 52).Named("Purse").Docked(Anchors.TopRight, -Margin, -408).Node;
        purse.AddIcon("Jade", 44).Docked(Anchors.Left, 6);
        cashAmount = purse.AddRightLabel("", 26, 118, 18, 0).Colored(Color.White);
        contextText2 = Card.AddLabel("", 22, InnerWidth, 60).Colored(Palette.SoftInk).At(Anchors.Top, 0, -506);

        AddFootButton("CancelReset", Text("Btn_Cancle"), ButtonStyle.Cream, Close, side: -1);
        btnShare = AddFootButton("ShareReset", Text("Record_Share"), ButtonStyle.Blue, OnTiktokScreenShare, side: 1)
            .WithIcon("Share").Node;
        // Size and position are copied from btnShare, so the share button must be made and placed
        // before this one.
        btn = Card.AddPriceButton("PayReset", Text("SkillReset_Title"), Art.Get("icons/Jade"),
            btnShare.Width, btnShare.Height, OnTouch)
            .At(Anchors.Bottom, btnShare.X, btnShare.Y);
        btn.Style = ButtonStyle.Jade;
        popup = Card.AddGetCashButton();
    }
}
