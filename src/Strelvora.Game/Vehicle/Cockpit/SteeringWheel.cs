namespace Strelvora.Game;

/// <summary>The steering wheel of the player's car.</summary>
public sealed class SteeringWheel : Component
{
    /// <summary>From -1 (left) to 1: where the wheel is wanted, and where it is shown.</summary>
    public static float steeringWheelValue, steeringWheelValueSmoothed;

    protected override void OnUpdate() =>
        steeringWheelValueSmoothed = steeringWheelValue = Maths.Clamp(Owner.GetAbove<CarController>()?.steering ?? 0, -1, 1);
}
