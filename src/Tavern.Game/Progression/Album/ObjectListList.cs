namespace Tavern.Game.Progression;

/// <summary>One cell of the album, which opens the details of its achievement or upgrade.</summary>
public sealed class ObjectListList : Component
{
    private IconCell cell = null!;
    private string dataName = "";

    public void SetData(bool isAchieve, string name)
    {
        Node.Name = dataName = name;
        if (isAchieve)
            cell.SetIfReached(AchieveData.Get(name));
        else
            cell.Set(UpgradeData.Get(name));
    }

    public void OnTouch()
    {
        PlayUi("Btn");
        if (Data.achieveList.ContainsKey(dataName))
            AchieveInfoPopup.Open(dataName);
        else
            UpgradeInfoPopup.Open(dataName);
    }

    protected override void OnLayout() => cell = Node.Pressable(OnTouch).AddIconCell(Node.Width);
}
