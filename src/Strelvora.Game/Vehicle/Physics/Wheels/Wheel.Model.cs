namespace Strelvora.Game;

// Where the wheel is drawn.
public sealed partial class Wheel
{
    /// <summary>The rim and tyre, a child of the wheel's object.</summary>
    public SceneObject? model;

    /// <summary>Steers with the model but does not spin.</summary>
    public SceneObject? caliperModel;

    /// <summary>The model's scale and the tyre's width before the garage's width setting.</summary>
    public Vector3 originalWheelSize;

    public float originalWidth;

    /// <summary>The spin angle in radians.</summary>
    float rotation;

    float wheelBounceValue;

    /// <summary>Near the end of its travel the wheel tilts by these degrees, and tucks in by these metres.</summary>
    float diffOfHeight, toBumpStopValue;

    /// <summary>How far the mount has been raised to pitch the body.</summary>
    float upForceLenght;

    /// <summary>Turns the model by the frame's spin, and steers it.</summary>
    void Spin()
    {
        if (!model.Exists()) return;
        rotation = Maths.Wrap(rotation + angularVelocity * Time.Delta, MathF.Tau);
        if (!float.IsFinite(rotation)) rotation = 0;

        float steerAngle = maxSteeringAngle * steering;
        model.LocalRotation = Quaternion.FromAngles(rotation * Maths.RadToDeg, steerAngle, 0);
        if (caliperModel.Exists()) caliperModel.LocalRotation = Quaternion.FromAngles(0, steerAngle, 0);
    }

    /// <summary>
    /// Puts the model where the suspension holds it. The next step's forces act on it there, so it moves with the steps, not
    /// with the frames.
    /// </summary>
    void PlaceModel()
    {
        if (!model.Exists()) return;
        float height = compression - suspensionTravel + wheelBounceValue;
        if (onGroundDown && Physics.CastRay(pos, -up, suspensionTravel + radius, layerMask, out CastHit ground))
        {
            height = radius - ground.Distance + wheelBounceValue;
            TiltNearBumpStop(height);
            TuckInNearBumpStop(height);
        }

        model.LocalPosition = new(0, height, 0);
        Owner.LocalRotation = Quaternion.FromAngles(0, 0, camber + diffOfHeight);
        if (caliperModel.Exists()) caliperModel.LocalPosition = model.LocalPosition;
    }

    void EnsureModel()
    {
        if (model.Exists()) return;
        model = Owner.AddChild("temp_model");
        Log.Warning($"Velkanor: wheel model in {wheelPos} is missing. Using empty object ({model.Name})");
    }

    void ShakeWhileSpinning()
    {
        float strength = isPowered ? MathF.Min(longitudinalSlip - 0.5f, 3) : 0;
        wheelBounceValue = strength <= 0 ? 0
            : wheelBounceValue < 0 ? strength * Rng.Shared.Range(0.001f, 0.003f)
            : -strength * Rng.Shared.Range(0, 0.002f);
    }

    void TiltNearBumpStop(float height)
    {
        Axle axle = OwnAxle;
        float positive = axle.camberNearbyBump_PositiveIntensity, negative = axle.camberNearbyBump_NegativeIntensity;
        float droop = -height - upForceLenght - (suspensionTravel + wheelBounceValue) * axle.camberNearbyBump_DistanceFromTop;
        float amount = -Maths.Sign(droop) * Maths.Clamp01(MathF.Abs(droop) - 0.05f * suspensionTravel);
        float gain = amount >= 0 ? positive * 1.5f : negative * 0.5f;
        float tilt = Maths.Clamp(amount * gain, -0.1f * negative, 0.3f * positive) * 50;
        diffOfHeight = IsLeft ? -tilt : tilt;
    }

    void TuckInNearBumpStop(float height)
    {
        Axle axle = OwnAxle;
        float zone = axle.narrowAxleNearbyBump_DistanceFromTop, travel = suspensionTravel + wheelBounceValue;
        if (zone == 0 || travel == 0) return;

        float depth = Maths.Clamp01(zone - Maths.Clamp01(-height) / travel) / zone;
        float shift = axle.narrowAxleNearbyBump_Intensity * (IsLeft ? depth : -depth);
        toBumpStopValue = Maths.Clamp(shift, -axle.narrowAxleNearbyBump_MaxXValue, axle.narrowAxleNearbyBump_MaxXValue);
    }
}
