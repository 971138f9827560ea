namespace Strelvora.Game;

/// <summary>A mesh that breaks once, such as a window or a lamp.</summary>
public sealed class ShatterPart : Component
{
    public float breakForce = 5;

    /// <summary>Meshes that share it are wrinkled alike, so that their edges stay together.</summary>
    public SceneObject? seamKeeper;

    /// <summary>One for each slot. With none, or with a gap, the part vanishes as it breaks.</summary>
    public Material?[] brokenMaterial = [];

    public Mesh? brokenMesh;
    public ParticleEmitter? shatterParticles;
    public AudioSource? shatterSnd;

    /// <summary>These go out.</summary>
    public Light[] _lights = [];

    Material[] initialMat = [];
    Mesh? initialMesh;

    public bool shattered { get; private set; }

    MeshRenderer rend => Require<MeshRenderer>();

    public void Shatter()
    {
        if (shattered) return;
        shattered = true;
        (initialMat, initialMesh) = (rend.Materials, rend.Mesh);
        rend.Mesh = brokenMesh ?? rend.Mesh;
        if (brokenMaterial.Length == 0 || brokenMaterial.Contains(null)) rend.Enabled = false;
        else rend.Materials = [.. brokenMaterial!];

        shatterParticles?.Burst();
        shatterSnd?.Volume = VolumePrefs.Collision.Value;
        shatterSnd?.Play();
        foreach (Light light in _lights) light.Owner.Active = false;
    }

    /// <param name="reach">Metres from the point to this object's origin.</param>
    public void ShatterIfHit(Vector3 point, float reach, float force)
    {
        if (force > breakForce && Vector3.Distance(Owner.Position, point) < reach) Shatter();
    }

    public void Mend()
    {
        if (!shattered) return;
        (shattered, rend.Materials, rend.Mesh, rend.Enabled) = (false, initialMat, initialMesh, true);
        foreach (Light light in _lights) light.Owner.Active = true;
    }
}
