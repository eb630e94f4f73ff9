/*
 * Gives the tab's rows their common layout, price button and route to the confirmation. A derived
 * row calls BuildRow from its OnLayout, supplies Price, and answers the button in OnTouch, usually
 * by calling Confirm. ShopHandler calls ShowAffordable repeatedly while the tab is shown, so the
 * button follows the cash balance.
 */
namespace Tavern.Game.Rewards;

/// <summary>A row of the shop's tab: an item with its price in cash.</summary>
public abstract class ShopRow(ShopData item) : Component
{
    protected const float TextLeft = 130, TextWidth = 372;

    protected ShopData Item { get; } = item;

    /// <summary>The tile that holds the picture.</summary>
    protected Node thmParent { get; private set; } = null!;

    /// <summary>
    /// Null until BuildRow has run, so ShowAffordable must not be called earlier.
    /// </summary>
    protected PriceButton Button { get; private set; } = null!;

    protected abstract int Price { get; }

    protected virtual bool IsForSale => true;

    private Sprite? Picture => Data.GetIcon(Item.name);

    /// <summary>
    /// Changes only the button's style; a grey button does not stop OnTouch from being handled by
    /// the row.
    /// </summary>
    public void ShowAffordable() => Button.Style = IsForSale && Data.nowCash >= Price ? ButtonStyle.Jade : ButtonStyle.Grey;

    protected abstract void OnTouch();

    protected void BuildRow(string captionKey, Color tint, float titleWidth = TextWidth)
    {
        var info = Node.AddGroup($"Info{Item.name}", 104, 104).At(Anchors.Left, 64, 0).Pressable(CallInfo);
        thmParent = info.AddImage(Skin.Tile, 104, 104).Colored(tint).Node;
        thmParent.AddImage(Picture, 84, 84);
        info.AddIcon("Info", 30).At(Anchors.TopLeft, 12, -12);
        Node.AddLeftLabel(Text($"{Item.name}_Name"), 26, titleWidth, TextLeft, 37);
        Node.AddLeftLabel(Text($"{Item.name}_Text"), 20, TextWidth, TextLeft, 5).Colored(Palette.SoftInk);
        Button = Node.AddPriceButton($"Buy{Item.name}", Text(captionKey), Art.Get("icons/Jade"), 168, 92, OnTouch)
            .At(Anchors.Right, -98, 0);
        // Written once here; a row whose price changes must write it again, as ShopUpgrade does in
        // Renewal.
        Button.Price.Text = Price.Grouped();
    }

    /// <summary>Hands the request to the confirmation.</summary>
    protected void Confirm(double gold)
    {
        (Hub.popupName, Hub.popupIcon, Hub.popupCost, Hub.popupAmount) = (Item.name, Picture, Price, gold);
        // Opened after the slots are filled, because ShopConfirm copies them as it opens.
        EndPopupHandler.instance.OpenPopup("ShopConfirm");
    }

    private void CallInfo()
    {
        // The name goes in before the page is opened, so that the page can find the item.
        EndPopupHandler.instance.dataName = Item.name;
        EndPopupHandler.instance.OpenPopup(RebirthInfo.PageName);
    }
}
