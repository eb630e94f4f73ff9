/*
 * Shows the axes left to throw as a row of ten icons over two shelves, with a "+n" label for those
 * beyond ten. OnLayout builds the row with the icons hidden, and the two public methods need it
 * built. TicketRenewal animates the row from the count shown last, kept in filled, to the current
 * one; SetPurchaseTicket sets the dimming and the padlock independently of that count.
 */
namespace Tavern.Game.Rewards;

/// <summary>The axes left to throw. They are taken from the right, so the daily package's, on the left, come last.</summary>
public sealed class TicketRack : Component
{
    private const int Places = 10;
    private const float Spacing = 53, FirstX = -268, LockedAlpha = 90 / 255f;

    private static readonly Ease Spring = Ease.OutBackBy(5);

    private readonly Image[] tickets = new Image[Places];
    private Label ticketAmountText = null!;
    private Node padlock = null!;

    /// <summary>The places that are filled, or on their way to it.</summary>
    private int filled;

    public void TicketRenewal(bool isFirst)
    {
        int count = Data.dailyTicketCount;
        // Only the places between the old and the new count change. From 3 to 5, places 3 and 4
        // appear; from 12 to 8, places 8 and 9 shrink away; from 12 to 11 the loop is empty and
        // just the label changes.
        for (int i = Math.Min(filled, count); i < Math.Min(Math.Max(filled, count), Places); i++)
        {
            var axe = tickets[i].Node;
            axe.KillTweens();
            var change = i < count
                ? axe.Appear(0.5f).Ease(Spring)
                : axe.ScaleTo(0, 0.25f).From(1).Ease(Ease.InBack).OnComplete(axe.Hide);
            change.Play(atOnce: isFirst);
        }
        filled = count;

        ticketAmountText.Text = count > Places ? $"+{count - Places}" : "";
        ticketAmountText.Node.Appear(0.5f, from: 0.2f).Ease(Spring).Play(atOnce: isFirst);
    }

    public void SetPurchaseTicket()
    {
        for (int i = 0; i < Places; i++)
            tickets[i].Alpha = i < Data.LockedTickets ? LockedAlpha : 1;
        padlock.IsShown = !Data.isDailyRewardPurchase;
    }

    protected override void OnLayout()
    {
        Node.Add(new Image(Skin.Well));
        float bonusWidth = BaseData.Of("Daily_TicketResetCount_Purchase") * Spacing + 6;
        float freeWidth = Node.Width - bonusWidth - 24;
        var bonus = AddShelf("DailyR_NoPurchase", Palette.Gold, bonusWidth).Docked(Anchors.Left, 10);
        AddShelf("DailyR_Ticket", Palette.Card, freeWidth).Docked(Anchors.Right, -10);

        for (int i = 0; i < Places; i++)
        {
            float x = FirstX + i * Spacing;
            // Places past the bonus shelf shift by 12 to clear the border. With a table value of 3
            // and a node 600 wide, the limit is 165 - 300 = -135: place 2 stays at -162, place 3
            // moves from -109 to -97.
            x += x > bonusWidth - Node.Width / 2 ? 12 : 0;
            Node.AddImage(Skin.Round, 34, 9).Colored(Palette.Wood.WithAlpha(0.3f)).At(x, -20);
            // Hidden to match filled, which starts at 0.
            tickets[i] = Node.AddIcon("AxeIron", 70).Named($"Ticket{i}").At(x, 15).Hidden();
            tickets[i].Node.Rotation = 14;
        }
        ticketAmountText = Node.AddLabel("", 26, 58, 36).OneLine().Colored(Palette.Red).At(269, 10);
        padlock = Node.AddIcon("Lock", 44).At(Anchors.Left, 10 + bonus.Width / 2, 10).Node;
    }

    private Node AddShelf(string captionKey, Color color, float width)
    {
        var shelf = Node.AddImage(Skin.Tile, width, Node.Height - 20).Colored(color.WithAlpha(0.6f)).Node;
        shelf.AddLabel(Text(captionKey), 19, width - 12, 28).OneLine().At(Anchors.Bottom, 0, 17);
        return shelf;
    }
}
