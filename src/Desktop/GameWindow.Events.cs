/*
 * Carries what SDL knows about the window into the game. PumpEvents drains SDL's queue through
 * Report, which turns input into calls on InputQueue and passes focus changes to the run, then
 * measures the window and brings the icon, screen saver and text input up to date. Positions pass
 * through MouseAt or FingerAt, which reach the same units from different SDL coordinates. Describe
 * takes a measurement too, and lists the display's fullscreen sizes.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace DownTheHatch.Desktop;

public sealed unsafe partial class GameWindow
{
    private const float DpiAtNormalScale = 96;

    /// <summary>Tells the run how large the window is and everything that has happened to it since the last frame.</summary>
    public void PumpEvents(Runtime runtime)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Report(happened, runtime);
        }

        Measure();
        ShowIconWhenDrawn();
        if (Screen.NeverSleeps && SDL_ScreenSaverEnabled())
        {
            SDL_DisableScreenSaver();
        }

        // Listening for text wakes input methods, which would swallow the game's keys.
        var isTyping = Focus.Current is TextBox;
        // Compared first, so that SDL is called only when focus enters or leaves a text box, not
        // every frame.
        if (isTyping != SDL_TextInputActive(_window))
        {
            _ = isTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>Tells the run about the window and its display.</summary>
    public void Describe()
    {
        Measure();
        int count;
        var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(_window), &count);
        var resolutions = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            // Modes that differ only in refresh rate repeat the same size here.
            resolutions[i] = new Vector2(modes[i]->w, modes[i]->h);
        }

        // SDL hands out the whole list as one block, so a single free covers it, and only after
        // the sizes are copied.
        SDL_free(modes);
        Screen.Resolutions = resolutions;
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on
    /// other layouts. Twin keys such as both Shifts become one, and unlisted keys still count as
    /// Other.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Ctrl,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_R => Key.R,
        _ => Key.Other,
    };

    /// <summary>
    /// SDL gives fingers as fractions of the window: (0.5, 0.25) in 1920 by 1080 pixels is (960,
    /// 270) before conversion to units.
    /// </summary>
    private static Vector2 FingerAt(SDL_TouchFingerEvent finger) => Screen.ToUnits(new Vector2(finger.x, finger.y) * Screen.Pixels);

    /// <summary>
    /// SDL gives the mouse in window coordinates, which are not pixels on dense displays: at
    /// density 2, (100, 50) is pixel (200, 100).
    /// </summary>
    private Vector2 MouseAt(float x, float y) => Screen.ToUnits(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Pixels = new Vector2(width, height);
        // A display scale of 1.5 gives 144.
        Screen.Dpi = DpiAtNormalScale * SDL_GetWindowDisplayScale(_window);
    }

    private void Report(in SDL_Event happened, Runtime runtime)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(MouseAt(happened.motion.x, happened.motion.y));
                break;
            // Other buttons fail the guard and, with no default case, are dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Press(MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Release(MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The finger's id lets its later moves and release be matched to this press.
                InputQueue.Press(FingerAt(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputQueue.Move(FingerAt(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            // A cancelled touch gets no finger-up event, so it must release here or the finger
            // would stay pressed.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                InputQueue.Release(FingerAt(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN:
                InputQueue.KeyDown(KeyAt(happened.key.scancode));
                break;
            case SDL_EVENT_KEY_UP:
                InputQueue.KeyUp(KeyAt(happened.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Text(happened.text.GetText() ?? "");
                break;
        }
    }
}
