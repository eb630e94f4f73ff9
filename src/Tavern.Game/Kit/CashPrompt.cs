namespace Tavern.Game.Kit;

/// <summary>
/// Asks before cash is spent. It copies what it sells from the hub when it is shown, because a reward that collects
/// itself may write to those slots before the player answers.
/// </summary>
public abstract class CashPrompt(string titleKey) : Prompt
{
    private Label cashAmount = null!;
    private PriceButton pay = null!;
    private BtnCallCashPopup getCash = null!;
    private int cost;
    private Action deliver = null!;

    public void OnTouch()
    {
        if (!Data.GetCash(-cost))
        {
            PlayUi("Btn");
            return;
        }

        PlayUi("Upgrade");
        deliver();
        Close();
    }

    /// <summary>Shows the picture and the message of what the hub names, and returns what to do once it is paid.</summary>
    protected abstract Action Offer(string name);

    protected override void OnLayout()
    {
        BuildPrompt(Text(titleKey), "None", "happy");
        Message.Node.Height = 92;
        cashAmount = Card.AddBalance(Anchors.Bottom, 158);
        pay = AddFootPayment(OnTouch);
        getCash = Card.AddGetCashButton();
    }

    protected override void OnOpen()
    {
        (cost, deliver) = (Hub.popupCost, Offer(Hub.popupName));
        cashAmount.Text = Data.nowCash.Grouped();
        pay.SetCashPrice(cost);
        getCash.CheckBtn(cost);
    }
}
