/*
 * Builds the demo's screen in code: a header, a line for the user's id, three rows of test buttons
 * and a scrolling log. The buttons are wired directly to methods of this class, and what those
 * have to report goes through Log. OnLayout must have run before the first call of Log, which
 * writes to the label and panel assigned here.
 */
namespace Talvero.Test;

public sealed partial class @sample
{
    /// <summary>
    /// The rows begin 172 below the top and the log card at 176 + 3 * 78 = 410, so a fourth row
    /// also needs a change of the 3 in that sum.
    /// </summary>
    private const float Width = 680, RowHeight = 78;

    private ScrollView panel = null!;
    private Label cclogText_Text = null!, userText = null!;

    protected override void OnLayout()
    {
        var screen = Node.Add("Screen").Add(new Canvas(Node.Add("Camera").Add<Camera>(), order: 0)).Node;
        screen.Add(new Solid(Palette.Page));
        var header = screen.AddHeader();
        header.AddIconButton("Button_Back", "Back", Leave).At(-307, 0);
        header.AddLabel("SDK demonstration", 32, 420, 48).Outlined().OneLine();
        header.AddIconButton("Button_Exit", "Power", () => zkApplication.QuitApp(), style: ButtonStyle.Red).At(307, 0);
        userText = screen.AddLabel("", 24, 500, 56).Named("User_Text").OneLine().Aligned(Anchors.Left).At(Anchors.Top, -84, -134);
        // Plain text, so that an id containing markup characters is shown as it stands.
        userText.IsRich = false;
        screen.AddButton("Button_Clear", "Clear log", ButtonStyle.Cream, 164, 60, () => Log("", clear: true))
            .At(Anchors.Top, 258, -134);

        AddRow(0, ButtonStyle.Blue,
            ("RewardAd", "Rewarded", ShowRewardAd), ("InterstitialAd", "Interstitial", ShowInterstitialAd),
            ("BannerAd", "Banner", ShowBanner), ("NativeAd", "Native", ShowNativeAd));
        AddRow(1, ButtonStyle.Gold, ("Track1", "Track 1", TrackPairs), ("Track2", "Track 2", TrackValue),
            ("Track3", "Track 3", TrackToken), ("Buy", "Buy", Buy));
        AddRow(2, ButtonStyle.Jade, ("SaveCloudData", "Save cloud", SaveCloudData), ("GetCloudData", "Read cloud", GetCloudData),
            ("QueryData", "Query", QueryData), ("ClearCloud", "Clear cloud", () => ZKCloudArchive.DeleteField("", "")));

        // The banner advertisement takes the foot of the screen.
        var card = screen.AddCard("Log", 0, 0).Stretched(0, 176 + 3 * RowHeight, 0, 152);
        card.Width = Width;
        panel = card.AddScroll("Lines").Stretched(8);
        // The height of 0 is only a start: Log sizes the content to the text. The gap of 12 at the
        // top is half of the 24 that Log adds.
        cclogText_Text = panel.Content.AddLabel("", 22, Width - 48, 0).Aligned(Anchors.TopLeft).Docked(Anchors.Top, 0, -12);
        cclogText_Text.IsRich = false;

        void AddRow(int row, ButtonStyle style, params (string Name, string Caption, Action Act)[] buttons)
        {
            foreach (var (column, (name, caption, act)) in buttons.Index())
            {
                // Centres four columns: 172 * (column - 1.5) gives -258, -86, 86 and 258, which
                // leaves 8 between buttons 164 wide. A row with another number of buttons would
                // sit off centre.
                screen.AddButton($"Button_{name}", caption, style, 164, RowHeight - 8, act)
                    .Docked(Anchors.Top, 172 * (column - 1.5f), -172 - RowHeight * row);
            }
        }
    }
}
