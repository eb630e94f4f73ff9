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
}
