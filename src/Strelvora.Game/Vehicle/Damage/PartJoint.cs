namespace Strelvora.Game;

/// <summary>One way in which a loose part can hang from its car, in the part's own space. Angles are degrees.</summary>
public sealed record PartJoint
{
    public Vector3 hingeAnchor { get; init; }
    public Vector3 hingeAxis { get; init; } = Vector3.UnitX;
    public bool useLimits { get; init; }
    public float minLimit { get; init; }
    public float maxLimit { get; init; }

    /// <summary>The share of its speed with which the part swings back from a limit.</summary>
    public float bounciness { get; init; }

    public bool useSpring { get; init; }
    public float springTargetPosition { get; init; }
    public float springForce { get; init; }
    public float springDamper { get; init; }

    public Hinge MakeHinge(Body car, float breakForce) => new()
    {
        Connected = car,
        Anchor = hingeAnchor,
        Axis = hingeAxis,
        Limits = useLimits ? (minLimit, maxLimit) : null,
        Bounce = bounciness,
        Spring = useSpring ? springForce : 0,
        SpringDamper = useSpring ? springDamper : 0,
        SpringAngle = springTargetPosition,
        BreakForce = breakForce,
        BreakTorque = breakForce,
    };
}
