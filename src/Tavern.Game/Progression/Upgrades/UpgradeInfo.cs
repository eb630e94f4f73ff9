namespace Tavern.Game.Progression;

/// <summary>The square cell of one upgrade on the information page of a building or guardian. Size its node first.</summary>
public sealed class UpgradeInfo : Component
{
    private IconCell cell = null!;
    private Node coverImage = null!, lvObj = null!;
    private Label lvAmount = null!;

    /// <summary>Null while the upgrade's level is not reached.</summary>
    private UpgradeData? data;

    /// <summary>Shows an upgrade whose level is reached, shaded unless it is bought.</summary>
    public void SetData(string name, bool isUprade)
    {
        data = UpgradeData.Get(name);
        cell.Set(data);
        (coverImage.IsShown, lvObj.IsShown) = (!isUprade, false);
    }

    /// <summary>Shows only the level that will reveal the upgrade.</summary>
    public void SetData(int lv)
    {
        data = null;
        cell.SetUnknown();
        (coverImage.IsShown, lvObj.IsShown) = (false, true);
        lvAmount.Text = Captions.Level(lv);
    }

    public void OnTouch()
    {
        if (data is null)
            Toast("Noti_NoUpgrade");
        else
            UpgradeInfoPopup.Open(data.name);
    }

    protected override void OnLayout()
    {
        cell = Node.Pressable(OnTouch).AddIconCell(Node.Width);
        coverImage = cell.AddCover();
        lvObj = Node.AddImage(Skin.Pill, Node.Width - 4, 28).Named("Level").Docked(Anchors.Bottom).Hidden().Node;
        lvAmount = lvObj.AddLabel("", 18, Node.Width - 10, 26).Colored(Color.White).OneLine();
    }
}
