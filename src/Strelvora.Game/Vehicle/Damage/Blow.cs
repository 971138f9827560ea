namespace Strelvora.Game;

/// <summary>One hit on one point of a car, in world space.</summary>
/// <param name="Force">For a contact, the relative velocity in m/s.</param>
/// <param name="Normal">Of the surface, pointing into the car.</param>
/// <param name="Weight">0 to 1: how heavy the thing is that hits.</param>
public readonly record struct Blow(Vector3 Point, Vector3 Force, float ForceLimit, Vector3 Normal, float Weight = 1)
{
    public Vector3 Direction => Force.Normalized;
    public Vector3 LimitedForce => Force.LimitedTo(ForceLimit);

    /// <summary>How deep a blow of some magnitude goes, and how sharply it falls off with distance.</summary>
    public static float Power(float magnitude) => MathF.Pow(0.5f * MathF.Sqrt(magnitude), 1.5f);

    /// <summary>1 for a blow square to the surface and aimed at the car's origin; 0 for one that grazes it.</summary>
    public float Squareness(Vector3 carOrigin) =>
        Maths.Clamp01(Vector3.Dot(Direction, Normal)) * (Vector3.Dot(Direction, (carOrigin - Point).Normalized) + 1) / 2;
}
