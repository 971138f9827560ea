namespace Strelvora.Game;

/// <summary>The sound of an electric drive, which follows the car's speed.</summary>
public sealed class ElectricSoundSet : EngineSoundSet
{
    const float KmhAboveTopSpeed = 50;

    /// <summary>Switched on, the car hums even at a standstill.</summary>
    public bool Idling { get; private set; }

    public void Follow(Drivetrain drivetrain)
    {
        float level = VolumePrefs.Engine.Value;
        Follow(drivetrain, drivetrain.maxSpeed + KmhAboveTopSpeed, masterVolume: level * 0.35f, windVolume: level);
        Idling = drivetrain.startEngine;
    }
}
