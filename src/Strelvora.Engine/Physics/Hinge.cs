using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Strelvora.Engine;

/// <summary>
/// Lets its object's body swing about an axis on another body, or on the world; the two do not collide. The joint is made
/// before the next step, from the poses that they have then. Angles are degrees from that pose. A broken hinge is destroyed.
/// </summary>
public sealed class Hinge : Component
{
    [NotCopied] HingeJoint? joint;

    public Body? Connected { get; set; }

    /// <summary>The pivot in this object's space. Moving it later shifts the object on the pivot.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public (float Min, float Max)? Limits { get; set; }

    /// <summary>Newton-metres per radian, towards <see cref="SpringAngle"/>.</summary>
    public float Spring { get; set; }

    /// <summary>Newton-metre-seconds per radian.</summary>
    public float SpringDamper { get; set; }

    public float SpringAngle { get; set; }

    /// <summary>Newtons at the pivot.</summary>
    public float BreakForce { get; set; } = float.PositiveInfinity;

    internal Body? Own { get; private set; }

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
    }

    internal void AfterSolver()
    {
        bool overloaded = joint is not null && joint.BallSocket.Impulse.Length() / Time.Step > BreakForce;
        if (overloaded || Connected is { IsDestroyed: true }) DestroyNow();
    }

    HingeJoint? Join()
    {
        Own = Get<Body>();
        Jitter2.World world = Physics.Simulation.World;
        if (Own?.Solid is not { } swinging || (Connected is null ? world.NullBody : Connected.Solid) is not { } frame)
            return null;

        Vector3 axis = Owner.DirectionToWorld(Axis).Normalized;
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
