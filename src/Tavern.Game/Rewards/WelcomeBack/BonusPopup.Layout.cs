/*
 * Builds the card of the bonus choice: a purse showing the player's cash, two options side by side
 * with a button each, a plain button below and two shortcuts. Everything that depends on the
 * occasion is left empty here and filled by OnOpen each time the popup opens. The buttons lead to
 * OnTouch and OnCancle, which decide what is paid out.
 */
namespace Tavern.Game.Rewards;

public sealed partial class BonusPopup
{
    private const float Height = 880, OptionWidth = 300, ShortcutY = Margin + 138, HeadY = Height / 2 - 100;

    private BonusOption ad = null!, cash = null!;
    private TextButton btn1 = null!, plain = null!;
    private PriceButton btn2 = null!;
    private AdSkipBtn adSkipBtn = null!;
    private BtnCallCashPopup popup = null!;
    private Label currentCash = null!;
    private Node closeButton = null!;

    protected override void OnLayout()
    {
        BuildFrame(Text("Bonus_Title"), 680, Height);
        // Relies on BuildFrame having added a child named "Close". It is kept because OnOpen shows
        // it for a rebirth only.
        closeButton = Card.Find("Close")!;
        Card.AddLeftLabel(Text("Bonus_Context"), 28, 420, Margin + 6, HeadY);
        var purse = Card.AddImage(Skin.Pill, 170, 46).Named("Purse").At(Anchors.Right, -Margin - 85, HeadY).Node;
        purse.AddIcon("Jade", 42).Docked(Anchors.Left, 4);
        currentCash = purse.AddRightLabel("", 24, 108, 16, 0).Colored(Color.White);

        ad = AddOption("AdOption", Skin.Card, -1).Add(new BonusOption(Text("Bonus_AD"), Palette.Sky, pictureCount: 1));
        cash = AddOption("CashOption", Skin.CardGold, 1).Add(new BonusOption(Text("Bonus_Cash"), Palette.Peach, pictureCount: 2));

        btn1 = ad.Node.AddButton("Ad", Text("Back_BtnGet"), ButtonStyle.Blue, OptionWidth - 36, 88, () => OnTouch(isAd: true))
            .WithIcon("Ad").At(Anchors.Bottom, 0, 62);
        btn2 = cash.Node
            .AddPriceButton("Jade", Text("Back_BtnGet"), Art.Get("icons/Jade"), OptionWidth - 36, 88, () => OnTouch(isAd: false))
            .At(Anchors.Bottom, 0, 62);
        btn2.Style = ButtonStyle.Jade;

        // The caption stays empty until SetAmounts writes the plain amount into it.
        plain = Card.AddButton("Plain", "", ButtonStyle.Cream, 400, 76, OnCancle).At(Anchors.Bottom, 0, Margin + 42);

        // Inside the card, each under its option, and not below it: this popup lies over another card, whose edge they would straddle.
        adSkipBtn = Card.Add("AdSkipShortcut").Add<AdSkipBtn>();
        popup = Card.Add("CashShortcut").Add<BtnCallCashPopup>();
        // Takes its x from the option above it, so both options must be placed before the
        // shortcuts.
        adSkipBtn.Node.At(Anchors.Bottom, ad.Node.X, ShortcutY);
        popup.Node.At(Anchors.Bottom, cash.Node.X, ShortcutY);
    }

    /// <summary>
    /// A side of -1 or 1 gives an x of -158 or 158, which leaves a gap of 16 between two options
    /// 300 wide.
    /// </summary>
    private Node AddOption(string name, Sprite? skin, int side) =>
        Card.AddImage(skin, OptionWidth, 510).Named(name).Docked(Anchors.Top, side * (OptionWidth / 2 + 8), -138).Node;
}
