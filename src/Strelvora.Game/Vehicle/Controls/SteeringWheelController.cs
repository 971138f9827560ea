namespace Strelvora.Game;

/// <summary>The steering wheel on the screen.</summary>
public sealed class SteeringWheelController : Component
{
    public static SteeringWheelController? obj;

    public float maximumSteeringAngle = 200;
    public float wheelAngle;

    /// <summary>From -1 (left) to 1.</summary>
    public float GetClampedValue() => wheelAngle / maximumSteeringAngle;
}
