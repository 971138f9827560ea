/*
 * Drives one SDL haptic device with a single endless constant-force effect. InitDirectInput starts
 * the haptic subsystem, Aquire opens a device, StartEffect creates and runs the effect, and
 * SetDeviceForcesXY then rewrites its strength while it plays. A step whose predecessor did not
 * succeed leaves the device alone, so a player without a wheel needs no special case.
 * FreeDirectInput clears all state, and the sequence can begin again.
 */
using SDL;
using static SDL.SDL3;

namespace Strelvora.Desktop;

/// <summary>Plays a constant force on the first haptic device that can.</summary>
sealed unsafe class WheelMotor : IForceFeedbackDevice
{
    const int FullAutoCentre = 100;

    bool initialised;
    SDL_Haptic* wheel;
    SDL_HapticEffectID? effect;

    public void InitDirectInput() => initialised = initialised || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC);

    public void Aquire()
    {
        if (!initialised || wheel is not null) return;
        using SDLArray<SDL_HapticID>? devices = SDL_GetHaptics();
        // A null list makes the comparison false, so the loop is skipped.
        for (int i = 0; i < devices?.Count && wheel is null; i++)
        {
            SDL_Haptic* device = SDL_OpenHaptic(devices[i]);
            if (device is null) continue;
            if ((SDL_GetHapticFeatures(device) & SDL_HAPTIC_CONSTANT) != 0) wheel = device;
            else SDL_CloseHaptic(device);
        }
    }

    public void StartEffect()
    {
        if (wheel is null) return;
        SDL_HapticEffect idle = Push(0);
        // A negative id means failure; effect then stays null and the next call tries again.
        if (effect is null && SDL_CreateHapticEffect(wheel, &idle) is var created && (int)created >= 0) effect = created;
        if (effect is not { } id || !SDL_RunHapticEffect(wheel, id, 1)) Log.Warning($"No force feedback: {SDL_GetError()}");
    }

    public void SetAutoCenter(bool on)
    {
        if (wheel is not null) SDL_SetHapticAutocenter(wheel, on ? FullAutoCentre : 0);
    }

    // A wheel has only the one axis.
    public void SetDeviceForcesXY(int x, int y)
    {
        // Half of FullForce gives 0.5, which Push turns into level 16383; anything beyond
        // FullForce is held at 1 or -1.
        SDL_HapticEffect push = Push(Maths.Clamp((float)x / IForceFeedbackDevice.FullForce, -1, 1));
        if (effect is { } id) SDL_UpdateHapticEffect(wheel, id, &push);
    }

    public void StopEffect()
    {
        if (effect is { } id) SDL_StopHapticEffect(wheel, id);
    }

    public void FreeDirectInput()
    {
        // The device is closed before its subsystem shuts down, and closing it also destroys its
        // effect.
        if (wheel is not null) SDL_CloseHaptic(wheel);
        if (initialised) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC);
        wheel = null;
        (effect, initialised) = (null, false);
    }

    static SDL_HapticEffect Push(float share)
    {
        SDL_HapticEffect push = default;
        push.constant.type = (SDL_HapticEffectType)SDL_HAPTIC_CONSTANT;
        push.constant.direction.type = (SDL_HapticDirectionType)SDL_HAPTIC_STEERING_AXIS;
        (push.constant.length, push.constant.level) = (SDL_HAPTIC_INFINITY, (short)(share * short.MaxValue));
        return push;
    }
}
