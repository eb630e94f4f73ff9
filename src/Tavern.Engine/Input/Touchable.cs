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
    /// A plain sheet, such as a backdrop or a card, is a cover: unless a click or the back key brought it, what it
    /// brings takes no press for a moment.
    /// </summary>
    protected override void OnShow()
    {
        if (IsSheet)
            Pointers.SheetCame(Node);
    }

    /// <summary>However a sheet goes away, by a press, the back key or a timer, what it leaves takes no press for a moment.</summary>
    protected override void OnHide()
    {
        if (IsSheet)
            Pointers.SheetGone(Node);
    }

    private bool IsSheet =>
        GetType() == typeof(Touchable) && Pressed == null && Node.GetInParents<Layer>() is { IsEnabled: true, Camera.IsEnabled: true };
}
