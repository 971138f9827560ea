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

    /// <summary>0 for a point that is fully protected, up to 1.</summary>
    float Exposure(Vector3 point, Vector3 driver, Vector3 passenger)
    {
        if (!cockpit) return 1;
        float distance = Vector3.Distance(point, driver);
        if (duplicateToPassengerSide) distance = MathF.Min(distance, Vector3.Distance(point, passenger));
        return distance <= cockpitZoneSize ? 0 : Maths.Clamp01((distance - cockpitZoneSize) / cockpitZoneFade);
    }
}
