/*
 * Drives the engine loops, the gearbox loop, the shift sound and the starter from the state of the
 * drivetrain. The loops run all the time, and MixEngine and MixTransmission set only their volume
 * and pitch in each physics step. A volume field that is changed, as SilenceEngineAndWind does, is
 * therefore heard from the next step on. The other two sounds are started on demand: Crank by
 * OnUpdate while the engine turns too slowly, and PlayShift by a flag on the drivetrain that it
 * clears itself.
 */
namespace Strelvora.Game;

// The starter, the gearbox, and the plain engine loops that are heard on a car without an EngineSoundBinder.
public sealed partial class SoundController
{
    public AudioClip? engineThrottle, engineThrottleDouble, engineNoThrottle, engineNoThrottleDouble;
    public float engineThrottleVolume = 0.35f, engineThrottlePitchFactor = 1;
    public float engineThrottleDoubleVolume = 0.35f, engineThrottleDoublePitchFactor = 1;
    public float engineNoThrottleVolume = 0.35f, engineNoThrottlePitchFactor = 1;
    public float engineNoThrottleDoubleVolume = 0.35f, engineNoThrottleDoublePitchFactor = 1;
    public SceneObject? enginePosition;

    /// <summary>The starter's sound.</summary>
    public AudioClip? startEngine;
    public float startEngineVolume = 1, startEnginePitch = 1;

    public AudioClip? transmission, shiftTrigger;
    public float transmissionVolume = 0.5f, transmissionVolumeReverse = 0.5f, transmissionSourcePitch = 1;
    public float shiftTriggerVolume = 1;

    AudioSource engineThrottleSource = null!, engineNoThrottleSource = null!;
    /// <summary>
    /// Null when the car has no clip for the second layer; MixEngine then skips that layer.
    /// </summary>
    AudioSource? engineThrottleDoubleSource, engineNoThrottleDoubleSource;
    AudioSource startEngineSource = null!, transmissionSource = null!, shiftTriggerSource = null!;

    static float engineVolumeCoefficient => VolumePrefs.Engine.Value;

    /// <summary>Leaves the engine and the wind to something that makes them better.</summary>
    public void SilenceEngineAndWind() =>
        engineThrottleVolume = engineThrottleDoubleVolume = engineNoThrottleVolume = engineNoThrottleDoubleVolume =
            windVolume = 0;

    void CreatePowertrainSources()
    {
        // Without an enginePosition the engine is heard from the car's own origin. The position is
        // read once, in the car's local space, because the sources become children of the car.
        Vector3 engine = enginePosition is null ? default : Owner.PointToLocal(enginePosition.Position);
        engineThrottleSource = CreateLoop("EngineThrottle", engineThrottle, engine);
        engineNoThrottleSource = CreateLoop("EngineNoThrottle", engineNoThrottle, engine);
        if (engineThrottleDouble is not null) engineThrottleDoubleSource = CreateLoop("_", engineThrottleDouble, engine);
        if (engineNoThrottleDouble is not null) engineNoThrottleDoubleSource = CreateLoop("_", engineNoThrottleDouble, engine);
        transmissionSource = CreateLoop("Transmission", transmission);
        startEngineSource = CreateAudioSource("StartEngine", startEngine, engine);
        // The starter's pitch and the shift sound's volume are copied only here, so later changes
        // to their fields are not heard.
        startEngineSource.Pitch = startEnginePitch;
        shiftTriggerSource = CreateAudioSource("ShiftTrigger", shiftTrigger);
        shiftTriggerSource.Volume = shiftTriggerVolume;
    }

    void Crank()
    {
        // While time stands still the engine never catches.
        if (Time.Scale == 0) return;
        (startEngineSource.Clip, startEngineSource.Volume) = (startEngine, engineVolumeCoefficient * startEngineVolume);
        // Crank runs in each frame of a slow start, so the clip is started again only after it has
        // run out.
        KeepPlaying(startEngineSource);
        if (!Recorder.isPlay) VibrationController.obj?.PlayEngineStart();
    }

    void PlayShift()
    {
        // Without a clip the method returns before it touches the flags, so shiftTriggered stays
        // set and soundPlayed is not raised.
        if (shiftTrigger is null || !drivetrain.shiftTriggered) return;
        shiftTriggerSource.PlayOnce(shiftTrigger);
        (drivetrain.shiftTriggered, drivetrain.soundPlayed) = (false, true);
    }

    void MixEngine()
    {
        // The two kinds of loop cross-fade with the throttle, but the 0.2 keeps the throttle loops
        // faintly present when it is closed. At half revs and full throttle, with the default
        // fields, the throttle loop gets 0.5 * 1.2 * 0.35 = 0.21 and the other 0. Pitch is then
        // 0.5 + 0.5 = 1.
        float revs = drivetrain.rpm / drivetrain.maxRPM, off = 1 - drivetrain.throttle, on = drivetrain.throttle + 0.2f;
        Mix(engineNoThrottleSource, off * engineNoThrottleVolume, engineNoThrottlePitchFactor);
        Mix(engineNoThrottleDoubleSource, off * engineNoThrottleDoubleVolume, engineNoThrottleDoublePitchFactor);
        Mix(engineThrottleSource, on * engineThrottleVolume, engineThrottlePitchFactor);
        Mix(engineThrottleDoubleSource, on * engineThrottleDoubleVolume, engineThrottleDoublePitchFactor);

        void Mix(AudioSource? layer, float volume, float pitchFactor)
        {
            layer?.Volume = engineVolumeCoefficient * Maths.Clamp01(revs * volume);
            layer?.Pitch = revs * pitchFactor + 0.5f;
        }
    }

    void MixTransmission()
    {
        // Leaving here on a ratio of 0 also keeps reduction, the divisor below, from being 0.
        if (drivetrain.clutch.clutch_position == 0 || drivetrain.ratio == 0)
        {
            transmissionSource.Volume = 0;
            return;
        }
        float volume = drivetrain.ratio >= 0 ? transmissionVolume : transmissionVolumeReverse;
        float reduction = MathF.Abs(drivetrain.ratio / drivetrain.lastGearRatio);
        // A closed throttle takes a quarter off the volume, and a shorter gear is quieter but
        // higher. With a ratio of 3, a lastGearRatio of 1, a volume of 0.5 and no throttle, this
        // gives 0.375 / 3 = 0.125. At a differentialSpeed of 30 the pitch is 3 * 0.3 = 0.9.
        transmissionSource.Volume = (volume - 0.25f * volume * (1 - drivetrain.throttle)) / reduction;
        transmissionSource.Pitch = reduction * MathF.Abs(drivetrain.differentialSpeed * 0.01f) * transmissionSourcePitch;
    }
}
