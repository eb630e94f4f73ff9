/*
 * Reuses a fixed set of seven cells for one album line and hides those the line has no name for.
 */
namespace Tavern.Game.Progression;

/// <summary>One line of cells in the album.</summary>
public sealed class ObjectListGroup : Component, IListRow<ObjectListGroupData>
{
    public const int MostCells = 7;
    public const float Pitch = 114;

    private ObjectListList[] child = [];

    public void UpdateData(ObjectListGroupData item)
    {
        // Seven columns put cell 0 at -3 spacings and cell 6 at +3. A short last line still
        // divides by objCount, so its entries keep the columns of the full lines.
        float spacing = MathF.Min(Node.Width / item.objCount, Pitch + 6);
        foreach (var (i, cell) in child.Index())
        {
            cell.Node.IsShown = i < item.dataNames.Count;
            cell.Node.X = (i - (item.objCount - 1) / 2f) * spacing;
            if (cell.Node.IsShown)
                cell.SetData(item.isAchieve, item.dataNames[i]);
        }
    }

    protected override void OnLayout() =>
        child = [.. Enumerable.Range(0, MostCells).Select(_ => Node.AddGroup("Entry", 110, 110).Add<ObjectListList>())];
}
