namespace Strelvora.Engine;

/// <summary>Draws a mesh at its object, with one material for each of the mesh's slots.</summary>
public sealed class MeshRenderer : Component
{
    PropertySet?[] overrides = [];
    [NotCopied] readonly List<Material> ownMaterials = [];
    [NotCopied] Mesh? ownMesh;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, [.. materials]);

    public Mesh? Mesh { get; set; }

    /// <summary>Shared with whatever else uses them; see <see cref="OwnMaterial"/>.</summary>
    public Material[] Materials { get; set; } = [];

    public bool CastsShadows { get; set; } = true;

    /// <summary>A simpler mesh that casts the shadow in place of <see cref="Mesh"/>.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Not drawn when its bounds are farther than this from the camera, in metres.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The slot's material, copied for this renderer alone the first time that it is asked for.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (!ownMaterials.Contains(Materials[slot])) ownMaterials.Add(Materials[slot] = Materials[slot].Copy());
        return Materials[slot];
    }

    /// <summary>The mesh, copied for this renderer alone the first time that it is asked for.</summary>
    public Mesh OwnMesh()
    {
        Mesh shown = Mesh ?? throw new InvalidOperationException($"{this} has no mesh.");
        return shown == ownMesh ? shown : Adopt(shown.Copy());
    }

    /// <summary>Shows a mesh that was made for this renderer alone, and goes when it goes.</summary>
    public Mesh Adopt(Mesh mesh)
    {
        ownMesh?.Discard();
        return Mesh = ownMesh = mesh;
    }

    /// <summary>Lays properties over those of one slot's material; null takes them away.</summary>
    public void SetOverrides(int slot, PropertySet? properties)
    {
        if (slot >= overrides.Length) Array.Resize(ref overrides, Math.Max(slot + 1, Materials.Length));
        overrides[slot] = properties;
    }

    public PropertySet? OverridesOf(int slot) => slot < overrides.Length ? overrides[slot] : null;

    protected override void OnDestroy() => ownMesh?.Discard();
}
