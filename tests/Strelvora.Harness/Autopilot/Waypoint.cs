namespace Strelvora.Harness;

/// <summary>A point to steer for, and the speed wanted now in m/s; a negative one means reversing towards it.</summary>
public readonly record struct Waypoint(Vector3 Point, float Speed);
