/*
 * Builds the enhancements page: a header with two tabs, three summary cards below it, and two
 * shelves that lie in the same place. The small Add methods position the parts and hand back what
 * the fields keep. The page's other methods then change those fields as tabs are chosen, gold
 * changes or something is bought.
 */
namespace Tavern.Game.Progression;

public sealed partial class BeefUp
{
    private const float SummaryHeight = 84, TabWidth = 140;

    private PageTab tabGold = null!, tabBuild = null!;
    private BeefUpShelf hotteokList = null!, buildList = null!;
    private Label gradeAmount = null!, goldAmount = null!, atkAmount = null!;
    private Image goldIcon = null!;

    protected override void OnLayout()
    {
        Node.AddBackdrop(Palette.Page);
        var header = Node.AddHeader();
        // The tab carries its own callback, so a press ends in Select, which switches both tabs
        // and both shelves together.
        tabGold = AddTab(header, "GoldTab", 0, new("Skill2", Text("BeefUp_Gold"), SetGold));
        tabBuild = AddTab(header, "AttackTab", 1, new("TabBuild", Text("BeefUp_Atk"), SetBuild));
        header.AddIcon("Hammer", 52).At(-24, 0);
        header.AddLeftLabel(Text("BeefUp_Title"), 32, 180, 370, 0).Outlined();
        header.AddButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, 140, 64, Close).At(Anchors.Right, -82, -1);

        (_, gradeAmount) = AddSummary(-1, "ui/GradeMedal", "Info_Jumak");
        (goldIcon, goldAmount) = AddSummary(0, "gold/Gold_00", "Info_Product");
        (_, atkAmount) = AddSummary(1, "icons/Attack", "Info_Atk");
        hotteokList = AddShelf("GoldList");
        buildList = AddShelf("AttackList");
    }

    /// <summary>
    /// Place 0 starts 8 from the left edge and place 1 at 148, one tab width further.
    /// </summary>
    private static PageTab AddTab(Node header, string name, int place, PageTab tab) =>
        header.AddGroup(name, TabWidth, PageTab.Height).Docked(Anchors.BottomLeft, 8 + place * TabWidth).Add(tab);

    /// <summary>
    /// Places -1, 0 and 1 put the cards 234 apart; at a width of 226 that leaves a gap of 8. Of the
    /// icons, the gold one is kept because SetIcon swaps its sprite.
    /// </summary>
    private (Image Icon, Label Amount) AddSummary(int place, string icon, string captionKey)
    {
        var card = Node.AddCard(captionKey, 226, 72).Docked(Anchors.Top, place * 234, -MainScene.HeaderHeight - 10);
        card.AddLeftLabel(Text(captionKey), 18, 146, 70, 15).Colored(Palette.SoftInk);
        var amount = card.AddLeftLabel("", 26, 146, 70, -11).Colored(Palette.Red);
        return (card.AddImage(icon, 52, 52).At(Anchors.Left, 38, 0), amount);
    }

    /// <summary>
    /// Starts hidden; Select reveals the shelf of the chosen tab.
    /// </summary>
    private BeefUpShelf AddShelf(string name) =>
        Node.Add(name).Hidden().Stretched(0, MainScene.HeaderHeight + SummaryHeight, 0, 0).Add<BeefUpShelf>();
}
