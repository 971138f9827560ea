namespace Strelvora.Engine;

/// <summary>
/// Hides the meshes of the camera on its object layer by layer: most layers at <see cref="DefaultDistance"/>, and the listed
/// ones at a share of it, so that small things stop being drawn well before the scenery does.
/// </summary>
public sealed class LayerCulling : Component
{
    /// <summary>In metres; 0 leaves the unlisted layers to the camera's far plane.</summary>
    public float DefaultDistance { get; set; }

    public (int Layer, float Share)[] Shares { get; set; } = [];

    /// <summary>Hands the distances to the camera again, after <see cref="DefaultDistance"/> or a share has changed.</summary>
    public void ApplyDistances()
    {
        Camera camera = Require<Camera>();
        for (int layer = 0; layer < LayerMask.LayerCount; layer++) camera.SetCullDistance(layer, DefaultDistance);
        foreach ((int layer, float share) in Shares) camera.SetCullDistance(layer, DefaultDistance * share);
    }

    protected override void OnEnable() => ApplyDistances();
}
