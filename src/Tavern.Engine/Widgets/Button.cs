namespace Tavern.Engine.Widgets;

/// <summary>Acts when a press begins and ends on it.</summary>
public sealed class Button(Action? onClick = null) : Touchable
{
    public event Action? Clicked = onClick;

    public override bool Responds => true;

    internal override void Click() => Clicked?.Invoke();
}
