/*
 * Takes events off SDL's queue and turns each into a call on the controls or the window, or into a
 * flag for the caller to read. Pump empties the queue without waiting, while WaitForInput sleeps
 * and takes one event at most; both pass what they get through Handle and mark that input came.
 * Positions are converted from window units to the game's screen on the way. The video driver is
 * read once at construction, so SDL's video must have started by then, as it has once a GameWindow
 * exists.
 */
using SDL;
using Zubi.Engine;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Reports the window's mouse, fingers and keys to the game's controls.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, DesktopControls controls)
{
    private readonly ClickEchoes echoes = new();

    /// <summary>Drivers that let SDL sleep until an event comes; with the others it would look for one every millisecond.</summary>
    private readonly bool hasWakingDriver = SDL_GetCurrentVideoDriver() is "x11" or "wayland" or "windows" or "cocoa";

    /// <summary>
    /// Set for any event taken off the queue, even one that Handle ignores, and cleared only by
    /// TakeInput.
    /// </summary>
    private bool hadInput;

    /// <summary>The window was closed, or the process was asked to end.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Whether anything has arrived since the last call.</summary>
    public bool TakeInput()
    {
        var had = hadInput;
        hadInput = false;
        return had;
    }

    /// <summary>Whether <see cref="WaitForInput"/> sleeps: SDL polls instead while a game controller may be open.</summary>
    public bool CanWaitForInput => hasWakingDriver && !SDL_HasGamepad();

    /// <summary>Sleeps for a while, or until the first event, which is handled.</summary>
    public void WaitForInput(TimeSpan most)
    {
        SDL_Event first;
        // Rounded up, since a wait of 0.3 ms cut to 0 would return at once and make a waiting
        // caller spin. On a timeout nothing is handled. Events behind the first stay queued for
        // Pump.
        if (SDL_WaitEventTimeout(&first, (int)Math.Ceiling(most.TotalMilliseconds)))
        {
            Handle(first);
            hadInput = true;
        }
    }

    public void Pump()
    {
        // Set before polling, since SDL sends text events only while text input is on.
        window.AcceptText(controls.WantsText);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            hadInput = true;
        }
    }

    private void Handle(SDL_Event e)
    {
        // There is no default: an event that matches no case, or whose guard fails, such as a
        // middle click, is dropped.
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                // Only noted: the events behind it are still handled, and the flag is never
                // cleared.
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                controls.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.ShowAllNext();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                controls.LeaveSight();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                controls.MouseMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                ReportButton(e.button, button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                controls.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(e.tfinger);
                break;
            // Must stand before the plain key case, or Alt+Enter would reach the controls as
            // Enter.
            case SDL_EVENT_KEY_DOWN when IsFullscreenKey(e.key):
                window.ToggleFullscreen();
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                controls.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                controls.KeyUp(key);
                break;
            // Comes in addition to the key events, so one typed letter can reach the controls both
            // as a key and as text.
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                controls.Type(text);
                break;
        }
    }

    private void ReportButton(SDL_MouseButtonEvent click, MouseButton button)
    {
        // Asked for presses and releases alike, before the controls hear of either.
        if (echoes.IsEcho(button, click.down, click.timestamp, (click.x, click.y)))
        {
            return;
        }
        if (click.down)
        {
            // The pointer is moved first, so that the press lands where the click was even if no
            // motion event came before it.
            controls.MouseMove(ToScreen(click.x, click.y));
            controls.MouseDown(button);
        }
        else
        {
            controls.MouseUp(button);
        }
    }

    private void ReportFinger(SDL_TouchFingerEvent finger)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // Handle lets only four finger events through, so the last arm stands for a cancelled one.
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        // SDL gives finger positions as fractions of the window, so 0.5 across a window 1280 wide
        // becomes 640, in the units of mouse positions.
        controls.Finger((long)finger.fingerID, phase, ToScreen(finger.x * window.Size.X, finger.y * window.Size.Y));
    }

    /// <summary>
    /// Fitted anew from the window's present size for each point, so a resize needs no handling
    /// here.
    /// </summary>
    private Vec2 ToScreen(float x, float y) => Viewport.Fit(window.Size.X, window.Size.Y).ToScreen(x, y);

    /// <summary>F11 and Alt+Enter, as desktop games have them, and Cmd+Ctrl+F on a Mac.</summary>
    private static bool IsFullscreenKey(SDL_KeyboardEvent key) => !key.repeat && (key.key switch
    {
        SDL_Keycode.SDLK_F11 => true,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        SDL_Keycode.SDLK_F => OperatingSystem.IsMacOS()
            && (key.mod & SDL_Keymod.SDL_KMOD_GUI) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0,
        _ => false,
    });

    /// <summary>
    /// Null makes the guard in Handle fail, so other buttons are ignored.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// Letters and digits are mapped by distance: SDLK_D is 3 past SDLK_A and gives Key.A + 3. This
    /// needs A to Z and Digit0 to Digit9 to stay consecutive in Key. Null means that the controls
    /// never hear of the key.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS or SDL_Keycode.SDLK_KP_PLUS => Key.Plus,
        SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS => Key.Minus,
        _ => null,
    };
}
