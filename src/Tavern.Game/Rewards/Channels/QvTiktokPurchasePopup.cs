/*
 * Offers two payment buttons that pass the chosen channel to the hub's cash popup, while a link
 * given to the other OnPurchase appears in a card at the bottom until the next opening hides it.
 */
namespace Tavern.Game.Rewards;

/// <summary>Lets the player pay for the product chosen last by Alipay or WeChat Pay.</summary>
public sealed class QvTiktokPurchasePopup : NoticePopup
{
    private Node panel = null!, linkField = null!;
    private Label input = null!;

    public override void Close()
    {
        PlayUi("Btn");
        base.Close();
    }

    public void OnPurchase(bool isWechat)
    {
        PlayUi("Btn");
        Hub.cashPopup.CallWebPurchase(isWechat ? PayChannelType.paynow_wechat : PayChannelType.paynow_alipay);
    }

    /// <summary>Shows a payment link.</summary>
    public void OnPurchase(string text)
    {
        input.Text = text;
        linkField.Show();
        linkField.PopIn();
    }

    protected override void OnLayout()
    {
        panel = Node.AddBackdrop();
        BuildNotice("WebPay", "Link", Palette.Peach);
        AddFootButton("Alipay", Text("WebPay_Alipay"), ButtonStyle.Blue, () => OnPurchase(isWechat: false), side: -1);
        AddFootButton("WeChatPay", Text("WebPay_WeChat"), ButtonStyle.Green, () => OnPurchase(isWechat: true), side: 1);
        linkField = Card.AddCard("PayLink", 600, 110).At(Anchors.Bottom, 0, -68);
        input = linkField.AddLabel("", 20, 560, 90);
        // A link is shown as plain text, so no part of it is read as markup.
        input.IsRich = false;
    }

    protected override void OnOpen()
    {
        // The backdrop shows only if the sibling page "PackagePopup" is open at this moment; it is
        // not checked again later.
        panel.IsShown = Node.Parent!.Children.Any(page => page is { Name: "PackagePopup", IsShown: true });
        Node.BringToFront();
        linkField.Hide();
    }
}
