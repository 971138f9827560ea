/*
 * Lets several pads be connected while one at a time, the active one, feeds the engine and
 * rumbles. Handle opens and closes pads and hands their buttons and axes to HandleButton and
 * HandleAxis, which may make the sender active before they pass its input on. Activate is the one
 * place that changes the active pad. FollowRumble works apart from the events: it reads the
 * strengths in Rumble and must be called in each frame to keep the motors going.
 */
using SDL;
using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>Opens pads as they come and go and passes them on to the engine. The one that was last used rumbles.</summary>
sealed unsafe class Pads : IDisposable
{
    // Renewed in every frame, so the motors stop by themselves if the game stalls or is minimised.
    const uint RumbleMilliseconds = 120;

    // A pad that lies idle must not take over through the jitter of its sticks.
    const float TakeOverTravel = 0.3f;

    /// <summary>
    /// The default value means that no pad is active.
    /// </summary>
    SDL_JoystickID active;
    bool rumbling;

    public Pads()
    {
        // A failure is only logged, and the game goes on without pads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warning($"Pads are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports buttons and axes only for pads that have been opened.
                SDL_OpenGamepad(report.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(report.gdevice.which));
                // No other pad is chosen here; the next one to press a button or report an axis
                // takes over.
                if (report.gdevice.which == active) Activate(default);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                HandleButton(report.gbutton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                HandleAxis(report.gaxis);
                break;
        }
    }

    public void FollowRumble()
    {
        bool wanted = Rumble.Heavy > 0 || Rumble.Light > 0;
        // Once the wish ends, one more call passes zero strengths, so the motors stop at once and
        // do not run out their 120 ms.
        if (active != default && (wanted || rumbling))
            SDL_RumbleGamepad(SDL_GetGamepadFromID(active), Motor(Rumble.Heavy), Motor(Rumble.Light), RumbleMilliseconds);
        rumbling = wanted;
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Expects 0 to 1, as a larger strength would not fit: 0.5 gives 32767.
    /// </summary>
    static ushort Motor(float strength) => (ushort)(strength * ushort.MaxValue);

    /// <summary>
    /// Null stands for a button without a counterpart in the engine; HandleButton drops it, though
    /// its press still makes the pad active.
    /// </summary>
    static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    void HandleButton(in SDL_GamepadButtonEvent report)
    {
        // Activated first, so the press that takes over also counts as input. A release does not
        // take over, and one from an inactive pad is dropped.
        if (report.down) Activate(report.which);
        if (report.which == active && Translate(report.Button) is { } button) InputFeed.Set(button, report.down);
    }

    void HandleAxis(in SDL_GamepadAxisEvent report)
    {
        // The axes are in the same order as the engine's, but down is positive.
        var axis = (PadAxis)report.axis;
        // Full travel gives 1 one way and a hair beyond -1 the other, as a short reaches -32768.
        float value = report.value / (float)short.MaxValue;
        // With no active pad, any report will do; otherwise the raw value must pass about 9830 of
        // 32767.
        if (active == default || MathF.Abs(value) > TakeOverTravel) Activate(report.which);
        if (report.which == active) InputFeed.Set(axis, axis is PadAxis.LeftY or PadAxis.RightY ? -value : value);
    }

    void Activate(SDL_JoystickID pad)
    {
        if (pad == active) return;
        // The engine drops the old pad before the new one's first input arrives. The check above
        // keeps this from happening at every report of the same pad.
        if (active != default) InputFeed.RemovePad();
        active = pad;
    }
}
