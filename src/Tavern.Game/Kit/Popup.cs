namespace Tavern.Game.Kit;

/// <summary>A paper card with a ribbon title and a close button, which pops in whenever it is shown.</summary>
public abstract class Popup : Component
{
    /// <summary>The distance from the card's edge to its content; at the top the ribbon needs <see cref="TopMargin"/>.</summary>
    protected const float Margin = 32;

    protected const float TopMargin = 64;

    protected Node Card { get; private set; } = null!;

    protected Label Title { get; private set; } = null!;

    /// <summary>What the close button does: closes the layer that holds the popup, or else hides it.</summary>
    public virtual void Close()
    {
        if (Node.GetInParents<IPageLayer>() is { } layer)
            layer.ClosePopup();
        else
            Node.Hide();
    }

    /// <summary>Builds the frame, at most 680 by 1160, and returns the card to lay the content out on.</summary>
    protected Node BuildFrame(string title, float width, float height, bool hasCloseButton = true)
    {
        Card = Node.AddImage(Skin.Paper, width, height).Named("Card").Node;
        Card.Add(new Touchable { IsSheet = true });
        Title = Card.AddRibbon(title, MathF.Min(width - 130, 500));
        if (hasCloseButton)
            Card.AddCloseButton(Close).At(Anchors.TopRight, -24, -20);
        return Card;
    }

    /// <summary>Adds the button that stands at the foot of the card, or one of two: -1 is the left and 1 the right.</summary>
    protected TextButton AddFootButton(string name, string caption, ButtonStyle style, Action onClick, int side = 0)
    {
        float width = side == 0 ? 280 : (Card.Width - 2 * Margin - 16) / 2;
        return Card.AddButton(name, caption, style, width, 76, onClick).At(Anchors.Bottom, side * (width / 2 + 8), Margin + 42);
    }

    /// <summary>Adds a cancel button to the foot and, beside it, the button that pays a price in cash.</summary>
    protected PriceButton AddFootPayment(Action onPay)
    {
        var cancel = AddFootButton("Cancel", Text("Btn_Cancle"), ButtonStyle.Cream, Close, side: -1).Node;
        var pay = Card.AddPriceButton("Pay", "", Art.Get("icons/Jade"), cancel.Width, cancel.Height, onPay)
            .At(Anchors.Bottom, -cancel.X, cancel.Y);
        pay.HideCaption();
        return pay;
    }

    protected sealed override void OnShow()
    {
        Appear();
        OnOpen();
    }

    protected virtual void Appear() => Card.PopIn();

    /// <summary>Fills the popup, each time it is shown.</summary>
    protected virtual void OnOpen() { }
}
