/*
 * Puts the stall at the top of the list, then gives each building a plot in the village and a row
 * that grows it.
 */
namespace Tavern.Game.Playfield;

/// <summary>The list of the building page: the stall, then the buildings.</summary>
public sealed class BuildHandler(Node bannerLayer, Node village) : RowList(bannerLayer)
{
    public Product2 Stall { get; private set; } = null!;

    protected override void AddRows()
    {
        Stall = AddRow(new Product2(BannerLayer.Add("TapEffects").Stretched()), Product2.Height);
        // The first entry is skipped because the stall has its own kind of row.
        foreach (var building in BuildData.All.Skip(1))
        {
            var plot = village.Add($"{building.name}Plot").Add(new VillagePlot(building.name));
            AddRow(new Build(building, plot), UnlockableRow.Height);
        }
    }
}
