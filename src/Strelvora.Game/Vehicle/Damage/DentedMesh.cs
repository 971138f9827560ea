namespace Strelvora.Game;

/// <summary>The dents of one renderer. It shares its mesh with every whole car until a blow reaches it.</summary>
sealed class DentedMesh(MeshRenderer renderer)
{
    readonly Mesh? whole = renderer.Mesh;
    Mesh? dented;
    bool edited;

    // What each authored normal has that recomputing would lose, such as smoothness across a seam.
    Vector3[] authoredShare = [];

    public MeshRenderer Renderer => renderer;
    public ShatterPart? Shatterable { get; } = renderer.Get<ShatterPart>();

    /// <summary>The vertices, to be moved in place until <see cref="Finish"/>.</summary>
    public Span<Vector3> Edit()
    {
        edited = true;
        if (renderer.Mesh == dented) return dented!.Positions;

        Mesh source = renderer.Mesh!;
        renderer.Mesh = dented = source.Copy();
        dented.RecomputeNormals();
        authoredShare = new Vector3[source.Normals.Length];
        for (int i = 0; i < authoredShare.Length; i++) authoredShare[i] = source.Normals[i] - dented.Normals[i];
        source.Normals.CopyTo(dented.Normals, 0);
        return dented.Positions;
    }

    public void Finish(bool recomputeNormals)
    {
        if (!edited) return;
        edited = false;
        dented!.MarkChanged();
        if (!recomputeNormals) return;
        dented.RecomputeNormals();
        for (int i = 0; i < authoredShare.Length; i++) dented.Normals[i] = (dented.Normals[i] + authoredShare[i]).Normalized;
    }

    public void Repair()
    {
        Shatterable?.Mend();
        (renderer.Mesh, dented, edited) = (whole, null, false);
    }
}
