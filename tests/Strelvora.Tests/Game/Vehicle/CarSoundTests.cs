/*
 * Listens to the sound the game mixes and judges it by loudness, peak and the strength of single
 * frequencies. Listen runs the simulation and returns the samples of that time, which Loudness and
 * Strength reduce to one number each. Where the mix would not tell sources apart, the tests read
 * the volume or playing state of a source instead. The last test follows the same events, a shift,
 * a slide and a crash, into the pad's rumble.
 */
namespace Strelvora.Tests;

public class CarSoundTests
{
    [Theory]
    [InlineData("hatch", 4)]
    [InlineData("coupe", 6)]
    [InlineData("muscle", 8)]
    public void An_engine_sings_its_firing_note_and_is_louder_under_load(string car, int cylinders)
    {
        using var ground = new ProvingGround(car, withSound: true);
        // Without automatic shifts and the limiter, one pull at full throttle carries the revs
        // through both measuring points.
        ground.Drivetrain.automatic = ground.Drivetrain.revLimiter = false;
        ground.Press(throttle: 1);
        foreach (float revs in (float[])[0.5f, 0.8f])
        {
            while (ground.Drivetrain.rpm < revs * ground.Drivetrain.maxRPM) ground.Listen(0.02f);
            // A four-stroke cylinder fires once in two turns, hence rpm / 60 / 2 for each: four
            // cylinders at 6000 rpm give 200 Hz.
            float hertz = ground.Drivetrain.rpm / 120 * cylinders;
            float[] sound = ground.Listen(0.08f);
            // The note must stand out from its surroundings, so it is held against frequencies a
            // fifth below and three tenths above it in the same samples.
            Assert.True(Strength(sound, hertz) > 2 * MathF.Max(Strength(sound, 0.8f * hertz), Strength(sound, 1.3f * hertz)));
        }

        float pulling = Loudness(ground.Listen(0.1f));
        ground.Press();
        // The sound gets 0.3 s to settle after the pedal is released; measured at once, it would
        // still carry some of the pull.
        ground.Listen(0.3f);
        Assert.InRange(Loudness(ground.Listen(0.1f)), 0.01f, 0.75f * pulling);
    }

    [Fact]
    public void A_drive_is_heard_without_clipping_and_obeys_the_pause_and_the_volumes()
    {
        using var game = new TestGame(new TestOptions { WithSound = true });
        Assert.Equal(0, Loudness(game.Listen(0.3f)), 1e-4);
        game.StartStreetDrive();
        game.Follow(new RammingRoute());
        AudioSource knock = KnockOf(game);
        // At most 120 spells of 0.25 s, or 30 s, pass before the knock. The loop also ends when no
        // knock comes, so the next line has to tell the two apart.
        for (int i = 0; i < 120 && !knock.IsPlaying; i++) Assert.InRange(game.Listen(0.25f).Max(MathF.Abs), 0.01f, 0.96f);
        Assert.True(knock.IsPlaying);

        game.Tap(Key.Escape);
        // This spell is thrown away, as sound may still be fading when the pause begins.
        game.Listen(0.2f);
        Assert.Equal(0, Loudness(game.Listen(0.1f)), 1e-4);

        game.Follow(null);
        game.Tap(Key.Escape);
        Assert.True(Loudness(game.Listen(0.2f)) > 0.01f);
        VolumePrefs.Engine.Value = 0;
        game.Frames();
        Assert.Equal(0, EngineSoundBinder.Of(game.Car).Current!.voice.Volume);
    }

    [Fact]
    public void Traffic_is_heard_as_it_passes()
    {
        using var game = new TestGame(new TestOptions { WithSound = true });
        // With the player's engine silent, the loudness of the mix can follow the traffic.
        VolumePrefs.Engine.Value = 0;
        game.StartStreetDrive("city");
        List<AudioSource> traffic = Scene.FindAll<AudioSource>(includeInactive: true).FindAll(source => source.Doppler > 0);

        // The starter and the last click die away first.
        game.Listen(3);
        (float Metres, float Level)[] heard =
            [.. Enumerable.Range(0, 80).Select(_ => (Nearest(), Loudness(game.Listen(0.25f)))).Order()];
        (float near, float far) = (heard[..5].Average(moment => moment.Level), heard[^5..].Average(moment => moment.Level));
        // The 80 moments cover 20 s and are sorted by distance first, so the two averages are of
        // the five nearest and the five farthest. With a far level of 0.02, the near one must
        // exceed 0.026.
        Assert.True(near > MathF.Max(0.02f, 1.3f * far), $"{near} against {far}");

        // A silent source counts as endlessly far, so moments without any playing traffic sort to
        // the far end.
        float Nearest() =>
            traffic.Min(source => source.IsPlaying ? Vector3.Distance(source.Owner.Position, game.Car.Position) : float.MaxValue);
    }

    [Fact]
    public void Tyres_squeal_only_while_they_slide()
    {
        using var ground = new ProvingGround("coupe");
        AudioSource[] skids = [.. ground.Car.GetAllBelow<AudioSource>().Where(source => source.Owner.Name.EndsWith("Skid"))];
        ground.AccelerateTo(80);
        ground.Drive(1);
        Assert.Equal(0, skids.Sum(skid => skid.Volume));
        ground.Drive(1, steer: 1, handbrake: true);
        Assert.InRange(skids.Sum(skid => skid.Volume), 0.5f, 4.1f);
    }

    [Fact]
    public void A_fitted_engine_replaces_the_stock_sound_and_its_sport_exhaust_pops_on_lifting()
    {
        using var ground = new ProvingGround("electric");
        var binder = EngineSoundBinder.Of(ground.Car);
        EngineSoundSet stock = Assert.IsType<ElectricSoundSet>(binder.Current);
        // The engine must have two turbos, as the whistles are counted below.
        EngineType engine =
            CarCatalogue.Cars.First(car => car.Engine.TypeOfAspiration == EngineType.AspirationType.BiTurbo).Engine;

        ground.Car.Require<CarEngineType>().InstallCustomEngine(engine, sportExhaust: true);
        ground.Press(throttle: 1);
        // The throttle has to be lifted from high revs under load, so the test waits for both
        // before it lets go.
        ground.Until(() => ground.Kmh > 30 && binder.Current is CombustionSoundSet { Revs: > 0.7f, IsPulling: true });
        Assert.False(stock.IsRunning);
        Assert.Equal(2, ground.Car.GetAllBelow<TurboSound>().Count(turbo => turbo.whistle.Volume > 0));

        ground.Drive(0.25f);
        Assert.True(ExhaustController.flameExhaustActiveLong);
        Assert.Contains(ground.Car.GetAllBelow<CrackleSound>(), crackle => crackle.source.IsPlaying);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_pad_rumbles_for_a_shift_a_slide_and_a_crash_unless_vibration_is_off(int off, bool rumbles)
    {
        using var game = new TestGame(() => VibrationController.VibrationOff.Value = off);
        game.StartStreetDrive();
        Drivetrain drivetrain = game.Controller.drivetrainScript;
        game.Follow(new LaneRoute(kmh: 120));
        // The rumble must be at rest before each event, or a leftover would pass for the new one.
        // With vibration off the events still have to happen, so a still pad means that they were
        // muted.
        game.Until(() => game.Speed > 25 && Rumble.Heavy == 0);
        game.Until(() => drivetrain.changingGear);
        Assert.Equal(rumbles, Rumble.Heavy > 0);

        game.Until(() => !drivetrain.changingGear && Rumble.Heavy == 0);
        game.Hold(Key.Space);
        game.Seconds(0.6f);
        Assert.Equal(rumbles, Rumble.Heavy > 0);
        game.Release(Key.Space);

        game.Follow(null);
        game.Until(() => Rumble.Heavy == 0);
        SceneObject wall = Scene.Add(new SceneObject("Wall") { LocalPosition = game.Car.Position + 4 * game.Car.Forward });
        wall.Add(new BoxCollider { Size = new(6, 6, 1) });
        game.Until(() => KnockOf(game).IsPlaying);
        Assert.Equal(rumbles, Rumble.Heavy > 0.1f);
    }

    static AudioSource KnockOf(TestGame game) => game.Car.Find("audioCrashLowSpeed")!.Require<AudioSource>();

    /// <summary>
    /// Root mean square over both channels: samples of 0.5 and -0.5 by turns give 0.5.
    /// </summary>
    static float Loudness(float[] sound) => MathF.Sqrt(sound.Average(sample => sample * sample));

    /// <summary>Of one frequency in the left channel.</summary>
    static float Strength(float[] sound, float hertz)
    {
        Vector2 sum = default;
        // Left and right samples alternate, so i is twice the frame number, which is why the angle
        // below has PI and not 2 PI.
        for (int i = 0; i < sound.Length; i += 2)
        {
            (float sin, float cos) = MathF.SinCos(MathF.PI * hertz * i / Audio.SampleRate);
            // The half sine fades the ends of the excerpt, so that its abrupt edges do not smear
            // other frequencies into this one.
            sum += new Vector2(sin, cos) * sound[i] * float.SinPi((float)i / sound.Length);
        }
        // Taking sine and cosine together makes the result independent of phase. It grows with the
        // length of the excerpt, so compare strengths from the same samples only.
        return sum.Length();
    }
}
