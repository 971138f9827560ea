namespace Strelvora.Content;

/// <summary>One wheel. Its objects have no parent yet and stand at the origin, with the axle along x.</summary>
public sealed record WheelModel(
    Vector3 Center, float Radius, float Width, float RimRadius, SceneObject Visual, SceneObject Caliper);
