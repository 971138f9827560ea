namespace Strelvora.Engine;

/// <summary>Lays a post-processing profile over the pictures of the cameras that see its layer.</summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new();

    /// <summary>0 to 1.</summary>
    public float Weight { get; set; } = 1;
}
