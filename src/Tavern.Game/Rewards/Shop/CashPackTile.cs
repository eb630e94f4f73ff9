/*
 * Builds one cash pack's tile, whose button passes the product's index to the shop. The price and
 * the badge depend on later state, so CashPopup sets them through ShowPrice and ShowBonus after
 * the layout.
 */
namespace Tavern.Game.Rewards;

/// <summary>A cash pack, with a bobbing badge for as long as its first purchase is doubled.</summary>
public sealed class CashPackTile(int pack) : CashTile
{
    private const float BadgeY = -12;

    /// <summary>
    /// Out and back within one cycle, so the endless bob runs from -18 to -12 and returns to -18
    /// without a jump.
    /// </summary>
    private static readonly Ease curve = Ease.Curve((0, 0), (0.5f, 1), (1, 0));

    private TextButton buy = null!;
    private Node badge = null!;
    private Tween bob = null!;

    private ShopProduct Product => ShopProduct.CashPacks[pack];

    public void ShowPrice() => buy.Caption.Text = Product.Price;

    public void ShowBonus()
    {
        // The flag stays false while the doubling is unused.
        badge.IsShown = !Data.isFirstPurchaseCash[pack];
        if (badge.IsActive)
            bob.Restart();
        else
            bob.Rewind();
    }

    protected override void OnLayout()
    {
        int cash = ShopProduct.CashOfPack(pack);
        var tile = BuildTile($"Cash_Name{pack + 2}", $"shop/Jade{pack + 1}", cash, pack < 2 ? Palette.Sky : Palette.Peach);
        buy = AddTileButton($"Buy{Product.Key}", Text("Build_Buy"), ButtonStyle.Gold, Product.Index);
        badge = tile.AddImage(Skin.Plate, 108, 34).Colored(Palette.Highlight).Named("Bonus").At(Anchors.TopRight, -50, BadgeY)
            .Node;
        badge.AddLabel($"+ {cash.Grouped()}", 20, 98, 28).Colored(Color.White).OneLine();
        bob = badge.MoveYTo(BadgeY, 1.5f).From(BadgeY - 6).Ease(curve).Forever();
    }

    /// <summary>
    /// The bob has no end of its own; the next ShowBonus restarts it if the badge is still due.
    /// </summary>
    protected override void OnHide() => bob.Rewind();
}
