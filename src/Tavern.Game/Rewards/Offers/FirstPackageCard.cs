/*
 * Draws one package and keeps it for sale only while it is neither owned nor barred. ShowPrice
 * writes the price on the button, and ChackState then restyles the card and replaces the price
 * with a reason if it cannot be sold. A touch tests the same two conditions, then passes the
 * product's index to the cash popup or shows a notice.
 */
namespace Tavern.Game.Rewards;

/// <summary>One of the three first-purchase packages.</summary>
public sealed class FirstPackageCard(ShopProduct product, int number, Color tint) : Component
{
    private const float Column = 278;

    private static readonly Color _enable = Color.Bytes(67, 22, 22), _disable = Color.Bytes(90, 90, 90);

    private Image face = null!, picture = null!;
    private Label title = null!, cash = null!;
    private TextButton buy = null!;
    private Node light = null!, cover = null!;

    /// <summary>The third package is mostly the ad-skip package, which nobody should pay for twice.</summary>
    private bool IsBarred => product == ShopProduct.First3 && Data.isRewardSkipPurchase;

    /// <summary>Shows what comes beside the cash, and returns its label.</summary>
    public Label AddExtra(string icon, string text)
    {
        // Lifts the cash line from 18 to 38 to make room for the extra at -4. A second call would
        // lift it again.
        cash.Node.Parent!.Y += 20;
        return Node.AddAmount(icon, text, 27, 320, Anchors.Left, Column, -4);
    }

    public void ShowPrice() => buy.Caption.Text = product.Price;

    /// <summary>
    /// Has to follow ShowPrice, which would otherwise put the price back on a card that is not for
    /// sale. It leaves the caption alone while the card is for sale.
    /// </summary>
    public void ChackState()
    {
        bool isForSale = !product.Owned() && !IsBarred;
        face.Sprite = isForSale ? Skin.CardGold : Skin.Card;
        buy.Style = isForSale ? ButtonStyle.Gold : ButtonStyle.Grey;
        title.Color = isForSale ? _enable : _disable;
        picture.Alpha = isForSale ? 1 : 0.45f;
        light.IsShown = isForSale;
        // Only an owned package gets the tick; a barred one is just greyed.
        cover.IsShown = product.Owned();
        if (!isForSale)
            buy.Caption.Text = (product.Owned() ? FixedTexts.FirstBought : FixedTexts.FirstBarred).Shown;
    }

    protected override void OnLayout()
    {
        face = Node.Add(new Image(Skin.CardGold));
        picture = Node.AddShowcase(Art.Get($"shop/First{number}"), 250, 214, tint);
        var showcase = picture.Node.Parent!.Docked(Anchors.Left, 13);
        // Found by position, so it relies on AddShowcase adding this child first. The sparkles
        // hang on it and vanish with it.
        light = showcase.Children[0];
        light.AddParticles(Sparkles.Shimmer with { Area = new(200, 160) }).Rate = 2 * number;
        cover = showcase.AddIcon("Check", 110).Hidden().Node;

        title = Node.AddLeftLabel(Text($"First_Name{number}"), 28, 324, Column, 84);
        cash = Node.AddAmount("Jade", $"x{product.Cash()}", 27, 320, Anchors.Left, Column, 18);
        buy = Node.AddButton($"Buy{product.Key}", "", ButtonStyle.Gold, 322, 72, OnTouch)
            .At(Anchors.BottomLeft, Column + 161, 50);
    }

    private void OnTouch()
    {
        // The grey button can still be pressed, so the sale is checked here too.
        if (!product.Owned() && !IsBarred)
        {
            Hub.cashPopup.OnTouch(product.Index);
            return;
        }
        PlayUi("Btn");
        Hub.Noti(product.Owned() ? Text("Btn_PurchaseDone") : FixedTexts.FirstBarredNotice.Shown);
    }
}
