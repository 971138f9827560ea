namespace Strelvora.Game;

/// <summary>The simplest deformer: pushes the vertices around an impact away from it, for good.</summary>
public sealed class CarDamage2 : Component, IContactListener
{
    const float FlareReach = 1;

    /// <summary>The longest push, in metres.</summary>
    public float maxMoveDelta = 1;

    /// <summary>The m/s from which an impact counts, and at which it has its full force.</summary>
    public float minCollisionStrength = 1, maxCollisionStrength = 50;

    public float YforceDamp = 0.1f;

    /// <summary>The square of an impact's reach, in m².</summary>
    public float demolutionRange = 0.5f;

    /// <summary>0 to 1: how far the push turns towards the car's vertical axis.</summary>
    public float impactDirManipulator;

    /// <summary>Left empty, every mesh of the car is dented.</summary>
    public MeshRenderer[] optionalMeshList = [];

    public string AllowDamagesTag = "";
    public bool TagFilter, InverseDeforamtion;

    /// <summary>An impact close by switches these off.</summary>
    public SceneObject[] flares = [];

    MeshRenderer[] meshfilters = [];

    public void OnContactEnter(in Contact contact)
    {
        if (TagFilter && contact.OtherObject.Tag != AllowDamagesTag) return;
        (Vector3 point, Vector3 normal) = contact.Points[0];
        float speed = (contact.RelativeVelocity * new Vector3(1, YforceDamp, 1)).Length();
        float strength = speed * Vector3.Dot(normal, (Owner.Position - point).Normalized);
        if (strength >= minCollisionStrength) OnMeshForce(point, strength / maxCollisionStrength);
    }

    public void OnMeshForce(Vector3 originPos, float force)
    {
        foreach (SceneObject flare in flares)
            if (Vector3.Distance(flare.Position, originPos) < FlareReach) flare.Active = false;

        float depth = Maths.Clamp01(force) * maxMoveDelta * (InverseDeforamtion ? -1 : 1);
        foreach (MeshRenderer renderer in meshfilters)
        {
            Mesh mesh = renderer.OwnMesh();
            foreach (ref Vector3 vertex in mesh.Positions.AsSpan())
            {
                Vector3 place = renderer.Owner.Position + renderer.Owner.Rotation * (vertex * Owner.LocalScale);
                float nearness = 1 - Vector3.DistanceSquared(place, originPos) / demolutionRange;
                if (nearness > 0) vertex += Owner.DirectionToLocal(depth * nearness * PushDirection(place, originPos));
            }
            mesh.MarkChanged();
        }
    }

    protected override void OnFirstFrame() => meshfilters = optionalMeshList.Length > 0
        ? optionalMeshList
        : [.. Owner.GetAllBelow<MeshRenderer>().Where(renderer => renderer.Mesh is not null)];

    Vector3 PushDirection(Vector3 place, Vector3 origin)
    {
        Vector3 away = (place - origin).Normalized, inwards = (Owner.Position - place).WithY(0);
        return Quaternion.Identity.SlerpTo(Quaternion.Between(away, inwards), impactDirManipulator) * away;
    }
}
