namespace Strelvora.Game;

/// <summary>The values of <see cref="Axles.behaviorMode"/>, as they are stored.</summary>
public static class BehaviorModes
{
    public const int Street = 0;
    public const int Track = 1;
    public const int Drift = 2;

    /// <summary>A mode's <see cref="CarDynamics.dampAbsRoadVelo"/>: a drifting car's tyres are softer at low speed.</summary>
    public static float DampedRoadSpeed(int behaviorMode) => behaviorMode == Drift ? 23 : 8;
}
