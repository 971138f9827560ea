namespace Strelvora.Content;

/// <summary>What is seen of a traffic car.</summary>
/// <param name="Lods">Near, middle and far. All have the paint slot; only the first has the lamp slots.</param>
/// <param name="Damaged">Takes the place of the three after a crash, and holds <paramref name="DamagedParts"/>.</param>
/// <param name="Axles">Each turns about its own x axis.</param>
public sealed record TrafficModel(
    SceneObject Root, SceneObject[] Lods, SceneObject Damaged, CarParts DamagedParts, SceneObject[] Axles, Bounds Bounds,
    Bounds[] Colliders, CarAnchors Anchors, Vector3[] WheelCenters, float WheelRadius)
{
    public const int PaintSlot = 0, HeadLightSlot = 1, StopLightSlot = 2, TurnLeftSlot = 3, TurnRightSlot = 4;
}
