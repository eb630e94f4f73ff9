/*
 * Shows one upgrade in the frame of an album entry: the static Open passes the upgrade's name on
 * together with PageName, and Fill uses that name to look up the row and set the picture, title
 * and texts.
 */
namespace Tavern.Game.Progression;

/// <summary>Shows one upgrade in full.</summary>
public sealed class UpgradeInfoPopup : AlbumEntryPopup
{
    public const string PageName = "UpgradeInfo";

    private Label flaverText = null!;

    protected override string Kind => "Upgrade";

    public static void Open(string upgrade) => Open(PageName, upgrade);

    protected override void OnLayout()
    {
        BuildEntry(spare: 50);
        flaverText = Card.AddLabel("", 22, 536, 60).Colored(Palette.SoftInk).At(Anchors.Bottom, 0, 152);
    }

    protected override bool Fill(string dataName)
    {
        var data = UpgradeData.Get(dataName);
        Cell.Set(data);
        (Title.Text, contextText.Text, flaverText.Text) = (data.Title, data.Description, data.Flavor);
        // The answer comes from the live game state, so an upgrade that is on offer but not yet
        // paid for gives false.
        return Data.upgradeOpen[dataName];
    }
}
