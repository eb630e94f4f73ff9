namespace Tavern.LocalServices;

/// <summary>A screen that takes every press and the back key until it closes with a yes or a no.</summary>
internal abstract class ModalScreen(Color backdrop, Action<bool> closed) : Component
{
    /// <summary>What the back key and the close button answer.</summary>
    protected virtual bool AnswerOnLeaving => false;

    protected override void OnLayout()
    {
        Node.Stretched().Add(new Solid(backdrop));
        Node.Add<Touchable>();
    }

    /// <summary>
    /// Even when a press asked for it, the screen takes none in its first moment: the player's next tap may have been
    /// meant for the button that opened it, and a payment must not be confirmed by it.
    /// </summary>
    protected override void OnShow()
    {
        Keyboard.OverlayBackPressed += Leave;
        Pointers.Unasked(() => Pointers.Arrived(Node));
    }

    protected override void OnHide() => Keyboard.OverlayBackPressed -= Leave;

    protected void Leave() => Close(AnswerOnLeaving);

    protected void Close(bool answer)
    {
        Node.Destroy();
        closed(answer);
    }
}
