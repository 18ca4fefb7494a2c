/*
 * Feeds hand-made SDL events to WindowEvents and compares the input events that come out, where
 * null means that an event is passed over. The translator remembers fingers and focus between
 * calls, so in the last two tests the order of events is what is tested.
 */
using Duskhold.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Duskhold.Tests;

public sealed class WindowEventsTests : EngineTest
{
    readonly WindowEvents events = new();

    [Fact]
    public void A_click_on_a_dense_screen_lands_on_its_pixel_counted_from_the_bottom()
    {
        // At a density of 2 this is pixel (200, 100) from the top; the expected 650 from the
        // bottom fits a screen 750 high. SDL's button 3 is the right one.
        var press = new SDL_MouseButtonEvent { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 3, x = 100, y = 50 };

        Assert.Equal(
            InputEvent.PointerDown(new Vector2(200, 650), InputEvent.RightButton),
            events.Translate(new SDL_Event { button = press }, pixelDensity: 2));
    }

    [Fact]
    public void Fingers_keep_their_pointer_numbers_and_a_lifted_one_frees_its_own()
    {
        // Finger 70 gets pointer 2 and 71 gets 3. Cancelling 70 still reports 2 but frees it, so
        // its later motion gives null and finger 72 takes 2 over.
        int?[] pointers =
        [
            Touch(SDL_EVENT_FINGER_DOWN, 70), Touch(SDL_EVENT_FINGER_DOWN, 71), Touch(SDL_EVENT_FINGER_CANCELED, 70),
            Touch(SDL_EVENT_FINGER_MOTION, 71), Touch(SDL_EVENT_FINGER_MOTION, 70), Touch(SDL_EVENT_FINGER_DOWN, 72),
        ];

        Assert.Equal([2, 3, 2, 3, null, 2], pointers);

        int? Touch(SDL_EventType type, ulong finger) => events.Translate(
            new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger } }, 1)?.Pointer;
    }

    [Fact]
    public void Minimising_pauses_once_and_the_first_focus_resumes_nothing()
    {
        SDL_EventType[] happenings =
        [
            SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_MINIMIZED,
            SDL_EVENT_WINDOW_RESTORED, SDL_EVENT_WINDOW_FOCUS_GAINED,
        ];

        // Losing focus pauses, so minimising adds nothing; restoring resumes, so the focus that
        // follows adds nothing either.
        Assert.Equal(
            [null, InputKind.FocusLost, null, InputKind.FocusGained, null],
            happenings.Select(type => events.Translate(new SDL_Event { type = (uint)type }, 1)?.Kind));
    }
}
