namespace Strelvora.Game;

// Flying along with the car.
public sealed partial class CinematicCamera
{
    // Below this speed in m/s the car counts as parked.
    const float ParkedSpeed = 0.3f;

    const float OrbitHeight = 1.3f, WidestOrbit = 7;

    /// <summary>Where the player has dragged the camera to, from the car; zero while it flies by itself.</summary>
    Vector3 modifiedPositionForDynamicMode;

    bool Orbits => modifiedPositionForDynamicMode != Vector3.Zero;

    void Fly()
    {
        Owner.Position = Orbits ? Car.Position + modifiedPositionForDynamicMode + Vector3.Up * OrbitHeight : Trail();
        targetModifiedPositionForStaticMode = Owner.Position;
        if (!RotateCamera.existTouch) return;

        Vector3 offset = Orbits ? modifiedPositionForDynamicMode : (Owner.Position - Car.Position).LimitedTo(20).WithY(0);
        offset += Joystick(gain: new(0.03f), limit: new(7)) * Time.RealDelta;
        modifiedPositionForDynamicMode = offset.LimitedTo(WidestOrbit);
    }

    /// <summary>Chases the car, drifts to one side and rises to the framing's height, all quicker at speed.</summary>
    Vector3 Trail()
    {
        float dt = Time.Delta, pull = distanceMode == 1 ? 0.05f : 0.07f;
        Vector3 target = Car.Position.WithY(Owner.Position.Y) + (magnitudeLerped > ParkedSpeed ? Vector3.Zero : BackOff());
        Vector3 place = Owner.Position.LerpTo(target, dt * (MathF.Min(magnitudeLerped, 35) * pull + 0.1f));
        place.X += 5 * SideSign(randomFirst) * Maths.Clamp01(dt * (MathF.Min(magnitudeLerped, 30) * 0.015f + 0.1f));
        place.Y = Maths.Lerp(place.Y, Car.Position.Y + heightTargetLerped, dt * (MathF.Min(magnitudeLerped, 50) * 0.04f + 0.3f));
        return place;
    }

    Vector3 BackOff()
    {
        float distance = Maths.Clamp(2 * (Vector3.Distance(Car.Position, Owner.Position) - 10), 3, 15);
        return -Owner.Forward * (new Vector3(0, randomFirst == 0 ? 10.3f : 1.03f, 10.3f) + new Vector3(distance));
    }

    void AimInFlight()
    {
        if (Orbits)
        {
            Owner.LookAt(Car.Position + Car.Forward * 2);
            return;
        }
        float slowness = Maths.Clamp01((10 - Speed) * 0.1f);
        Vector3 lead = Car.Forward * (3 * slowness) + car!.Velocity * new Vector3(0.05f, 0.025f, 0.05f);
        Quaternion wanted = Quaternion.Facing(Car.Position + Vector3.Up * 0.5f + lead - Owner.Position)
            * Quaternion.FromAngles(0, angleVelDirDifference, 0);
        Owner.Rotation = Owner.Rotation.SlerpTo(wanted, 2 * Time.RealDelta * (1 + 5 * slowness));
    }
}
