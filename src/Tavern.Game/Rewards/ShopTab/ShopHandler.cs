namespace Tavern.Game.Rewards;

/// <summary>The shop's tab: the way to the cash shop, and under it all that cash buys.</summary>
public sealed class ShopHandler : Component
{
    private const double RefreshStep = 0.25;

    /// <summary>The key of each section's line, by the row that it stands over.</summary>
    private static readonly Dictionary<string, string> Sections = new()
    {
        ["S000"] = "Shop_LineGold",
        ["S002"] = "Shop_LineBooster",
        ["S004"] = "Shop_LineTavern",
        ["S008"] = "Shop_LineSkill",
    };

    private readonly List<ShopRow> rows = [];
    private ScrollView list = null!;

    public ShopPurchase Card { get; private set; } = null!;

    protected override void OnLayout()
    {
        list = Node.AddScroll("ShopList");
        list.Node.Stretched(0, MainScene.HeaderHeight, 0, 0);
        Card = Node.AddHeader().Add<ShopPurchase>();
    }

    protected override void OnCreate()
    {
        foreach (var item in ShopData.All)
        {
            if (Sections.TryGetValue(item.name, out string? textId))
                list.Content.AddSectionLine(Text(textId), margin: 20);
            ShopRow row = ShopGetGold.Sells(item.name) ? new ShopGetGold(item) : new ShopUpgrade(item);
            rows.Add(list.Content.AddCard(item.name, 696, 128).Add(row));
        }
        list.StackShown(10);
    }

    protected override void OnShow()
    {
        list.ScrollTo(0);
        Every(RefreshStep, () => rows.ForEach(row => row.ShowAffordable()));
    }
}
