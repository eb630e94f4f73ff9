/*
 * Builds the settings popup's card from top to bottom: two columns of switches, the languages, the
 * cloud buttons, a row of links, the account block and the foot buttons. OnLayout runs the
 * builders, and the channel, the contacts and the links that can be opened decide which pieces
 * appear and how tall the card is. Sections sit at fixed distances from the card's top rather than
 * flowing, so a change of one height means moving what lies below it. The fields keep the controls
 * whose content is not settled during layout.
 */
namespace Tavern.Game.Core;

public sealed partial class ConfigPopup
{
    private const float InnerWidth = 616;
    private const float LinkRowHeight = 70;

    /// <summary>
    /// AddSwitches creates these five with empty captions; the power saving button gets its caption
    /// there and so needs no field.
    /// </summary>
    private TextButton bgm = null!, effect = null!, productEffect = null!, ingameEffect = null!, frame = null!;
    private Label idText = null!;
    private Node cover = null!;

    protected override void OnLayout()
    {
        bool hasContacts = SupportAddress.Length > 0 || SocialLink.Length > 0;
        // Listed before the frame is built, because an empty row takes 70 off the card's height
        // and lifts the account block by as much: with contacts, 1090 becomes 1020 and the block's
        // top moves from 840 to 770.
        var links = LinkButtons();
        float linksHeight = links.Count > 0 ? LinkRowHeight : 0;
        BuildFrame(Text("Cfg_Config"), InnerWidth + 2 * Margin, (hasContacts ? 1090 : 1034) - LinkRowHeight + linksHeight);
        AddSwitches();
        // The languages end at 312 + 206 = 518, which leaves 14 before the cloud section at 532.
        AddLanguages(AddSection("Languages", "Globe", "Cfg_Language", top: 312, height: 206));
        AddCloud(AddSection("Cloud", "Cloud", "Cfg_Data", top: 532, height: 216));
        AddLinks(Card.Add("Links").At(Anchors.Top, 0, -796), links);
        AddAccount(Card.AddGroup("Account", InnerWidth, 110).Docked(Anchors.Top, 0, -840 + LinkRowHeight - linksHeight));

        bool hasQuit = Channel.Current == Channel.Vivo;
        AddFootButton("Done", Text("Cfg_Close"), ButtonStyle.Cream, Close, side: hasQuit ? 1 : 0);
        if (hasQuit)
            AddFootButton("Quit", Text("Quit_Title"), ButtonStyle.Red, AskToQuit, side: -1).WithIcon("Power");

        cover = Node.Add("Question").Add(new Question(Text("Title_Noti"), "Globe", Text("Cfg_Context"), SetLanguage)).Node;
    }

    private void AskToQuit()
    {
        Close();
        PopupHandler.instance.OpenPopup("GameQuit");
    }

    private void AddSwitches()
    {
        int place = 0;
        bgm = Add("Music", "Music", SetBGM);
        effect = Add("Sounds", "Sound", SetEffect);
        productEffect = Add("TapEffects", "Tap", SetProductEffect);
        ingameEffect = Add("FieldEffects", "Sparkles", SetIngameEffect);
        frame = Add("FrameRate", "Speed", SetFrame);
        Add("PowerSaving", "Battery", CallPowerSavingMode).Caption.Text = Text("Cfg_SavingMode");

        // Each call takes the next place, so the order of the calls is the order on the card. The
        // fourth has place 3, which gives row 1, column 1: the right button of the second row.
        TextButton Add(string name, string icon, Action onClick)
        {
            var (row, column) = Math.DivRem(place++, 2);
            var button = Card.AddButton(name, "", ButtonStyle.Cream, 302, 70, onClick).WithIcon(icon);
            button.Caption.OneLine().FontSize = 22;
            return button.At(Anchors.Top, column == 0 ? -157 : 157, -TopMargin - 39 - 80 * row);
        }
    }

    private Node AddSection(string name, string icon, string titleKey, float top, float height)
    {
        var well = Card.AddWell(name, InnerWidth, height).Docked(Anchors.Top, 0, -top);
        // The icon is placed from the top edge and the title from the middle, so height / 2 - 30
        // puts both 30 below the top whatever the section's height.
        well.AddIcon(icon, 40).At(Anchors.TopLeft, 38, -30);
        well.AddLeftLabel(Text(titleKey), 26, 400, 68, height / 2 - 30);
        return well;
    }

    private void AddLanguages(Node section)
    {
        foreach (var (place, language) in LanguageChoice.All.Index())
        {
            // Three buttons above, at -198, 0 and 198, and two below, centred at -99 and 99. A
            // sixth language would land at 297 and stick out of the section, whose half width is
            // 308.
            var (x, y) = place < 3 ? (place - 1, 114) : (place - 3.5f, 44);
            section.AddLanguageButton(language, 188, SetLanguage).At(Anchors.Bottom, x * 198, y);
        }
    }

    private void AddCloud(Node section)
    {
        section.AddLabel(Text("Cfg_Save_Guide"), 21, InnerWidth - 36, 66).Colored(Palette.SoftInk).At(0, 20);
        section.AddButton("Save", Text("Cfg_Save"), ButtonStyle.Blue, 286, 70, SetSave).WithIcon("CloudUp").At(-149, -58);
        section.AddButton("Load", Text("Cfg_Load"), ButtonStyle.Blue, 286, 70, SetLoad).WithIcon("CloudDown").At(149, -58);
    }

    /// <summary>
    /// The buttons of the row beneath the cloud, left to right. The advice on healthy play is for the Chinese channels
    /// alone; a page without a link has no button; and one channel wants neither the privacy page nor the terms.
    /// </summary>
    private List<LinkButton> LinkButtons()
    {
        // Governs only the privacy page and the terms; the health button has its own test. The
        // list may end up empty, which OnLayout allows for.
        bool hasPages = Channel.Current != Channel.Wx;
        List<LinkButton> buttons = [];
        if (hasPages && Links.CanOpen(PrivacyLink))
            buttons.Add(new("Privacy", FixedTexts.PrivacyButton.Shown, "Lock", Cafe));
        if (HealthNotice.IsShown)
            buttons.Add(new("Health", HealthNotice.ButtonCaption, "Like", Support));
        if (hasPages && Links.CanOpen(TermsLink))
            buttons.Add(new("Terms", FixedTexts.TermsButton.Shown, "Scroll", OpenTerms));
        return buttons;
    }

    private static void AddLinks(Node row, List<LinkButton> buttons)
    {
        // Three share the row; fewer share it in wider buttons, and one alone is wider still.
        float width = buttons.Count switch { 1 => 524, 2 => 302, _ => 198 }, step = buttons.Count == 2 ? 314 : 209;
        foreach (var (place, button) in buttons.Index())
        {
            // Centres the row on 0: three buttons stand at -209, 0 and 209, two at -157 and 157,
            // one at 0. Two or three fill exactly the 616 of InnerWidth, so width and step must
            // change together.
            row.AddButton(button.Name, button.Caption, ButtonStyle.Cream, width, 60, button.OnClick).WithIcon(button.Icon)
                .At((place - (buttons.Count - 1) / 2f) * step, 0);
        }
    }

    private void AddAccount(Node group)
    {
        var well = group.AddWell("Id", 470, 60).Docked(Anchors.TopLeft);
        idText = well.AddLeftLabel("", 22, 390, 18, 0);
        idText.IsRich = false;
        well.AddIconButton("Copy", "Copy", Clipboard, 52).Docked(Anchors.Right, -4);
        group.AddRightLabel($"ver {App.Version}", 22, 130, 6, 25).Colored(Palette.SoftInk);

        // The label's 496 leave 60 free on each side, room for the share button of 52 at the
        // right.
        group.AddLabel(SupportAddress, 20, InnerWidth - 120, 30).Colored(Palette.SoftInk).OneLine()
            .Aligned(Channel.Current == Channel.Vivo ? Anchors.Left : Anchors.Center).At(0, -34);
        if (SocialLink.Length > 0)
            group.AddIconButton("Social", "Share", Twitter, 52).At(Anchors.Right, -26, -34);
    }

    private sealed record LinkButton(string Name, string Caption, string Icon, Action OnClick);
}
