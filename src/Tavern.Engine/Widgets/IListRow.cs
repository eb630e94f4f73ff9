namespace Tavern.Engine.Widgets;

/// <summary>A row of a <see cref="RecyclingList{TItem, TRow}"/>, which shows one item after another.</summary>
public interface IListRow<in TItem>
{
    /// <summary>The row was given an item, or the list was refreshed.</summary>
    void UpdateData(TItem item);
}
