namespace Tavern.Engine.Input;

/// <summary>Takes the presses on its node's rectangle. On its own it only keeps them from what lies beneath.</summary>
public class Touchable : Component
{
    public event Action? Pressed;

    /// <summary>The press ended, as a click or otherwise.</summary>
    public event Action? Released;

    /// <summary>A disabled target lets presses through.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>A press does something here, rather than only being kept from what lies beneath.</summary>
    public virtual bool Responds => Pressed != null;

    internal virtual void Press() => Pressed?.Invoke();

    internal void Release() => Released?.Invoke();

    internal virtual void Click() { }

    /// <summary>
    /// A plain sheet, such as a backdrop, a card or an overlay: unless a click or the back key brought it, what it brings
    /// waits for still hands, and however it goes away, what it leaves takes no press for a moment.
    /// </summary>
    public bool IsSheet { get; init; }

    /// <summary>The sheet comes by itself even when a click brings it, as a payment's confirmation must.</summary>
    public bool ComesByItself { get; init; }

    protected override void OnShow()
    {
        if (IsSheet)
            TapGuard.SheetCame(this);
    }

    protected override void OnHide()
    {
        if (IsSheet)
            TapGuard.SheetGone(this);
    }
}
