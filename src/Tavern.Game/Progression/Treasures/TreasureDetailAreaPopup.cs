namespace Tavern.Game.Progression;

/// <summary>A cell of the area popup, which shows another treasure for each area.</summary>
public sealed class TreasureDetailAreaPopup : TreasureCell
{
    public void SetItem(string name)
    {
        Node.Name = name;
        Renewal();
    }
}
