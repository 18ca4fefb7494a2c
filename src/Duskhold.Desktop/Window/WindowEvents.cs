/*
 * Drains SDL's event queue and posts what matters to the engine's Input. Pump polls until the
 * queue is empty, and Translate maps each event to one input event or to null, which is dropped.
 * Positions leave here in pixels with y pointing up, whereas SDL's point down. Between events the
 * class remembers which finger holds which place, whether the game was last told of a pause, and
 * whether closing was requested.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Duskhold.Desktop;

/// <summary>Turns the window's events into the engine's. Only the queue is read, so the shortest tap arrives.</summary>
sealed class WindowEvents
{
    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on
    /// other layouts. Both Shift keys and both Enter keys share one Key.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_Q] = Key.Q,
        [SDL_SCANCODE_E] = Key.E,
        [SDL_SCANCODE_R] = Key.R,
        [SDL_SCANCODE_F] = Key.F,
        [SDL_SCANCODE_M] = Key.M,
        [SDL_SCANCODE_1] = Key.Digit1,
        [SDL_SCANCODE_2] = Key.Digit2,
        [SDL_SCANCODE_3] = Key.Digit3,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_LSHIFT] = Key.Shift,
        [SDL_SCANCODE_RSHIFT] = Key.Shift,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
    };

    /// <summary>The fingers on the screen, each in the place that gives its pointer number.</summary>
    readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    bool isPaused;

    /// <summary>
    /// Once true it stays true, because Translate only ever adds to it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Posts everything that has happened since the last call.</summary>
    public unsafe void Pump(float pixelDensity)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (Translate(happened, pixelDensity) is { } input)
                Input.Post(input);
        }
    }

    /// <summary>What an event means to the game, or null for nothing.</summary>
    public InputEvent? Translate(in SDL_Event happened, float pixelDensity)
    {
        var type = (SDL_EventType)happened.type;
        CloseRequested |= type == SDL_EVENT_QUIT;
        // A held key's repeats match no case and give null, so a press arrives once.
        return type switch
        {
            SDL_EVENT_KEY_DOWN when !happened.key.repeat => InputEvent.KeyDown(KeyOf(happened.key)),
            SDL_EVENT_KEY_UP => InputEvent.KeyUp(KeyOf(happened.key)),
            SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMove(Pixel(happened.motion.x, happened.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN => Button(InputKind.PointerDown, happened.button),
            SDL_EVENT_MOUSE_BUTTON_UP => Button(InputKind.PointerUp, happened.button),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent(
                InputKind.Wheel,
                Position: Pixel(happened.wheel.mouse_x, happened.wheel.mouse_y),
                Wheel: happened.wheel.y),
            SDL_EVENT_FINGER_DOWN => Finger(InputKind.PointerDown, happened.tfinger),
            SDL_EVENT_FINGER_MOTION => Finger(InputKind.PointerMove, happened.tfinger),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(InputKind.PointerUp, happened.tfinger),
            SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED => Pause(true),
            SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED => Pause(false),
            _ => null,
        };

        // Mouse positions come in window units from the top left. At density 2 on a screen 1440
        // pixels high, (50, 100) becomes (100, 1240).
        Vector2 Pixel(float x, float y) => new(x * pixelDensity, Screen.Size.Y - y * pixelDensity);

        InputEvent? Button(InputKind kind, SDL_MouseButtonEvent press) => (int)press.button switch
        {
            SDL_BUTTON_LEFT => new(kind, Pointer: InputEvent.LeftButton, Position: Pixel(press.x, press.y)),
            SDL_BUTTON_RIGHT => new(kind, Pointer: InputEvent.RightButton, Position: Pixel(press.x, press.y)),
            _ => null,
        };
    }

    static Key KeyOf(SDL_KeyboardEvent stroke) => Keys.GetValueOrDefault(stroke.scancode, Key.Other);

    InputEvent? Finger(InputKind kind, SDL_TouchFingerEvent touch)
    {
        // A new finger takes the lowest free place; a moving or lifted one is looked up by its ID.
        // If A holds 0 and B holds 1, and A lifts, the next finger gets 0 while B keeps 1. An
        // eleventh finger finds no place and is ignored until it lands again.
        int place = Array.IndexOf(fingers, kind == InputKind.PointerDown ? null : touch.fingerID);
        if (place < 0)
            return null;
        fingers[place] = kind == InputKind.PointerUp ? null : touch.fingerID;
        // Touch positions are fractions of the window, so no density is needed: (0.25, 0.25) on
        // 1600 by 900 gives (400, 675).
        var pixel = new Vector2(touch.x, 1 - touch.y) * Screen.Size;
        return new InputEvent(kind, Pointer: InputEvent.FirstFinger + place, Position: pixel);
    }

    /// <summary>Minimising also takes the focus away; the game hears of the pause once.</summary>
    InputEvent? Pause(bool paused)
    {
        if (paused == isPaused)
            return null;
        isPaused = paused;
        // Fingers still down are forgotten without a PointerUp, and their later moves and lifting
        // find no place and post nothing.
        Array.Clear(fingers);
        return new InputEvent(paused ? InputKind.FocusLost : InputKind.FocusGained);
    }
}
