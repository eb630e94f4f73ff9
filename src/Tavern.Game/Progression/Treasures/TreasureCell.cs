namespace Tavern.Game.Progression;

/// <summary>A tile that names itself after a treasure and, once that is owned, shows it and opens its details.</summary>
public abstract class TreasureCell : Component
{
    public const float Size = 112;

    private const int Columns = 5;

    private IconCell cell = null!;

    /// <summary>How many rows of a grid so many cells fill.</summary>
    public static int Rows(int count) => (count + Columns - 1) / Columns;

    /// <summary>The place of a cell in a grid, from the middle of the grid's top edge.</summary>
    public static Vector2 GridPosition(int index, float interval) =>
        new Vector2(index % Columns - Columns / 2, -(index / Columns) - 0.5f) * interval;

    public void OnTouch()
    {
        if (Data.haveTreasure[Node.Name])
        {
            TreasureInfo.Open(Node.Name);
            return;
        }

        PlayUi("Btn");
        Toast("TL_NoTreasure");
    }

    protected override void OnLayout() => cell = Node.Sized(Size, Size).Pressable(OnTouch).AddIconCell(Size);

    protected void Renewal()
    {
        bool isOwned = Data.haveTreasure[Node.Name];
        cell.Icon.Alpha = isOwned ? 1 : 0.6f;
        if (isOwned)
            cell.SetTreasure(Node.Name);
        else
            cell.Set(Data.GetTreasureIcon("T000"), Data.GetTreasureBg("None"));
    }
}
