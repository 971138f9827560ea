namespace Strelvora.Engine;

/// <summary>
/// Moves the stiff pieces of this object's mesh with the objects that they belong to, so that a whole figure takes one draw for
/// each material. Each piece is modelled in the space of its bone.
/// </summary>
public sealed class JointedMesh : Component
{
    /// <summary>In the order of the mesh's vertices.</summary>
    public (SceneObject Bone, int Vertices)[] Pieces { get; init; } = [];

    MeshRenderer renderer = null!;
    Mesh modelled = null!;

    protected override void OnCreate()
    {
        renderer = Require<MeshRenderer>();
        modelled = renderer.Mesh!;
    }

    protected override void OnAfterUpdate()
    {
        if (!renderer.Enabled) return;
        Mesh posed = renderer.OwnMesh();
        int vertex = 0;
        foreach ((SceneObject bone, int count) in Pieces)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted * bone.Rotation);
            Matrix4x4 place = Matrix4x4.CreateScale(bone.Scale / Owner.Scale) * turn;
            place.Translation = Owner.PointToLocal(bone.Position);
            for (int last = vertex + count; vertex < last; vertex++)
            {
                posed.Positions[vertex] = Vector3.Transform(modelled.Positions[vertex], place);
                posed.Normals[vertex] = Vector3.TransformNormal(modelled.Normals[vertex], turn);
            }
        }
        posed.MarkChanged();
    }
}
