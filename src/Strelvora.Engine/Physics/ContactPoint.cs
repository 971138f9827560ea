namespace Strelvora.Engine;

/// <summary>A point in the world, with the normal that points from the other collider into this one.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
