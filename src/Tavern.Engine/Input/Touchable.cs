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
    /// A plain sheet, such as a backdrop or a card, is a cover: however it goes away, by a press, the back key or a
    /// timer, what it leaves takes no press for a moment.
    /// </summary>
    protected override void OnHide()
    {
        if (GetType() == typeof(Touchable) && Pressed == null && Node.GetInParents<Layer>() is { IsEnabled: true, Camera.IsEnabled: true })
            Pointers.SheetGone(Node);
    }
}
