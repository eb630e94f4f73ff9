namespace Tavern.Game.Rewards;

// Consuming an order. The store forgets it then, so the save takes note of it first: whenever the game ends, it pays once.
public sealed partial class CashPopup
{
    private const string Delivered = "";

    /// <summary>
    /// How many credited orders the save remembers. The store writes its book and then the book's copy, so damage can
    /// undo at most the latest change of an order, and only the orders of the last purchases and restores are at risk;
    /// this is far more of them than a player makes between two starts, and keeps the save a few kilobytes larger.
    /// </summary>
    public const int CreditsRemembered = 100;

    /// <summary>
    /// The note of an order: a digest of what tells it from every other, its id with its product and the moment it was
    /// placed. An order's id serves as its receipt, so the save holds only a digest.
    /// </summary>
    private static string NoteOf(string receipt) => CryptUtils.SHA1(IapReceipt.IdentityOf(receipt));

    /// <summary>The note by which earlier builds knew an order: by its id alone.</summary>
    private static string IdNoteOf(string order) => CryptUtils.SHA1(IapReceipt.OrderOf(order));

    /// <summary>Has the store strike an order off, delivers it if it did, and goes on with <paramref name="then"/>.</summary>
    /// <param name="orderId">The order as the store named it, which is what it is asked to consume.</param>
    /// <param name="receipt">What the store told of the order, which the ledger knows it by.</param>
    private static void Consume(string orderId, string receipt, string product, Action<CashPopup> deliver, Action<CashPopup> then)
    {
        string note = NoteOf(receipt);
        KnowInFull(receipt, note);
        if (IapReceipt.OrderOf(orderId).Length > 0)
            Data.paidOrders.TryAdd(note, product);
        Data.SetSaveData(isBackupCreate: false, isFileSave: true);

        // While the disk fails, the store's record is the only one that lasts. The goods are handed out, but it is kept.
        if (Data.IsSaveFailing)
        {
            Hub.cashPopup.DeliverNotedOrders();
            then(Hub.cashPopup);
            return;
        }

        ZKApp.Instance.IapConsume(orderId, isConsumed =>
        {
            if (Live is not { } shop)
                return;

            bool isOwed = Data.paidOrders.GetValueOrDefault(note) != Delivered && !Data.creditedOrders.Contains(note);
            if (isConsumed || isOwed)
                Data.paidOrders.Remove(note);
            if (isConsumed && isOwed)
            {
                // The delivery saves, and with it this.
                RememberCredit(note);
                deliver(shop);
            }
            then(shop);
        });
    }

    /// <summary>Delivers the orders that have had no answer. The store may still report them, so the note stays.</summary>
    private void DeliverNotedOrders()
    {
        foreach (var (note, product) in Data.paidOrders.Where(order => order.Value != Delivered).ToList())
        {
            Data.paidOrders[note] = Delivered;
            if (Data.creditedOrders.Contains(note))
                continue;
            RememberCredit(note);
            QuorvaneRestorePurchase(product);
        }
    }

    private static void RememberCredit(string note)
    {
        var credited = Data.creditedOrders;
        credited.Remove(note);
        credited.Add(note);
        credited.RemoveRange(0, Math.Max(0, credited.Count - CreditsRemembered));
    }

    /// <summary>
    /// A credit that an earlier build noted by the order's id alone is taken as this order's, once: the note gives way
    /// to one that knows the order whole, before anything is saved, so that a later order under that id is owed.
    /// </summary>
    private static void KnowInFull(string receipt, string note)
    {
        if (note != IdNoteOf(receipt) && Data.creditedOrders.Remove(IdNoteOf(receipt)))
            RememberCredit(note);
    }

    /// <summary>
    /// A new payment under the id of an order noted before: a store that lost its records gave the id again. Only the
    /// notes of earlier builds, which know an order by its id alone, can be mistaken for it.
    /// </summary>
    private static void ForgetIdNotes(string orderId)
    {
        Data.paidOrders.Remove(IdNoteOf(orderId));
        Data.creditedOrders.Remove(IdNoteOf(orderId));
    }
}
