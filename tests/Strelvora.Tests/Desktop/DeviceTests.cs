/*
 * Runs the desktop device code against SDL's virtual joystick and chosen audio drivers, so no
 * hardware is needed. PlugIn attaches a pad, the tests set its axes and buttons, and a local frame
 * helper passes SDL's events to Pads before the game advances. Rumble travels the other way,
 * through a native callback into the static motors field, while Probe notes whether sound was
 * requested.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Strelvora.Desktop;
using static SDL.SDL3;

namespace Strelvora.Tests;

public unsafe class DeviceTests
{
    /// <summary>
    /// Static because the native callback has no test instance to write to.
    /// </summary>
    static (int Heavy, int Light) motors;

    [Fact]
    public void A_pad_that_is_plugged_in_steers_and_rumbles_and_lets_go_when_it_is_pulled_out()
    {
        using var app = new TestApp();
        // SDL otherwise drops joystick input while the program has no focused window, as in a test
        // run.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var pads = new Pads();
        SDL_JoystickID id = PlugIn();
        Frame();

        SDL_Joystick* pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 2000);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        Rumble.Play(1, 0.5f, seconds: 0.1f);
        Frame();
        // 2000 of 32767 is about 0.06 and counts as rest. SDL's lowest Y value means up, which the
        // game reads as 1.
        Assert.Equal((0, 1, true), (Input.Axis(PadAxis.LeftX), Input.Axis(PadAxis.LeftY), Input.WasPressed(PadButton.West)));
        // Strengths from 0 to 1 are scaled to 16 bits: 0.5 × 65535 = 32767.5, cut to 32767.
        Assert.Equal((65535, 32767), motors);

        app.Seconds(0.1f);
        Frame();
        Assert.Equal((0, 0), motors);

        SDL_DetachVirtualJoystick(id);
        Frame();
        Assert.Equal((0, false), (Input.Axis(PadAxis.LeftY), Input.IsDown(PadButton.West)));

        void Frame()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) pads.Handle(next);
            app.Frames();
            pads.FollowRumble();
        }
    }

    [Fact]
    public void A_pad_pulled_out_with_its_trigger_held_leaves_the_car_without_throttle()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var pads = new Pads();
        SDL_JoystickID id = PlugIn();
        Frames(1);

        var trigger = (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER;
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), trigger, short.MaxValue);
        Frames(120);
        float speed = game.Speed;
        Assert.Equal(1, MobileCarController.throttleValue);

        // The trigger is never released, so the throttle can only fall to 0 because the pad is
        // gone.
        SDL_DetachVirtualJoystick(id);
        Frames(60);
        Assert.Equal(0, MobileCarController.throttleValue);
        Assert.True(game.Speed < speed, $"The car went on from {speed} to {game.Speed} km/h.");

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                SDL_Event next;
                while (SDL_PollEvent(&next)) pads.Handle(next);
                game.Frame();
            }
        }
    }

    [Theory]
    [InlineData("dummy", true)]
    [InlineData("no such driver", false)]
    public void Sound_plays_on_a_device_and_is_left_out_without_one(string driver, bool plays)
    {
        // The driver must be chosen before the device opens, and the override priority beats a
        // setting from the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var device = new AudioDevice();
        using var app = new TestApp();
        Audio.Reset(device.Mixer);
        var probe = new Probe();
        Scene.Add(new SceneObject("Sound")).Add(new AudioSource { Synthesizer = probe, PlayOnEnable = true });
        app.Frames();

        Assert.Equal(plays, device.Mixer is not null);
        // The mixer asks for samples in its own time, so the test waits for up to 30 s instead of
        // checking at once.
        if (plays) Assert.True(SpinWait.SpinUntil(() => probe.WasAsked, TimeSpan.FromSeconds(30)));
    }

    static SDL_JoystickID PlugIn()
    {
        // SDL uses the version, which is the size of the structure, to recognise its layout. Six
        // axes are two sticks and two triggers, which lets the tests use the gamepad enums as axis
        // and button numbers.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            Rumble = &ReceiveRumble,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>
    /// Native code calls this through its address, so it must be static, and no exception may leave
    /// it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool ReceiveRumble(nint user, ushort heavy, ushort light)
    {
        motors = (heavy, light);
        return true;
    }

    sealed class Probe : ISynthesizer
    {
        /// <summary>
        /// Volatile, so that a write from a sound thread is seen by the waiting test.
        /// </summary>
        public volatile bool WasAsked;

        public void Render(Span<float> samples) => WasAsked = true;
    }
}
