/*
 * Mixes the skid and rolling loops of the wheels from slip, spin and the surface under each one.
 * MixTires runs in each physics step: it picks the clips, sets pitch and volume, lets HoldDown
 * limit the total once the fourth wheel is done, and passes each loop through Gate. The source
 * arrays run parallel to wheels, so CreateTireSources needs that array filled. A skid's volume
 * carries over from step to step, because SwellTo starts from the value the source already has,
 * while rolling volume is worked out afresh.
 */
namespace Strelvora.Game;

// Each wheel has two skid loops and a rolling loop, whose clips follow the surface under it.
public sealed partial class SoundController
{
    const int FourthWheel = 3;
    const float QuietestTireVolume = 0.01f;
    /// <summary>
    /// Times the length of a step, this is the share of the remaining gap that a rising skid
    /// closes: 0.1 for a step of 0.02 s. A target below the present volume is taken at once.
    /// </summary>
    const float SkidRisePerSecond = 5;

    public AudioClip? lateralSkid, longitudinalSkid;
    public float skidMaxVolume = 1, skidLateralVolume = 1, skidLongitudinalVolume = 1;
    public float skidLateralPitchMultiplier = 1, skidLongitudinalPitchMultiplier = 1;

    public AudioClip? snowLateralSkid, snowLongitudinalSkid;
    public float snowSkidMaxVolume = 1, snowSkidLateralVolume = 1, snowSkidLongitudinalVolume = 1;
    public float snowSkidLateralPitchMultiplier = 1, snowSkidLongitudinalPitchMultiplier = 1;

    public RollingNoise rollingNoiseTrack = new(), rollingNoiseGrass = new(), rollingNoiseSand = new();
    public RollingNoise rollingNoiseOffroad = new(), rollingNoiseSnow = new();

    AudioSource[] lateralSkidSource = [], longitudinalSkidSource = [], rollingNoiseSource = [];

    static float wheelsVolumeCoefficient => VolumePrefs.Tires.Value;

    /// <summary>
    /// Built anew at each read, so changed fields are heard in the next step.
    /// </summary>
    Skid TrackSkid => new(
        lateralSkid, longitudinalSkid, skidMaxVolume, skidLateralVolume, skidLongitudinalVolume,
        skidLateralPitchMultiplier, skidLongitudinalPitchMultiplier);

    Skid SnowSkid => new(
        snowLateralSkid, snowLongitudinalSkid, snowSkidMaxVolume, snowSkidLateralVolume, snowSkidLongitudinalVolume,
        snowSkidLateralPitchMultiplier, snowSkidLongitudinalPitchMultiplier);

    /// <summary>On loose ground a tyre does not squeal: the rolling noise carries the slip.</summary>
    Skid NoSkid => TrackSkid with { Lateral = null, Longitudinal = null };

    /// <summary>
    /// A slip of 0.5 or less is silent, 3 gives 0.25, and 5.5 or more gives the full 0.5. The
    /// lateral and longitudinal parts of one wheel thus add up to 1 at most, the range that
    /// RollingNoise.Mix expects.
    /// </summary>
    static float Audible(float slip) => Maths.Clamp(MathF.Abs(slip) * 0.1f - 0.05f, 0, 0.5f);

    /// <summary>A skid swells, but ends at once.</summary>
    static float SwellTo(AudioSource source, float target) =>
        source.Volume = MathF.Min(target, Maths.Lerp(source.Volume, Maths.Clamp01(target), SkidRisePerSecond * Time.Step));

    static void Cap(AudioSource[] sources, float most, float scale = 1)
    {
        foreach (AudioSource source in sources) source.Volume = MathF.Min(source.Volume * scale, most);
    }

    static void Gate(AudioSource source, bool onGround)
    {
        // Cuts off faint remainders and wheels in the air, but only by volume: the loop itself is
        // kept running, so it can be heard again without a fresh start.
        if (!onGround || source.Volume <= QuietestTireVolume) source.Volume = 0;
        KeepPlaying(source);
    }

    void CreateTireSources()
    {
        lateralSkidSource = AtEachWheel("LateralSkid", lateralSkid);
        longitudinalSkidSource = AtEachWheel("LongitudinalSkid", longitudinalSkid);
        rollingNoiseSource = AtEachWheel("RollingNoise", rollingNoiseTrack.Clip);

        AudioSource[] AtEachWheel(string name, AudioClip? clip) =>
            [.. wheels.Select(wheel => CreateLoop(name, clip, wheel.Owner.LocalPosition))];
    }

    void MixTires()
    {
        float level = wheelsVolumeCoefficient, lateralSum = 0, longitudinalSum = 0, rollingSum = 0;
        for (int k = 0; k < wheels.Length; k++)
        {
            Wheel wheel = wheels[k];
            (Skid skid, RollingNoise rolling) = SoundsOf(wheel.surfaceType);
            float sideways = Audible(wheel.lateralSlip), lengthways = Audible(wheel.longitudinalSlip);
            AudioSource lateral = lateralSkidSource[k], longitudinal = longitudinalSkidSource[k];

            (lateral.Clip, longitudinal.Clip) = (skid.Lateral, skid.Longitudinal);
            // Without a lengthways clip the lateral loop carries both slips. On loose ground its
            // clip is null too, so neither skid is heard. Volumes set in this branch do not count
            // towards the sums for HoldDown.
            if (skid.Longitudinal is null)
            {
                lateral.Pitch = (sideways + lengthways) * skid.LateralPitch + 1;
                lateral.Volume =
                    level * MathF.Min(sideways * skid.LateralVolume + lengthways * skid.LongitudinalVolume, skid.MaxVolume);
            }
            else
            {
                (lateral.Pitch, longitudinal.Pitch) = (sideways * skid.LateralPitch + 1, lengthways * skid.LongitudinalPitch + 1);
                lateralSum += SwellTo(lateral, level * MathF.Min(sideways * skid.LateralVolume, skid.MaxVolume));
                longitudinalSum += SwellTo(longitudinal, level * MathF.Min(lengthways * skid.LongitudinalVolume, skid.MaxVolume));
            }
            rollingSum += rolling.Mix(rollingNoiseSource[k], sideways + lengthways, wheel.angularVelocity, level);

            // The sums are complete only now. The first three wheels have already been through
            // Gate, which does no harm, as HoldDown can only lower a volume. On a car with fewer
            // than four wheels it does not run.
            if (k == FourthWheel) HoldDown(lateralSum, longitudinalSum, rollingSum, level);
            Gate(rollingNoiseSource[k], wheel.onGroundDown);
            Gate(lateral, wheel.onGroundDown);
            Gate(longitudinal, wheel.onGroundDown);
        }
    }

    /// <summary>Keeps four loud tyres from drowning everything else.</summary>
    void HoldDown(float lateralSum, float longitudinalSum, float rollingSum, float level)
    {
        // At a level of 1, four skids of 0.8 sum to 3.2, so each is capped at 2 / 3.2 = 0.625 and
        // together they make 2.5.
        if (longitudinalSum > 2 * level) Cap(longitudinalSkidSource, 2 / longitudinalSum);
        if (lateralSum > 2 * level) Cap(lateralSkidSource, 2 / lateralSum);
        // Rolling noise is scaled as well as capped: at a level of 1, four loops of 0.5 sum to 2
        // and drop to 0.25 each. The scaling does not build up, since Mix sets these volumes again
        // in each step. The clamp matters at a low level, where 1 / rollingSum can exceed 1 and
        // would make the loops louder.
        if (rollingSum > level) Cap(rollingNoiseSource, 1 / rollingSum, scale: Maths.Clamp01(1 / rollingSum));
    }

    (Skid, RollingNoise) SoundsOf(CarDynamics.SurfaceType surface) => surface switch
    {
        CarDynamics.SurfaceType.grass => (NoSkid, rollingNoiseGrass),
        CarDynamics.SurfaceType.sand => (NoSkid, rollingNoiseSand),
        CarDynamics.SurfaceType.offroad => (NoSkid, rollingNoiseOffroad),
        CarDynamics.SurfaceType.snow => (SnowSkid, rollingNoiseSnow),
        _ => (TrackSkid, rollingNoiseTrack),
    };

    readonly record struct Skid(
        AudioClip? Lateral, AudioClip? Longitudinal, float MaxVolume, float LateralVolume, float LongitudinalVolume,
        float LateralPitch, float LongitudinalPitch);
}
