using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>
/// Lets its object's body swing about an axis on another body, or on the world; the two do not collide. The joint is made
/// before the next step, from the poses that they have then. Angles are degrees from that pose. A broken hinge is destroyed.
/// </summary>
public sealed class Hinge : Component
{
    // In rad/s. A body that merely leans on a limit stays there.
    const float SlowestRebound = 0.5f;

    [NotCopied] HingeJoint? joint;
    float swingBeforeSolver;

    public Body? Connected { get; set; }

    /// <summary>The pivot in this object's space. Moving it later shifts the object on the pivot.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public (float Min, float Max)? Limits { get; set; }

    /// <summary>The share of its speed with which the body swings back from a limit.</summary>
    public float Bounce { get; set; }

    /// <summary>Newton-metres per radian, towards <see cref="SpringAngle"/>.</summary>
    public float Spring { get; set; }

    /// <summary>Newton-metre-seconds per radian.</summary>
    public float SpringDamper { get; set; }

    public float SpringAngle { get; set; }

    /// <summary>Newtons at the pivot.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    /// <summary>Newton-metres that hold the axis in line and the swing within its limits.</summary>
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    internal Body? Own { get; private set; }

    /// <summary>In rad/s about the axis.</summary>
    float Swing => Vector3.Dot((Own?.AngularVelocity ?? default) - (Connected?.AngularVelocity ?? default), WorldAxis);

    Vector3 WorldAxis => Owner.DirectionToWorld(Axis).Normalized;

    protected override void OnEnable() => Physics.Simulation.Hinges.Add(this);

    protected override void OnDisable()
    {
        Physics.Simulation.Hinges.Remove(this);
        if (joint is { BallSocket.IsValid: true }) joint.Remove();
        joint = null;
    }

    internal void BeforeSolver()
    {
        // The library drops a joint when either of its bodies leaves the world.
        if (joint is { BallSocket.IsValid: true }) joint.BallSocket.Anchor2 = Owner.PointToWorld(Anchor);
        else joint = Join();
        swingBeforeSolver = Swing;
    }

    internal void AfterSolver()
    {
        bool overloaded = joint is not null
            && (joint.BallSocket.Impulse.Length() / Time.Step > BreakForce
                || joint.HingeAngle.Impulse.Length() / Time.Step > BreakTorque);
        if (overloaded || Connected is { IsDestroyed: true }) DestroyNow();
        else if (Bounce > 0) Rebound();
    }

    // The library's limits only stop a swing.
    void Rebound()
    {
        if (joint is null || Limits is not var (min, max) || MathF.Abs(swingBeforeSolver) < SlowestRebound) return;
        float angle = joint.HingeAngle.Angle.Degree;
        if ((swingBeforeSolver > 0 ? angle < max : angle > min) || MathF.Abs(Swing) > MathF.Abs(swingBeforeSolver) / 2) return;
        Vector3 spin = WorldAxis * (-Bounce * swingBeforeSolver - Swing);
        Own!.AngularVelocity += spin;
        Own.Velocity += Vector3.Cross(spin, Own.WorldCenterOfMass - Owner.PointToWorld(Anchor));
    }

    HingeJoint? Join()
    {
        Own = Get<Body>();
        Jitter2.World world = Physics.Simulation.World;
        if (Own?.Solid is not { } swinging || (Connected is null ? world.NullBody : Connected.Solid) is not { } frame)
            return null;

        Vector3 axis = WorldAxis;
        AngularLimit limit = Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
        float stiffness = SpringDamper + Time.Step * Spring;
        var made = new HingeJoint(
            world, frame, swinging, Owner.PointToWorld(Anchor), axis, limit, stiffness > 0 ? JointDrive.Servo : JointDrive.None);
        if (made.Servo is not { } servo) return made;

        servo.TargetAngle = JAngle.FromDegree(Maths.AngleBetween(0, SpringAngle));
        servo.MaximumTorque = float.PositiveInfinity;
        servo.Softness = 1 / stiffness;
        servo.Bias = Time.Step * Spring / stiffness;
        return made;
    }
}
