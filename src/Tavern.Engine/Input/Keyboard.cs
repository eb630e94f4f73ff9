namespace Tavern.Engine.Input;

/// <summary>Takes the host's back key and typing.</summary>
public static class Keyboard
{
    /// <summary>The back key went down while the game was running.</summary>
    public static event Action? BackPressed;

    /// <summary>Takes the back key away from the game, for as long as something on the overlay subscribes.</summary>
    public static event Action? OverlayBackPressed;

    /// <summary>The field that typing goes to.</summary>
    public static TextField? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            var previous = field;
            field = value;
            App.Host.SetTextInput(value == null ? null : HitTest.ScreenRect(value.Node));
            Guard.Run(previous, static it => it?.EndEditing());
        }
    }

    public static void Back()
    {
        if (Focus != null)
            Focus = null;
        else if (App.IsSuspended || OverlayBackPressed != null)
            TapGuard.Answer(static () => Guard.Run(OverlayBackPressed));
        else if (!Stage.IsLoading)
            TapGuard.Answer(static () => Guard.Run(BackPressed));
    }

    public static void Type(string text) => Focus?.Insert(text);

    /// <summary>Shows what the input method is still composing.</summary>
    public static void Compose(string text) => Focus?.Compose(text);

    public static void Backspace() => Focus?.Erase();

    public static void Enter() => Focus = null;

    internal static void Reset() => BackPressed = OverlayBackPressed = null;
}
