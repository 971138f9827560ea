namespace Strelvora.Game;

/// <summary>The sound of a petrol or diesel engine. Turbos and exhaust crackle hang below it and listen to it.</summary>
public sealed class CombustionSoundSet : EngineSoundSet
{
    const float SportExhaustDistortion = 0.35f;

    public float Rpm { get; private set; }

    /// <summary>The engine's speed as a share of its limit.</summary>
    public float Revs { get; private set; }

    public bool ChangingGear { get; private set; }

    /// <summary>From 0 to 1: how open and raw the exhaust is.</summary>
    public float Distortion { get; private set; }

    /// <summary>The driver asks for power, and the gearbox lets it through.</summary>
    public bool IsPulling => PedalPressed && !ChangingGear;

    public void Follow(Drivetrain drivetrain, float topSpeed, bool sportExhaust)
    {
        float level = VolumePrefs.Engine.Value;
        Follow(drivetrain, topSpeed, masterVolume: level, windVolume: level * 0.5f);
        (Rpm, Revs, ChangingGear) = (drivetrain.rpm, drivetrain.rpm / drivetrain.maxRPM, drivetrain.changingGear);
        Distortion = sportExhaust ? SportExhaustDistortion : 0;
    }
}
