namespace Tavern.LocalServices;

/// <summary>Asks the player to confirm a purchase, and says plainly that it costs nothing.</summary>
internal sealed class StoreSheet(Product product, Shelf.Listing? listing, Wording wording, Action<bool> closed)
    : ModalScreen(Color.Black.WithAlpha(0.7f), closed)
{
    protected override void OnLayout()
    {
        base.OnLayout();
        var card = Node.Card(wording["Store"], 620, 690);
        card.Rays(300).At(0, 160);
        card.Picture("Icon", listing?.Icon ?? "icons/Shop", 180, 180).At(0, 160);
        card.Text("Name", listing is null ? product.Title : wording.Pick(listing.Name), 38, 540, 60).Node.At(0, 10);

        // A price that names no currency is in yuan, as the shop shows it.
        string price = product.Price is [>= '0' and <= '9', ..] ? "¥" + product.Price : product.Price;
        card.Text("Price", price, 44, 540, 64, Parts.Red).Node.At(0, -50);
        card.Text("Notice", wording["NoCharge"], 26, 540, 110, Parts.Wood).Node.At(0, -145);

        card.TextButton("StoreCancel", "ui/ButtonGrey", wording["Cancel"], 256, Leave).At(-140, -262);
        card.TextButton("StoreBuy", "ui/ButtonGreen", wording["Buy"], 256, () => Close(true)).At(140, -262);
    }
}
