/*
 * Shows the cloud and local summaries side by side and starts the game from the one the player
 * confirms. OpenPopup keeps the cloud text and fills the columns; a column's button calls
 * CallPopup, which notes the side and shows the question. Only a yes in OnAnswer hands over to
 * CloudSaveManager, so the kept text and _isLocal must last from the first step to the last.
 */
namespace Tavern.Game.Core;

/// <summary>Lets the player choose at the title between a cloud copy and a local save that lie far apart.</summary>
public sealed class CloudSelectSave : Popup
{
    private const float ColumnWidth = 290;

    /// <summary>
    /// Each array holds its value labels in the order rebirths, day, time. AddColumn builds them in
    /// that order and Fill writes by index, so a change to one needs the same change in the other.
    /// </summary>
    private Label[] server = [], local = [];
    private Node popup = null!;
    private bool _isLocal;
    private string _serverSaveFile = "";

    public void OpenPopup(SaveData saveData, string serverFile)
    {
        _serverSaveFile = serverFile;
        Fill(server, saveData.Server);
        Fill(local, saveData.Local);
        Node.Show();
    }

    public void CallPopup(bool isLocal)
    {
        _isLocal = isLocal;
        popup.Show();
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildFrame(Text("Select_Title"), 660, 800, hasCloseButton: false);
        Card.AddLabel(Text("Select_Context"), 26, 596, 90).Docked(Anchors.Top, 0, -TopMargin);
        server = AddColumn("Server", "Cloud", Palette.Sky, isLocal: false);
        local = AddColumn("Local", "App", Palette.Peach, isLocal: true);
        popup = Node.Add("Question")
            .Add(new Question(Text("TitleP_NG_Title"), "Warning", Text("Select_P_Context"), OnAnswer))
            .Node;
    }

    private static void Fill(Label[] column, SaveSummary save)
    {
        column[0].Text = $"{save.Rebirth}";
        column[1].Text = $"{save.Day}";
        column[2].Text = GoldStringChanger.GetTimeStringColon(save.Time);
    }

    private void OnAnswer(bool isYes)
    {
        // A no starts nothing and leaves the columns up, so the player can still pick either side.
        if (!isYes)
            return;

        Node.Hide();
        if (_isLocal)
            CloudSaveManager.StartByLocalSave();
        else
            CloudSaveManager.StartByCloudSave(_serverSaveFile);
    }

    private Label[] AddColumn(string name, string icon, Color tint, bool isLocal)
    {
        // The centres lie 290 / 2 + 8 = 153 to each side of the middle, the cloud on the left,
        // which leaves a gap of 16 between the cards.
        var column = Card.AddCard(name, ColumnWidth, 600)
            .Docked(Anchors.Bottom, (isLocal ? 1 : -1) * (ColumnWidth / 2 + 8), Margin);
        var head = column.AddImage(Skin.Tile, ColumnWidth - 28, 180).Colored(tint).Docked(Anchors.Top, 0, -14).Node;
        head.AddIcon(icon, 108).At(0, 24);
        head.AddLabel(Text($"Select_{name}"), 28, 240, 40).OneLine().At(0, -58);
        column.AddButton("Select", Text("Select_Select"), ButtonStyle.Green, ColumnWidth - 36, 72, () => CallPopup(isLocal))
            .Docked(Anchors.Bottom, 0, 18);
        return [AddRow(0, "Lantern", "Select_Rebirth"), AddRow(1, "Day", "Select_Day"), AddRow(2, "Clock", "Select_Time")];

        Label AddRow(int row, string picture, string key)
        {
            // Rows are 98 apart, the well's 90 and a gap of 8, so their tops lie at 204, 302 and
            // 400 below the card's top.
            var well = column.AddWell(key, ColumnWidth - 28, 90).Docked(Anchors.Top, 0, -204 - 98 * row);
            well.AddIcon(picture, 58).Docked(Anchors.Left, 12);
            well.AddLeftLabel(Text(key), 20, 170, 82, 20).Colored(Palette.SoftInk);
            return well.AddLeftLabel("", 32, 170, 82, -14);
        }
    }
}
