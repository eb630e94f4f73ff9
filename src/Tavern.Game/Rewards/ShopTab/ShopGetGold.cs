/*
 * Offers gold worked out from the current income each time the row is shown, and hands that same
 * amount to the confirmation.
 */
namespace Tavern.Game.Rewards;

/// <summary>Sells the income of a while at once.</summary>
public sealed class ShopGetGold(ShopData item) : ShopRow(item)
{
    private Label amount = null!;
    private Image coin = null!;
    private double goldAmount;

    protected override int Price => Item.UpgradeBase;

    public static bool Sells(string dataName) => dataName is "S000" or "S001";

    protected override void OnLayout()
    {
        BuildRow("Shop_GoldBuy", Palette.Peach);
        coin = Node.AddImage(Data.currentGold, 36, 36).Docked(Anchors.Left, TextLeft, -32);
        amount = Node.AddLeftLabel("", 27, TextWidth - 44, TextLeft + 44, -32).Colored(Palette.Red);
    }

    protected override void OnShow()
    {
        // Without income the item's Value is itself the amount; otherwise it multiplies the
        // income, capped at MaxGold. An income of 50 and a Value of 100 give 5,000.
        goldAmount = Data.incGold == 0 ? Item.Value : Math.Min(Data.incGold * Item.Value, DataManager.MaxGold);
        (coin.Sprite, amount.Text) = (Data.currentGold, GoldStringChanger.GetGoldString(goldAmount));
    }

    protected override void OnTouch() => Confirm(goldAmount);
}
