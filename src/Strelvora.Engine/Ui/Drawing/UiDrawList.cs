using System.Runtime.InteropServices;

namespace Strelvora.Engine;

/// <summary>
/// The whole interface as triangles, back to front. Clips and fills are cut out of the triangles themselves, so only a change
/// of texture starts a new batch.
/// </summary>
public sealed class UiDrawList : IDisposable
{
    readonly List<UiVertex> vertices = [];
    readonly List<Batch> batches = [];

    public MaskAtlas Atlas { get; } = new();
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Draws what the last layout pass showed.</summary>
    public void Build()
    {
        DrawAll();
        if (!Atlas.IsFull) return;
        Atlas.Clear();
        DrawAll();
    }

    public void Dispose() => Atlas.Dispose();

    internal void AddPolygon(ReadOnlySpan<UiVertex> corners, Texture? texture)
    {
        if (corners.Length < 3) return;
        if (batches.Count == 0 || batches[^1].Texture != texture) batches.Add(new Batch(texture, vertices.Count, 0));
        for (int i = 2; i < corners.Length; i++) vertices.AddRange(corners[0], corners[i - 1], corners[i]);
        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    void DrawAll()
    {
        vertices.Clear();
        batches.Clear();
        foreach (UiRect rect in Ui.Shown)
        {
            if (!rect.IsShown || rect.State.Alpha <= 0) continue;
            for (int i = 0; i < rect.Owner.Components.Count; i++)
                if (rect.Owner.Components[i] is Graphic { Enabled: true } graphic) graphic.Draw(this);
        }
    }

    /// <summary>A run of vertices with one texture; without one, they are masked by the atlas.</summary>
    public readonly record struct Batch(Texture? Texture, int First, int Count);
}
