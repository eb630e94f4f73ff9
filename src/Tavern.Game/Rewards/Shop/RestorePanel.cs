/*
 * Lists four restorable offers, each with a button that passes its row number to the cash popup's
 * RestoreYes. The buttons are built once in OnLayout, and each opening compares them with Rows to
 * show which offers are already owned. Open and Dismiss work through the end layer's popup
 * handler, so callers need no reference to the panel.
 */
namespace Tavern.Game.Rewards;

/// <summary>Lets the player ask the store for one lasting package again.</summary>
public sealed class RestorePanel : Popup
{
    public const string PageName = "RestorePanel";

    /// <summary>The products of each row.</summary>
    public static ImmutableArray<ShopProduct[]> Rows { get; } =
    [
        [ShopProduct.DailyBonus], [ShopProduct.AdSkip], [ShopProduct.RewardAuto],
        [ShopProduct.GrowNormal, ShopProduct.GrowPremium],
    ];

    /// <summary>
    /// Filled by AddRow in the order of Rows; OnOpen pairs the two by position.
    /// </summary>
    private readonly List<TextButton> buttons = [];

    /// <summary>Opens the panel in place of whatever the end layer shows.</summary>
    public static void Open()
    {
        if (EndPopupHandler.instance.IsOn())
            EndPopupHandler.instance.Close();
        EndPopupHandler.instance.OpenPopup(PageName);
    }

    public static void Dismiss()
    {
        // Closes the layer only if this panel is the current page, so another popup there is left
        // alone.
        if (EndPopupHandler.instance.currnetPopup == PageName)
            EndPopupHandler.instance.Close();
    }

    protected override void OnLayout()
    {
        BuildFrame(Text("Restore_Title"), 640, 770);
        Card.AddLabel(Text("Restore_Text"), 22, 560, 90).Colored(Palette.SoftInk).Docked(Anchors.Top, 0, -TopMargin + 6);
        // These three and the growth row after them must keep the order of Rows, or a button would
        // show the state of another product.
        foreach (var offer in new[] { PackageOffer.DailyBonus, PackageOffer.AdSkip, PackageOffer.RewardAuto })
            AddRow(offer.Title, offer.Picture, offer.Tint);
        AddRow(Text("Grow_Title"), Art.Get("shop/GrowPremium"), Palette.Sky);
        AddFootButton("RestoreNo", Text("Btn_Close"), ButtonStyle.Cream, () => Hub.cashPopup.RestoreNo());
    }

    protected override void OnOpen()
    {
        foreach (var (button, products) in buttons.Zip(Rows))
        {
            // The growth row holds two products and counts as owned only when both are; with one
            // of them it still offers the restore.
            bool isOwned = products.All(product => product.Owned());
            button.Style = isOwned ? ButtonStyle.Grey : ButtonStyle.Jade;
            button.Caption.Text = Text(isOwned ? "Btn_PurchaseDone" : "Skip_Restore");
        }
    }

    private void AddRow(string title, Sprite? picture, Color tint)
    {
        // Taken before the button is added, so the first row gets 0. It sets the place as well:
        // row 3 lies at -156 - 360 = -516.
        int index = buttons.Count;
        var row = Card.AddCard("Row", 576, 112).Docked(Anchors.Top, 0, -156 - 120 * index);
        row.AddImage(Skin.Tile, 116, 90).Colored(tint).Docked(Anchors.Left, 11).Node.AddImage(picture, 108, 86);
        row.AddLeftLabel(title, 25, 250, 140, 0);
        buttons.Add(row.AddButton($"Restore{index}", "", ButtonStyle.Jade, 164, 72, () => Hub.cashPopup.RestoreYes(index))
            .Docked(Anchors.Right, -14));
    }
}
