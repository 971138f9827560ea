/*
 * Sorts SDL's events by type and turns each into a call on InputFeed; types without a case have no
 * effect. Mouse positions go through the window's ToScreen and touches through PositionOf, and
 * both end up in pixels counted from the bottom left. Touches also carry a number from IdOf, which
 * keeps several fingers apart.
 */
using SDL;
using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>Passes the keyboard, the mouse and touches on to the engine.</summary>
static class KeysAndPointers
{
    public static void Handle(in SDL_Event report, GameWindow window)
    {
        switch (report.Type)
        {
            // Scancodes are USB usages, as the engine's keys are.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when Enum.IsDefined((Key)report.key.scancode):
                InputFeed.Set((Key)report.key.scancode, report.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(report.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.MovePointer(window.ToScreen(report.motion.x, report.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when report.button.button == SDL_BUTTON_LEFT:
                InputFeed.SetPointer(window.ToScreen(report.button.x, report.button.y), report.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(report.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                InputFeed.MovePointer(PositionOf(report.tfinger), IdOf(report.tfinger));
                break;
            // A cancelled touch counts as a release, so its pointer does not stay down.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP
                or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                bool down = report.Type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
                InputFeed.SetPointer(PositionOf(report.tfinger), down, IdOf(report.tfinger));
                break;
        }
    }

    /// <summary>
    /// SDL gives touches as fractions of the window from the top left: on 1280 by 720, (0.25, 0.25)
    /// becomes (320, 540).
    /// </summary>
    static Vector2 PositionOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    /// <summary>
    /// Folds a 64-bit id into 1 to int.MaxValue, so 5 becomes 6 and the result is never 0.
    /// </summary>
    static int IdOf(in SDL_TouchFingerEvent finger) => 1 + (int)((ulong)finger.fingerID % int.MaxValue);
}
