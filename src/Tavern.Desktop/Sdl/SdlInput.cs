/*
 * Translates SDL events into calls on the engine's Pointers and Keyboard. GameLoop passes in what
 * it does not handle itself, as long as the window is not minimised. Positions become pixels by
 * one of two routes: mouse coordinates are scaled by the window's density, finger coordinates by
 * the screen size. The time of the last accepted mouse press is kept to drop duplicates.
 */
using Tavern.Engine.Input;
using static SDL.SDL_EventType;

namespace Tavern.Desktop;

/// <summary>Hands SDL's mouse, finger, key and text events to the engine, in pixels.</summary>
internal sealed class SdlInput(Window window)
{
    private const SDL_Keymod CommandKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>Nanoseconds from one press to the next that no hand achieves.</summary>
    private const ulong EchoTime = 30_000_000;

    /// <summary>
    /// SDL timestamp, in nanoseconds, of the last press that was let through.
    /// </summary>
    private ulong lastPress;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // With clicks at 2, a press 12 ms after the last is dropped, while a double click 150
            // ms apart passes. A dropped press leaves lastPress alone.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && !IsEcho(e.button):
                lastPress = e.button.timestamp;
                Pointers.Down(Pointers.Mouse, Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Pointers.Up(Pointers.Mouse, Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointers.Move(Pointers.Mouse, Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes feed one value: scrolling right by 1 gives -1, the same as
                // scrolling down by 1.
                Pointers.Wheel(Pixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            // SdlLibrary turns off SDL's mouse events made from touches, so a finger is not
            // reported a second time as the mouse.
            case SDL_EVENT_FINGER_DOWN:
                Pointers.Down(Finger(e.tfinger), Pixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                Pointers.Move(Finger(e.tfinger), Pixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                Pointers.Up(Finger(e.tfinger), Pixel(e.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Pointers.Cancel(Finger(e.tfinger));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
        }
    }

    private static void Press(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            // Holding the key goes back one step, not one per repeat; Backspace and Enter below do
            // repeat.
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat:
                Keyboard.Back();
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Backspace();
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Enter();
                break;
            // Pasting needs a focused field and goes in as if typed.
            case SDL_Keycode.SDLK_V when (key.mod & CommandKeys) != 0 && Keyboard.Focus != null:
                Keyboard.Type(App.Host.Clipboard);
                break;
        }
    }

    /// <summary>Never negative, so that no finger is taken for the mouse.</summary>
    private static long Finger(in SDL_TouchFingerEvent touch) => (long)touch.fingerID & long.MaxValue;

    /// <summary>
    /// SDL gives finger positions as fractions of the window: 0.5 across a screen 1080 pixels wide
    /// is 540.
    /// </summary>
    private static Vector2 Pixel(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, touch.y) * App.Host.ScreenSize;

    /// <summary>On X11 a click that is over before the window manager has passed it on, like a touchpad's, comes twice.</summary>
    private bool IsEcho(in SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp - lastPress < EchoTime;

    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.Density;
}
