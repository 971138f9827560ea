namespace Strelvora.Game;

/// <summary>On a wheel's model, whose axle is x: grows or shrinks the rim inside a tyre that keeps its outer size.</summary>
public sealed class CustomTireHeight : Component
{
    public const float SmallestSize = 0.8f;

    public SceneObject? brakeDisk;

    /// <summary>In metres. Whatever lies nearer to the axle than <see cref="separateRadius"/> counts as rim.</summary>
    public float rimRadius = 0.17f, separateRadius = 0.21f;

    Mesh? originalMesh;
    Vector3 originalBrakeDiskScale;

    public float LargestSize => separateRadius / rimRadius;

    /// <param name="size">1 is the model's own rim.</param>
    public void ChangeHeight(float size)
    {
        MeshRenderer renderer = Owner.Require<MeshRenderer>();
        if (originalMesh is null) (originalMesh, originalBrakeDiskScale) = (renderer.Mesh!, brakeDisk?.LocalScale ?? Vector3.One);

        size = size < SmallestSize ? SmallestSize : MathF.Min(size, LargestSize);
        Vector3 stretch = new(1, size, size);
        brakeDisk?.LocalScale = originalBrakeDiskScale * stretch;

        // Wheels that share their mesh are drawn together.
        if (size == 1) renderer.Mesh = originalMesh;
        else StretchRim(originalMesh.Positions, renderer.OwnMesh(), stretch);
    }

    void StretchRim(Vector3[] original, Mesh mesh, Vector3 stretch)
    {
        Vector3 acrossAxle = Owner.LocalScale.WithX(0);
        for (int i = 0; i < original.Length; i++)
            mesh.Positions[i] = (original[i] * acrossAxle).Length() < separateRadius ? original[i] * stretch : original[i];
        mesh.MarkChanged();
    }
}
