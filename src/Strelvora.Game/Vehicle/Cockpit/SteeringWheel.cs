namespace Strelvora.Game;

/// <summary>
/// On the model of a car's steering wheel: turns it with the steering, and tells the on-screen wheels where it is.
/// </summary>
public sealed class SteeringWheel : Component, ICarControllerReader
{
    /// <summary>From -1 (left) to 1: where the wheel is wanted, and where it is shown.</summary>
    public static float steeringWheelValue, steeringWheelValueSmoothed;

    /// <summary>The degrees of full lock.</summary>
    public float maxSteeringAngle = 270;

    public bool rotateAroundY, invertRotation;
    public bool smooth = true;

    Quaternion rest;
    float lastZAngle;

    public CarController carController { get; set; } = null!;

    /// <summary>The degrees by which the wheel is shown turned to the right.</summary>
    public float zAngle { get; private set; }

    static bool ByButtons => GameController.controlsOfCar == GameController.SteerByButtons;

    protected override void OnFirstFrame() => rest = Owner.LocalRotation;

    protected override void OnUpdate()
    {
        if (!carController.Exists()) return;

        // With an analogue source, a little steering shows as more.
        float steering = carController.steering;
        if (!ByButtons) steering *= Maths.Clamp(1.75f - 0.75f * MathF.Abs(steering), 1, 1.75f);
        steeringWheelValue = Maths.Clamp(steering, -1, 1);

        float target = steeringWheelValue * maxSteeringAngle;
        zAngle = lastZAngle = smooth ? Maths.Lerp(lastZAngle, target, Time.Delta * RateTowards(target)) : target;
        steeringWheelValueSmoothed = zAngle / maxSteeringAngle;
        Owner.LocalRotation =
            rest * Quaternion.Around(rotateAroundY ? Vector3.Up : Vector3.Forward, invertRotation ? -zAngle : zAngle);
    }

    /// <summary>Per second. A held button winds on the last of the lock slowly.</summary>
    float RateTowards(float target)
    {
        if (!ByButtons) return Maths.Clamp(0.35f * MathF.Abs(Maths.AngleBetween(lastZAngle, target)), 3, 10);
        return MathF.Abs(lastZAngle) > 0.7f * maxSteeringAngle && target * carController.steerInput > 0 ? 1 : 10;
    }
}
