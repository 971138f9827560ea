namespace Strelvora.Content;

/// <summary>What is seen of a player's car. The origin is on the road at mid-length, with the car at rest.</summary>
/// <param name="Colliders">The hull, then the cabin.</param>
/// <param name="Wheels">Front left, front right, rear left, rear right; not yet under <paramref name="Root"/>.</param>
public sealed record CarModel(
    SceneObject Root, Bounds Bounds, Bounds[] Colliders, WheelModel[] Wheels, CarMaterials Materials, Material[] RimMaterials,
    CarParts Parts, CarAnchors Anchors, CabinSpace Cabin);
