namespace Tavern.Game.Progression;

/// <summary>One cell of the album, which opens the details of its achievement or upgrade. An upgrade not yet bought is an empty place.</summary>
public sealed class ObjectListList : Component
{
    private IconCell cell = null!;
    private string dataName = "";

    public void SetData(bool isAchieve, string name)
    {
        Node.Name = dataName = name;
        if (isAchieve)
            cell.SetIfReached(AchieveData.Get(name));
        else if (Data.upgradeOpen[name])
            cell.Set(UpgradeData.Get(name));
        else
            cell.SetUnknown();
    }

    public void OnTouch()
    {
        PlayUi("Btn");
        if (Data.achieveList.ContainsKey(dataName))
            AchieveInfoPopup.Open(dataName);
        else if (Data.upgradeOpen[dataName])
            UpgradeInfoPopup.Open(dataName);
        else
            Toast("Noti_NoUpgrade");
    }

    protected override void OnLayout() => cell = Node.Pressable(OnTouch).AddIconCell(Node.Width);
}
