/*
 * Carries what SDL reports about the window to the app, and the app's wishes about text input and
 * the pointer back to SDL. Pump applies those wishes, waits for an event and sends it and all that
 * are queued behind it through Handle. Mouse buttons and touches both become numbered fingers,
 * with positions whose y counts up from the bottom edge. The pause is worked out afresh from focus
 * and minimised state, whichever of the two has changed.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Turns the window's events into the game's: fingers, keys, size, pause and quit.</summary>
internal sealed unsafe class WindowEvents
{
    /// <summary>No hand lets go and presses again this quickly.</summary>
    private const ulong EchoNanoseconds = 5_000_000;

    private readonly App app;
    private readonly GameWindow window;

    /// <summary>The system's ids of the fingers on a touch screen; the position in this list is the game's finger number.</summary>
    private readonly List<SDL_FingerID?> fingers = [];
    /// <summary>
    /// What SDL was last told. Both start as false, so the first pump calls SDL only for a wish
    /// that is true.
    /// </summary>
    private (bool WantsText, bool HidesPointer) applied;
    private ulong lastButtonAt;

    /// <summary>Not the same as having none: without a window manager the focus never comes, and the game must still run.</summary>
    private bool hasLostFocus;

    public WindowEvents(App app, GameWindow window)
    {
        this.app = app;
        this.window = window;
        // The app gets its size here, without waiting for a size event.
        FitToWindow();
    }

    /// <summary>Handles all that has happened, waiting this long for the first event. True when the window needs drawing again.</summary>
    public bool Pump(TimeSpan patience)
    {
        ApplyWishes();
        bool needsRedraw = false;
        SDL_Event next;
        // Only the first event is waited for; polling then empties the queue. The patience is cut
        // to whole milliseconds, so 0.9 ms becomes 0 and does not wait at all.
        for (bool got = SDL_WaitEventTimeout(&next, (int)patience.TotalMilliseconds); got; got = SDL_PollEvent(&next))
        {
            Handle(next);
            needsRedraw |= next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
        }

        // The window was taken away from outside, which no event says: the game quits as when the window is closed.
        if (X11Errors.HasLostWindow && !app.WantsToQuit)
        {
            // HasLostWindow stays true once set, so the test of WantsToQuit keeps this from
            // repeating on later pumps when a quit is already under way.
            Log.Info("The window has gone.");
            App.Quit();
        }

        return needsRedraw;
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_F1 => Key.DeveloperPanel,
        _ => Key.None,
    };

    private void Handle(in SDL_Event happening)
    {
        InputDevices devices = app.Devices;
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_LOW_MEMORY:
                app.ReportLowMemory();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                // Minimising and restoring leave this flag alone, so a restored window stays
                // paused until the focus is back, if its loss was reported.
                hasLostFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                PauseIfAway();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                PauseIfAway();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitToWindow();
                window.Resized();
                break;
            case SDL_EVENT_MOUSE_MOTION when !app.IsPaused:
                // The left button is finger 0 and the right one finger 1, so both follow the mouse
                // and a drag works with either.
                devices.Move(0, FromWindow(happening.motion.x, happening.motion.y));
                devices.Move(1, FromWindow(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Turning right counts as turning down: x = 1 with y = 0 gives -1.
                devices.TurnWheel(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_F11 && !happening.key.repeat:
                window.SwitchFullScreen();
                break;
            // A held key sends repeated presses, and only those of Backspace pass, so that holding
            // it goes on deleting. Repeats of F11 stop here too, or the window would flip between
            // modes.
            case SDL_EVENT_KEY_DOWN when !happening.key.repeat || happening.key.key == SDL_Keycode.SDLK_BACKSPACE:
                devices.Press(KeyOf(happening.key.key));
                break;
            case SDL_EVENT_KEY_UP:
                devices.Release(KeyOf(happening.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                devices.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    private void HandleButton(SDL_MouseButtonEvent button)
    {
        if (button.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        // Under some X11 window managers an instant click, such as a touchpad's tap, is reported twice.
        bool isEcho = button.down && button.clicks > 1 && button.timestamp - lastButtonAt < EchoNanoseconds;
        // Noted before the echo is dropped, and for releases too, so the gap is measured from the
        // last left or right button event. A repeated click 3 ms after it is an echo; one 8 ms
        // after it counts.
        lastButtonAt = button.timestamp;
        if (isEcho)
            return;

        int finger = button.Button == SDLButton.SDL_BUTTON_LEFT ? 0 : 1;
        if (button.down)
            app.Devices.Press(finger, FromWindow(button.x, button.y));
        else
            app.Devices.Release(finger, FromWindow(button.x, button.y));
    }

    private void HandleFinger(SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as shares of the window, from 0 to 1, with y counted down. On a
        // display of 1000 by 500, a touch at (0.25, 0.2) becomes (250, 400).
        Vector2 position = new Vector2(touch.x, 1 - touch.y) * Display.Size;
        int finger = fingers.IndexOf(touch.fingerID);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            // The first free place is taken, so held fingers keep their numbers: with places 0 and
            // 2 in use, a new touch becomes finger 1.
            fingers[finger = fingers.IndexOf(null)] = touch.fingerID;
            app.Devices.Press(finger, position);
        }
        else if (finger >= 0 && touch.type == SDL_EVENT_FINGER_MOTION)
        {
            app.Devices.Move(finger, position);
        }
        else if (finger >= 0)
        {
            // The place is emptied, not removed, since removal would shift the numbers of the
            // fingers after it. A cancelled touch ends here as well, as a release.
            fingers[finger] = null;
            app.Devices.Release(finger, position);
        }
    }

    private Vector2 FromWindow(float x, float y)
    {
        // Mouse events come in window units, which the density turns into pixels. At density 2 and
        // a display height of 1200, (100, 50) becomes (200, 1100).
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, Display.Size.Y - y * density);
    }

    /// <summary>
    /// Either reason is enough to pause, and both must be gone before the game goes on.
    /// </summary>
    private void PauseIfAway() => app.SetPaused(hasLostFocus || window.IsMinimised);

    private void FitToWindow() => app.Resize(window.PixelSize.Width, window.PixelSize.Height);

    private void ApplyWishes()
    {
        (bool WantsText, bool HidesPointer) wished = (app.Devices.WantsText, app.Devices.HidesPointer);
        if (wished.WantsText != applied.WantsText)
            _ = wished.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        if (wished.HidesPointer != applied.HidesPointer)
            _ = wished.HidesPointer ? SDL_HideCursor() : SDL_ShowCursor();
        applied = wished;
    }
}
