namespace Strelvora.Engine;

/// <summary>
/// A simple sprung wheel for cars that nobody drives by hand: a ray from its object downwards that carries, pushes and
/// steers the body above it. The tyre never spins up or locks; it just cannot pass on more than its grip.
/// </summary>
[RunOrder(100)]
public sealed class RayWheel : Component
{
    // The share of its sliding that a tyre takes out of the body in one step; more would make four of them overshoot.
    const float SlideCorrection = 0.5f;

    Body? body;
    float drop, spin;

    public float Radius { get; set; } = 0.33f;

    /// <summary>How far the hub can hang below the object, in metres.</summary>
    public float Travel { get; set; } = 0.25f;

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; } = 35_000;

    /// <summary>Newton-seconds per metre.</summary>
    public float Damper { get; set; } = 3_000;

    /// <summary>The greatest force along the ground, as a multiple of the load.</summary>
    public float Grip { get; set; } = 1.1f;

    public LayerMask Ground { get; set; } = LayerMask.All;

    /// <summary>Newton-metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    public float Rpm { get; private set; }
    public Vector3 HubPosition => Owner.Position - Owner.Up * drop;
    public Quaternion HubRotation => Owner.Rotation * Quaternion.FromAngles(spin, SteerAngle, 0);

    protected override void OnEnable() => (body, drop) = (Owner.GetAbove<Body>(), Travel / 2);

    protected override void OnStep()
    {
        if (body is not { Kinematic: false }) return;
        bool grounded = Physics.CastRay(Owner.Position, -Owner.Up, Travel + Radius, Ground, out CastHit hit);
        drop = grounded ? MathF.Max(hit.Distance - Radius, 0) : Travel;
        if (grounded) Carry(body, hit);
        spin = Maths.Wrap(spin + Rpm * (360f / 60) * Time.Step, 360);
    }

    void Carry(Body carried, in CastHit hit)
    {
        Vector3 velocity = carried.VelocityAt(hit.Point);
        float compression = Travel + Radius - hit.Distance;
        float load = MathF.Max(Spring * compression - Damper * Vector3.Dot(velocity, hit.Normal), 0);

        Vector3 axle = Owner.Rotation * Quaternion.FromAngles(0, SteerAngle, 0) * Vector3.UnitX;
        Vector3 ahead = Vector3.Cross(axle, hit.Normal).Normalized, aside = Vector3.Cross(hit.Normal, ahead);
        float speed = Vector3.Dot(velocity, ahead);
        Rpm = speed / (MathF.Tau * Radius) * 60;

        float stoppingForcePerSpeed = MathF.Min(load / -Physics.Gravity.Y, carried.Mass / 4) / Time.Step * SlideCorrection;

        // The brake holds against the motor too, or a car that stands with both on would creep.
        float drive = MotorTorque / Radius, strongestBraking = MathF.Abs(BrakeTorque) / Radius;
        float braking = Maths.Clamp(drive + speed * stoppingForcePerSpeed, -strongestBraking, strongestBraking);
        Vector3 traction = ahead * (drive - braking) - aside * (Vector3.Dot(velocity, aside) * stoppingForcePerSpeed);

        // Traction acts at the hub's height, which keeps tall, simple cars from tipping over.
        carried.AddForceAt(hit.Normal * load, hit.Point);
        carried.AddForceAt(traction.LimitedTo(Grip * load), HubPosition);
    }
}
