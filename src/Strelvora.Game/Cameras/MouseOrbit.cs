namespace Strelvora.Game;

/// <summary>The garage camera. It circles the car, which makes the turntable seem to turn.</summary>
public sealed class MouseOrbit : Component
{
    const float AimHeight = 0.6f;
    const float UsualAspect = 16f / 9;

    public SceneObject target = null!;

    /// <summary>Metres from the target, beyond the car's wheelbase.</summary>
    public float distance = 10;

    /// <summary>Half the speed of the turn, in degrees a second.</summary>
    public float xSpeed = 250;

    /// <summary>The share of the picture's width by which the car stands right of its centre, clear of the panels.</summary>
    public float sideShift;

    /// <summary>The yaw to which the view returns when a car is built, and the pitch, in degrees.</summary>
    public float initialRotation, y;

    float x;

    public void InitialRotation() => x = initialRotation;

    protected override void OnAfterUpdate()
    {
        x += xSpeed * 2 * Time.RealDelta;
        Axles axles = GameController.obj.car.Require<Axles>();
        float wheelbase = Vector3.Distance(axles.frontAxle.leftWheel!.Owner.Position, axles.rearAxle.leftWheel!.Owner.Position);

        // In a narrower window the camera steps back, so that the car keeps its share of the width.
        Camera cam = Require<Camera>();
        float currentDistance = (distance + wheelbase) * MathF.Max(1, UsualAspect / cam.Aspect);
        float pictureWidth = 2 * currentDistance * MathF.Tan(cam.FieldOfView * Maths.DegToRad / 2) * cam.Aspect;
        var rotation = Quaternion.FromAngles(y, x, 0);
        Vector3 offset = rotation * new Vector3(-sideShift * pictureWidth, 0, -currentDistance);
        Owner.SetPose(target.Position + offset + Vector3.Up * AimHeight, rotation);
    }
}
