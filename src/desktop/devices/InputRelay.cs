/*
 * Turns the SDL events that MainLoop hands to Handle into calls on the game's InputDevice, with
 * mouse points converted by the window first. FollowCaret carries state the other way, after the
 * steps of a frame: copied text goes to the system clipboard, and SDL's text input is switched to
 * match what the device wants. HandleKey reads the typing state that FollowCaret last set to
 * decide on shortcuts, paste and key repeats.
 */
using SDL;
using static SDL.SDL3;

namespace Lunor.Desktop;

/// <summary>Passes the window's mouse and keyboard events on to the game.</summary>
internal sealed unsafe class InputRelay(GameWindow window)
{
    /// <summary>
    /// Left of and below the screen's origin, as ToScreen counts y upwards from the bottom.
    /// </summary>
    private static readonly Vector2 Outside = new(-1);

    private readonly InputDevice _device = App.State<InputDevice>();
    private bool _isPressed;
    /// <summary>
    /// What SDL was last told, so it can trail WantsText until the next FollowCaret.
    /// </summary>
    private bool _isTyping;

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _device.Move(window.ToScreen(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(report.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _device.Scroll(report.wheel.y);
                break;
            // With the left button held, leaving matches no case, so a drag keeps its last point.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                _device.Move(Outside);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                HandleKey(report.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _device.Type(report.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>The system composes text only while a field has the caret.</summary>
    public void FollowCaret()
    {
        // Comes before the early return, so a copy goes out even when the typing state is
        // unchanged.
        if (_device.TakeCopied() is { } copied)
            SDL_SetClipboardText(copied);
        if (_isTyping == _device.WantsText)
            return;
        _isTyping = _device.WantsText;
        _ = _isTyping ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// Letters give null here; their text arrives through the text input event.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_F1 => Key.F1,
            SDL_Keycode.SDLK_F9 => Key.F9,
            _ => null,
        };

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        // The move goes first, so that the press or release happens at the event's own point.
        _device.Move(window.ToScreen(button.x, button.y));
        _isPressed = button.down;
        if (_isPressed)
            _device.Press();
        else
            _device.Release();
    }

    // The editing shortcuts mean something only while a field has the caret.
    private static Key? CommandOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_A => Key.SelectAll,
            SDL_Keycode.SDLK_C => Key.Copy,
            SDL_Keycode.SDLK_X => Key.Cut,
            _ => null,
        };

    private void HandleKey(in SDL_KeyboardEvent stroke)
    {
        var command = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Paste has no Key: the clipboard goes in as typed text, and V then maps to null below.
        if (command && stroke.key == SDL_Keycode.SDLK_V && stroke.down && _isTyping)
            _device.Type(SDL_GetClipboardText() ?? "");
        // While typing, Ctrl+A gives SelectAll, but Ctrl+Left has no command and falls back to
        // Left.
        if (((command && _isTyping ? CommandOf(stroke.key) : null) ?? KeyOf(stroke.key)) is not { } key)
            return;
        var shift = (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // Repeats of a held key pass only while typing: Backspace keeps arriving, but F9 outside a
        // field arrives once.
        if (!stroke.down)
            _device.KeyUp(key, shift);
        else if (!stroke.repeat || _isTyping)
            _device.KeyDown(key, shift);
    }
}
