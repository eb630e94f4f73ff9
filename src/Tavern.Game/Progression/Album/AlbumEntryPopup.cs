namespace Tavern.Game.Progression;

/// <summary>The popup that shows one upgrade or achievement in full. Its subject comes in the popup layer's dataName.</summary>
public abstract class AlbumEntryPopup : Popup
{
    private Node coverObj = null!, rays = null!;

    protected IconCell Cell { get; private set; } = null!;

    protected Label contextText { get; private set; } = null!;

    /// <summary>What the popup layer's dataName says once the subject is taken from it.</summary>
    protected abstract string Kind { get; }

    protected static void Open(string page, string subject)
    {
        PopupHandler.instance.dataName = subject;
        EndPopupHandler.instance.OpenPopup(page);
    }

    /// <summary>Fills the title, the cell and the texts, and returns whether the player has the entry.</summary>
    protected abstract bool Fill(string dataName);

    /// <summary>Builds the card, with some room to spare between the description and the button.</summary>
    protected void BuildEntry(float spare)
    {
        BuildFrame("", 600, 550 + spare);
        var stage = Card.AddShowcase(536, 230, Palette.Peach).Docked(Anchors.Top, 0, -TopMargin);
        rays = stage.Find("Light")!;
        Cell = stage.AddIconCell(184);
        coverObj = Cell.AddCover();
        var tag = coverObj.AddImage(Skin.Pill, 260, 42).At(Anchors.Bottom, 0, 6).Node;
        tag.AddIcon("Lock", 46).At(Anchors.Left, 18, 3);
        tag.AddLabel(Text("Info_NoGet"), 23, 200, 32).Colored(Color.White).OneLine().At(14, 0);

        var well = Card.AddWell("Description", 536, 104).Docked(Anchors.Top, 0, -TopMargin - 244);
        contextText = well.AddLabel("", 28, 500, 88);
        AddFootButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected sealed override void OnOpen()
    {
        string dataName = PopupHandler.instance.dataName;
        PopupHandler.instance.dataName = Kind;
        rays.IsShown = Fill(dataName);
        coverObj.IsShown = !rays.IsShown;
    }
}
