namespace Tavern.Desktop;

/// <summary>The system's own message box, which needs neither a window of the game nor SDL to be started.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Where there is no display it shows nothing, and the terminal has the word alone.</summary>
    public static void ShowError(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
}
