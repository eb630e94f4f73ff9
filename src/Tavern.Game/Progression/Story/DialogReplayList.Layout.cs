/*
 * Lays out a storybook row and dresses it for the scene it currently holds. UpdateData stores the
 * scene in row before it calls SetThumbnail and SetBtn, which read it. As the list can hand the
 * same object another scene, both set their properties for either case and leave nothing over from
 * the scene before.
 */
namespace Tavern.Game.Progression;

public sealed partial class DialogReplayList
{
    private const float CellSize = 120, TextLeft = 144, TextWidth = 320;

    private Image card = null!;
    private IconCell thm = null!;
    private Label titleText = null!, contextText = null!;
    private TextButton baseBtn = null!;
    private Node cover = null!, rewardBtn = null!;

    protected override void OnLayout()
    {
        card = Node.AddImage(Skin.Card, 0, 0).Stretched(4);
        var face = card.Node;
        thm = face.AddIconCell(CellSize).Docked(Anchors.Left, 12, 1);
        cover = thm.Node.AddImage(Skin.Tile, CellSize - 10, CellSize - 10).Colored(Palette.Ink.WithAlpha(0.3f)).Node;
        cover.AddIcon("Lock", 40).At(Anchors.BottomRight, -16, 18);
        titleText = face.AddLeftLabel("", 24, TextWidth, TextLeft, 44);
        contextText = face.AddLabel("", 20, TextWidth, 82).Colored(Palette.SoftInk).Aligned(Anchors.TopLeft)
            .Docked(Anchors.Left, TextLeft, -16);

        // Replay and Collect share one spot and one handler. SetBtn shows one of them, and OnTouch
        // decides from the row what the touch means.
        baseBtn = face.AddButton("Replay", Text("DR_Btn_Replay"), ButtonStyle.Gold, 126, 80, OnTouch).At(Anchors.Right, -77, 0);
        var collect = face.AddPriceButton("Collect", Text("DR_Btn_Get"), Art.Get("icons/Jade"), 126, 92, OnTouch);
        collect.Price.Text = $"+{rewardCashCount}";
        rewardBtn = collect.At(Anchors.Right, -77, 0).Node;
    }

    private void SetThumbnail()
    {
        var upgrade = row.Type == DialogOpenType.upgrade ? UpgradeData.Get(row.name) : null;
        // Spreads nine backgrounds by row index, so a scene keeps its tile wherever it is listed.
        // Index 0 gives BG_8, 1 gives BG_9 and 2 starts again at BG_1.
        string tile = $"BG_{(row.Index + 7) % 9 + 1}";
        // The unseen case stands first and catches each type, so the picture gives nothing away.
        // The upgrade is non-null in the one arm that uses it.
        var (picture, background) = row.Type switch
        {
            _ when !row.IsSeen => (Data.GetThmImage("Thm_Unknown"), "None"),
            DialogOpenType.stage or DialogOpenType.rebirth => (Data.GetIcon(row.Thm), tile),
            DialogOpenType.upgrade => (Data.GetIcon(upgrade!.IconImage), upgrade.BgImage),
            DialogOpenType.build => (Data.GetGoldImage("Gold_00B"), tile),
            _ => (Data.GetThmImage(row.Thm), "BG_1"),
        };
        thm.Set(picture, Data.GetBgImage(background), Data.GetGrade("Grade_1"));
        thm.Icon.Node.Size = new(row is { IsSeen: true, Type: DialogOpenType.build } ? 72 : 90);
        cover.IsShown = !row.IsSeen;
    }

    private void SetBtn()
    {
        (rewardBtn.IsShown, baseBtn.Node.IsShown) = (row.HasReward, !row.HasReward);
        // Grey changes only the look: the button still takes touches, and OnTouch answers with a
        // toast.
        baseBtn.Style = row.IsSeen ? ButtonStyle.Gold : ButtonStyle.Grey;
        card.Sprite = row.HasReward ? Skin.CardGold : Skin.Card;
    }
}
