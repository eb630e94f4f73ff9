/*
 * Maps item indexes to the rows that show them, and moves that window as the list scrolls. Bind
 * does the work, called on each update and directly after a change or jump. OnLayout must have
 * created Scroll before items are set.
 */
namespace Tavern.Engine.Widgets;

/// <summary>A vertical list of equally high rows that keeps only as many row nodes as are in view.</summary>
public sealed class RecyclingList<TItem, TRow>(float rowHeight, float padding = 0) : Component, IFrameUpdate
    where TRow : Component, IListRow<TItem>, new()
{
    private readonly List<TItem> items = [];
    private readonly Dictionary<int, TRow> rows = [];
    private readonly Pool<TRow> pool =
        new("Row", node => node.At(Anchors.Top, 0, 0).Sized(0, rowHeight).StretchedX().Add<TRow>());

    public ScrollView Scroll { get; private set; } = null!;

    public IReadOnlyList<TItem> Items => items;

    /// <summary>The rows in view.</summary>
    public IEnumerable<TRow> Rows => rows.Values;

    public void SetItems(IEnumerable<TItem> newItems)
    {
        items.Clear();
        items.AddRange(newItems);
        Refresh();
    }

    public void Remove(TItem item)
    {
        if (items.Remove(item))
            Refresh();
    }

    /// <summary>Gives every row in view its item again.</summary>
    public void Refresh()
    {
        Scroll.Content.Height = items.Count * rowHeight + 2 * padding;
        // Puts the offset through its setter again, so this must follow the change of height.
        Scroll.Offset = Scroll.Offset;
        Bind(again: true);
    }

    public void ScrollTo(int index)
    {
        // Row 3 at height 40 gives 120, which leaves the top padding in view above the row.
        Scroll.ScrollTo(index * rowHeight);
        Bind(again: false);
    }

    public void OnUpdate(float seconds) => Bind(again: false);

    protected override void OnLayout() => Scroll = Node.Add(new ScrollView());

    /// <summary>
    /// Rows that stay in view are given their item again only on request, as after a removal, when
    /// an index may stand for another item.
    /// </summary>
    private void Bind(bool again)
    {
        int first = Math.Max(0, (int)((Scroll.Offset - padding) / rowHeight));
        // The end is exclusive. With rows of 40, padding 8, offset 100 and height 200, first is 2
        // and end is 8.
        int end = (int)((Scroll.Offset - padding + Node.Height) / rowHeight) + 1;
        foreach (var (index, row) in rows)
        {
            // Indexes past a shortened list go too.
            if (index < first || index >= Math.Min(end, items.Count))
            {
                rows.Remove(index);
                row.Node.Hide();
            }
        }

        for (int index = first; index < Math.Min(end, items.Count); index++)
        {
            if (!rows.TryGetValue(index, out var row))
            {
                rows[index] = row = pool.Spawn(Scroll.Content);
                // Y falls downwards from the top, and the half row aims at the row's centre.
                row.Node.Y = -padding - (index + 0.5f) * rowHeight;
            }
            else if (!again)
            {
                continue;
            }

            row.UpdateData(items[index]);
        }
    }
}
