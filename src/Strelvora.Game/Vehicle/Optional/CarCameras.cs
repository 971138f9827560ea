namespace Strelvora.Game;

/// <summary>A plain camera rig for trying a car out on its own.</summary>
public sealed class CarCameras : Component
{
    public enum Cameras { SmoothLookAt, MouseOrbit, FixedTo, Map }

    const float MouseAxisPerPixel = 0.1f, MetresPerWheelNotch = 0.5f;

    public Cameras mycamera;

    /// <summary>What is followed: the car, or a place on it.</summary>
    public SceneObject? target;

    /// <summary>The car, whatever is followed.</summary>
    public SceneObject? mtarget;

    public float distance = 10, height = 2.5f, yawAngle;

    /// <summary>Metres added to the height at which the camera aims.</summary>
    public float pitchAngle = -2.5f;

    public float rotationDamping = 3, heightDamping = 2, mouseDamping = 10;

    /// <summary>Degrees of view at rest, and those that each m/s adds.</summary>
    public float DefaultFOV = 60, zoomRacio = 0.5f;

    public bool dampFixedCamera, mouseOrbitFixedCamera;
    public float xSpeed = 10, ySpeed = 10, yMinLimit = -20, yMaxLimit = 80, distanceMin = 4, distanceMax = 30;

    /// <summary>The yaw and the pitch of the orbit, in degrees.</summary>
    public float x, y;

    // The rig's own, since its object may ride on the car.
    float currentYawRotationAngle, currentHeight;
    Quaternion rotation = Quaternion.Identity;

    protected override void OnStep()
    {
        if (mtarget?.Get<CarDynamics>() is { } car) Require<Camera>().FieldOfView = DefaultFOV + zoomRacio * car.velo;
    }

    protected override void OnAfterUpdate()
    {
        if (!target.Exists()) return;
        switch (mycamera)
        {
            case Cameras.SmoothLookAt: Chase(target); break;
            case Cameras.MouseOrbit: Orbit(target); break;
            case Cameras.FixedTo: Ride(target); break;
            case Cameras.Map:
                Owner.SetPose(target.Position.WithY(Owner.Position.Y), Quaternion.FromAngles(90, target.Angles.Y, 0));
                break;
        }
    }

    void Chase(SceneObject car)
    {
        currentYawRotationAngle = Maths.LerpAngle(currentYawRotationAngle, car.Angles.Y + yawAngle, rotationDamping * Time.Delta);
        currentHeight = Maths.Lerp(currentHeight, car.Position.Y + height, heightDamping * Time.Delta);
        Vector3 heading = Quaternion.FromAngles(0, currentYawRotationAngle, 0) * Vector3.Forward;
        Owner.Position = (car.Position - heading * distance).WithY(currentHeight);
        Owner.LookAt(car.Position + Vector3.Up * (height + pitchAngle));
    }

    void Orbit(SceneObject car)
    {
        FollowMouse();
        rotation = rotation.SlerpTo(Quaternion.FromAngles(y, x, 0), Time.Delta * mouseDamping);
        distance = Maths.Clamp(distance - Input.Wheel * MetresPerWheelNotch, distanceMin, distanceMax);
        Owner.SetPose(car.Position - rotation * Vector3.Forward * distance, rotation);
    }

    void Ride(SceneObject place)
    {
        if (mouseOrbitFixedCamera) FollowMouse();
        else x = y = 0;
        Quaternion wanted = place.Rotation * Quaternion.FromAngles(y, x, 0);
        rotation = dampFixedCamera ? rotation.SlerpTo(wanted, Time.Delta * mouseDamping) : wanted;
        Owner.SetPose(place.Position + Vector3.Up * height, rotation);
    }

    void FollowMouse()
    {
        foreach (Pointer pointer in Input.Pointers)
            if (pointer.IsMouse)
                (x, y) = (x + pointer.Delta.X * MouseAxisPerPixel * xSpeed, y - pointer.Delta.Y * MouseAxisPerPixel * ySpeed);
        y = Maths.Clamp(y, yMinLimit, yMaxLimit);
    }
}
