namespace Strelvora.Game;

/// <summary>
/// Keeps the tyres in sight under their arches at the lowest ride heights. A suspension set lower than the gap over the
/// tyres would tuck their tops into the bodywork, so what is seen of the car stops that far down, and the wheels and the
/// physics go on to the setting.
/// </summary>
public sealed class ArchClearance : Component
{
    /// <summary>Metres between the top of a tyre and its arch at the car's own ride height.</summary>
    public float gap;

    /// <summary>What is seen of the body: moved up, as one, by what the suspension is set lower than <see cref="gap"/>.</summary>
    public SceneObject[] bodywork = [];

    /// <summary>Lies on the ground under the body, and stays there.</summary>
    public SceneObject? onGround;

    // A sliver of air stays over the tyres.
    const float Least = 0.01f;

    Vector3[] rest = [];
    Vector3 groundRest;

    public float Lift
    {
        get
        {
            Axles axles = Require<Axles>();
            float lowest = MathF.Min(axles.frontAxle.suspensionTravelOffset, axles.rearAxle.suspensionTravelOffset);
            return MathF.Max(0, -lowest - (gap - Least));
        }
    }

    protected override void OnCreate()
    {
        rest = [.. bodywork.Select(part => part.LocalPosition)];
        groundRest = onGround?.LocalPosition ?? default;
    }

    protected override void OnPose()
    {
        float lift = Lift;
        for (int i = 0; i < bodywork.Length; i++) bodywork[i].LocalPosition = rest[i] + Vector3.Up * lift;
        onGround?.LocalPosition = groundRest - Vector3.Up * lift;
    }
}
