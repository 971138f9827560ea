namespace Strelvora.Game;

// The spheres around the seats that no blow deforms.
public sealed partial class VehicleDamageMain
{
    public bool cockpit, duplicateToPassengerSide;
    public Vector3 cockpitZonePos = new(-0.4f, 0.5f, 0.4f);

    /// <summary>The radius of a sphere, and the width of the band around it in which protection fades, in metres.</summary>
    public float cockpitZoneSize = 0.7f, cockpitZoneFade = 0.5f;

    Vector3 DriverSeat => Owner.PointToWorld(cockpitZonePos);
    Vector3 PassengerSeat => Owner.PointToWorld(cockpitZonePos.WithX(-cockpitZonePos.X));

    /// <summary>For developers: throws boxes at the doors, to show how well the seats are protected.</summary>
    public void TestCockpit()
    {
        const float Height = 0.75f, Size = 0.7f, Acceleration = 1000;
        float driversSide = Maths.Sign(cockpitZonePos.X);
        float[] sides = duplicateToPassengerSide ? [driversSide, -driversSide] : [driversSide];
        foreach (float side in sides)
            foreach (float across in (float[])[3.5f, 4, 4.5f, 5])
                foreach (float along in (float[])[0.7f, 1.75f])
                {
                    var box = new SceneObject("Cockpit test");
                    box.SetPose(Owner.PointToWorld(new(side * across, Height, along)), Owner.Rotation);
                    box.Add(new BoxCollider { Size = new(Size) });
                    box.Add<Missile>();
                    Scene.Add(box).Add<Body>().AddForce(-side * Owner.Right * Acceleration);
                }
    }

    /// <summary>0 for a point that is fully protected, up to 1.</summary>
    float Exposure(Vector3 point, Vector3 driver, Vector3 passenger)
    {
        if (!cockpit) return 1;
        float distance = Vector3.Distance(point, driver);
        if (duplicateToPassengerSide) distance = MathF.Min(distance, Vector3.Distance(point, passenger));
        return distance <= cockpitZoneSize ? 0 : Maths.Clamp01((distance - cockpitZoneSize) / cockpitZoneFade);
    }

    // The boxes start out overlapping, so only something else ends one.
    sealed class Missile : Component, IContactListener
    {
        public void OnContactEnter(in Contact contact)
        {
            if (contact.OtherObject.Get<Missile>() is null) Owner.Destroy();
        }
    }
}
