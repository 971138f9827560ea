/*
 * Sets up the car's sound sources on the first frame and then keeps them in tune with the car.
 * Brakes, ABS and the starter are handled once a frame in OnUpdate, while gearbox, engine, wind,
 * scrapes and tyres are mixed in each physics step in OnStep. The helpers at the end create the
 * sources as children of the car and are shared by the mixing code for engine, tyres and
 * collisions.
 */
namespace Strelvora.Game;

/// <summary>On a car's root: mixes the sounds of its tyres, brakes, gearbox and body. A missing clip is silent.</summary>
public sealed partial class SoundController : Component, ICarControllerReader
{
    public AudioClip? brakeNoise, ABSTrigger, wind;
    public float brakeNoiseVolume = 0.2f, ABSTriggerVolume = 0.2f, windVolume = 1;

    const float WindCutOffHertz = 1000;

    Drivetrain drivetrain = null!;
    CarDynamics cardynamics = null!;
    Wheel[] wheels = [];
    AudioSource brakeNoiseSource = null!, ABSTriggerSource = null!, windSource = null!;

    /// <summary>
    /// Must be set before the first OnUpdate, which reads it without a check.
    /// </summary>
    public CarController carController { get; set; } = null!;

    protected override void OnFirstFrame()
    {
        (drivetrain, cardynamics, wheels) = (Require<Drivetrain>(), Require<CarDynamics>(), Require<Axles>().allWheels);
        CreatePowertrainSources();
        // Places one set of loops at each wheel, so wheels has to be filled before this call.
        CreateTireSources();
        CreateCollisionSources();
        brakeNoiseSource = CreateLoop("BrakeNoise", brakeNoise);
        ABSTriggerSource = CreateAudioSource("ABSTrigger", ABSTrigger);
        ABSTriggerSource.Volume = ABSTriggerVolume;
        windSource = CreateLoop("Wind", wind);
        windSource.HighPass = WindCutOffHertz;
    }

    protected override void OnUpdate()
    {
        if (carController.ABSTriggered) ABSTriggerSource.PlayOnce(ABSTrigger);
        // Full brake reaches the full brakeNoiseVolume at an average wheel velocity of 10; half
        // brake at 5 gives a quarter of it.
        brakeNoiseSource.Volume = Maths.Clamp01(carController.brake * MathF.Abs(AverageWheelVelo()) * 0.1f) * brakeNoiseVolume;
        if (drivetrain.startEngine && drivetrain.rpm < 0.5f * drivetrain.minRPM) Crank();
    }

    protected override void OnStep()
    {
        PlayShift();
        MixEngine();
        MixTransmission();
        windSource.Volume = MathF.Abs(cardynamics.velo) * windVolume * 0.006f;
        // Clears the scrape's loop flag first, so it has to run before the step's contacts, which
        // may set it again.
        MixRimScrape();
        MixTires();
    }

    /// <summary>
    /// Calling Play on a source in mid-clip could start it over, so callers that run in each frame
    /// or step come through here.
    /// </summary>
    static void KeepPlaying(AudioSource source)
    {
        if (!source.IsPlaying) source.Play();
    }

    float AverageWheelVelo()
    {
        float sum = 0;
        foreach (Wheel wheel in wheels) sum += wheel.wheelTireVelo;
        // The velocities keep their signs, so wheels turning opposite ways cancel out. There must
        // be at least one wheel, as their number is the divisor.
        return sum / wheels.Length;
    }

    AudioSource CreateAudioSource(string name, AudioClip? clip, Vector3 position = default) =>
        Owner.AddChild("audio" + name, position).Add(new AudioSource { Clip = clip, Spatial = 1 });

    /// <summary>Plays for as long as the car is shown, silently until it is mixed in.</summary>
    AudioSource CreateLoop(string name, AudioClip? clip, Vector3 position = default)
    {
        AudioSource source = CreateAudioSource(name, clip, position);
        (source.Loop, source.PlayOnEnable, source.Volume) = (true, true, 0);
        // Started only after the volume is 0, so that nothing is heard before the first mix.
        source.Play();
        return source;
    }
}
