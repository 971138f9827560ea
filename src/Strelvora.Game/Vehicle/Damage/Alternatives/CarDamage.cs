namespace Strelvora.Game;

/// <summary>A self-contained deformer: dents a car's meshes and its mesh collider, and can let them spring back.</summary>
public sealed class CarDamage : Component, IContactListener
{
    const string BodyName = "Body";

    public MeshCollider? meshCollider;

    /// <summary>Left empty, it is filled with every mesh of the car whose object has no collider.</summary>
    public MeshRenderer[] meshFilters = [];

    /// <summary>Metres: the jitter of a moved vertex, the reach of a contact point, and the deepest dent (0 for any).</summary>
    public float deformNoise = 0.005f, deformRadius = 0.5f, maxDeform = 0.5f;

    /// <summary>The metres within which a vertex counts as restored, and the share of the way that it goes per second.</summary>
    public float bounceBackSleepCap = 0.002f, bounceBackSpeed = 2;

    /// <summary>In m/s along the contact's normal.</summary>
    public float minForce = 5;

    public float multiplier = 0.1f, YforceDamp = 1;

    /// <summary>Raise it to let the dents spring back. It falls when they are gone.</summary>
    public bool repair;

    /// <summary>Scales and turns every dent, for a body that is mounted at an angle.</summary>
    public float sign = 1;

    public Quaternion rot = Quaternion.Identity;

    Vector3[][] originalMeshData = [];
    Mesh? wholeCollider;
    bool sleep = true;

    // The last impact, in the car's own space.
    Vector3 vec;

    public void LoadoriginalMeshData() => originalMeshData = [.. meshFilters.Select(mesh => mesh.Mesh!.Positions.ToArray())];

    public void OnContactEnter(in Contact contact)
    {
        Vector3 normal = contact.Points[0].Normal;
        Vector3 velocity = (1 - YforceDamp * MathF.Abs(Vector3.Dot(Owner.Up, normal))) * contact.RelativeVelocity;
        float cos = MathF.Abs(Vector3.Dot(velocity.Normalized, normal));
        if (velocity.Length() * cos < minForce) return;

        (sleep, vec) = (false, Owner.DirectionToLocal(velocity) * multiplier * 0.1f);
        int wheelLayer = Get<Axles>()?.allWheels[0].Owner.Layer ?? Owner.Layer;
        for (int i = 0; i < originalMeshData.Length; i++)
        {
            SceneObject part = meshFilters[i].Owner;
            if (part.Layer != wheelLayer || wheelLayer == Owner.Layer)
                DeformMesh(meshFilters[i].OwnMesh(), originalMeshData[i], contact, cos, part, sign, rot);
        }
        if (wholeCollider is null || meshCollider?.Mesh?.Copy() is not { } dented) return;
        DeformMesh(dented, wholeCollider.Positions, contact, cos, meshCollider.Owner, 1, Quaternion.Identity);
        SetCollider(dented);
    }

    public void DeformMesh(
        Mesh mesh, Vector3[] originalMesh, in Contact collision, float cos, SceneObject meshTransform, float sign, Quaternion rot)
    {
        foreach (ContactPoint at in collision.Points)
        {
            Vector3 point = meshTransform.PointToLocal(at.Point);
            for (int i = 0; i < mesh.Positions.Length; i++)
            {
                ref Vector3 vertex = ref mesh.Positions[i];
                float nearness = 1 - Vector3.Distance(vertex, point) / deformRadius;
                if (nearness <= 0) continue;
                vertex += rot * (vec * nearness * cos + Rng.Shared.InUnitSphere().Normalized * deformNoise) * sign;
                if (maxDeform > 0) vertex = originalMesh[i] + (vertex - originalMesh[i]).LimitedTo(maxDeform);
            }
        }
        mesh.RecomputeNormals();
    }

    protected override void OnFirstFrame()
    {
        if (sign is < -1 or > 1) sign = 1;
        if (meshFilters.Length == 0)
            meshFilters =
                [.. Owner.GetAllBelow<MeshRenderer>().Where(mesh => mesh.Mesh is not null && mesh.Get<Collider>() is null)];
        wholeCollider = meshCollider?.Mesh;
        LoadoriginalMeshData();

        if (Owner.Children.LastOrDefault(child => child.Tag == BodyName || child.Name is BodyName or "body") is not { } body)
            return;
        if (sign == 0) sign = MathF.Cos(body.LocalAngles.Y * Maths.DegToRad);
        if (body.LocalAngles.X != 0) rot = Quaternion.Around(Vector3.Right, 3 * body.LocalAngles.X);
    }

    protected override void OnUpdate()
    {
        if (sleep || !repair || bounceBackSpeed <= 0) return;
        sleep = true;
        for (int i = 0; i < originalMeshData.Length; i++) sleep &= SpringBack(meshFilters[i].OwnMesh(), originalMeshData[i]);
        if (wholeCollider is not null) SetCollider(wholeCollider);
        repair = !sleep;
    }

    /// <returns>Whether the mesh is whole again.</returns>
    bool SpringBack(Mesh mesh, Vector3[] original)
    {
        bool whole = true;
        for (int i = 0; i < original.Length; i++)
        {
            mesh.Positions[i] += (original[i] - mesh.Positions[i]) * Time.Delta * bounceBackSpeed;
            whole &= Vector3.Distance(original[i], mesh.Positions[i]) < bounceBackSleepCap;
        }
        mesh.RecomputeNormals();
        return whole;
    }

    void SetCollider(Mesh mesh)
    {
        meshCollider!.Mesh = mesh;
        if (Get<CarDynamics>()?.centerOfMass is { } marker) Require<Body>().CenterOfMass = marker.LocalPosition;
    }
}
