/*
 * Gives a car its engine sound and a mixer for the rest. Add hands the spec's engine to the binder
 * on the car's root, then puts one SoundController on that same root with its clips and levels for
 * wind, gears, brakes, crashes, skids and rolling. Loose supplies the rolling noise of each ground
 * but asphalt, which has levels of its own.
 */
namespace Strelvora.Content;

/// <summary>The stock engine's sound, and the mixer of all the car's other sounds.</summary>
static class SoundStep
{
    public static void Add(CarDraft car)
    {
        EngineSoundBinder.Of(car.Root).InstallEngine(car.Spec.Engine);
        car.Root.Add(new SoundController
        {
            engineThrottle = TrafficSounds.Petrol,
            engineNoThrottle = TrafficSounds.Diesel,
            wind = CarSounds.Wind,
            startEngine = Resources.Load<AudioClip>(car.Spec.Engine.StartupSound),

            transmission = CarSounds.GearWhine,
            transmissionVolume = 0.08f,
            transmissionVolumeReverse = 0.4f,
            shiftTrigger = CarSounds.Shift,
            shiftTriggerVolume = 0.14f,
            brakeNoise = CarSounds.Brakes,
            ABSTrigger = CarSounds.AbsPulse,
            ABSTriggerVolume = 0.07f,

            crashHiSpeed = CarSounds.Smash,
            crashHighVolume = 1.3f,
            crashLowSpeed = CarSounds.Knock,
            crashLowVolume = 1,
            scrapeNoise = CarSounds.Scrape,

            lateralSkid = TireSounds.Squeal,
            longitudinalSkid = TireSounds.Scrub,
            skidLateralVolume = 2,
            skidLongitudinalVolume = 1.4f,
            skidMaxVolume = 0.7f,
            skidLateralPitchMultiplier = 0.4f,
            skidLongitudinalPitchMultiplier = 0.5f,
            snowLateralSkid = TireSounds.SnowSlide,
            snowLongitudinalSkid = TireSounds.SnowSpin,

            rollingNoiseTrack = new(TireSounds.Asphalt, MaxVolume: 0.25f, VolumeMultiplier: 0.16f, SkidVolumeMultiplier: 0.2f),
            rollingNoiseGrass = Loose(TireSounds.Grass),
            rollingNoiseSand = Loose(TireSounds.Sand),
            rollingNoiseOffroad = Loose(TireSounds.Gravel),
            rollingNoiseSnow = Loose(TireSounds.Snow) with { MaxVolume = 0.3f },
        });
    }

    /// <summary>
    /// Grass, sand and gravel take these levels as they are, well above asphalt's 0.25 and 0.16.
    /// Snow replaces only the cap, with 0.3, so a new VolumeMultiplier here changes snow too, while
    /// a new MaxVolume does not.
    /// </summary>
    static RollingNoise Loose(AudioClip clip) => new(clip, MaxVolume: 0.6f, VolumeMultiplier: 0.7f, SkidPitchMultiplier: 0.5f);
}
