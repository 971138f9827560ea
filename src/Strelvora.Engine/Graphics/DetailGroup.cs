namespace Strelvora.Engine;

/// <summary>
/// Shows one of its object's children at a time, by distance from the camera: the first child up to the first distance, the
/// second from there up to the second, and so on. Children beyond the list of distances always show.
/// </summary>
public sealed class DetailGroup(params float[] distances) : Component
{
    /// <summary>In metres, rising. The last may be infinite.</summary>
    public float[] Distances { get; set; } = distances;

    public bool Shows(int child, float distance) =>
        child >= Distances.Length || (distance < Distances[child] && (child == 0 || distance >= Distances[child - 1]));
}
