namespace Strelvora.Desktop;

/// <summary>
/// The order of a mesh's triangles in its buffer. Those of a long mesh, such as the merged scenery of a stretch of road, are
/// sorted into slices along its length, so that a pass can leave out both ends and still draw the rest in one go.
/// </summary>
sealed class MeshSlices
{
    const float SliceMetres = 16;
    const int MostSlices = 24;
    const int FewestSlices = 4;

    // Slot by slot, and within a slot from one end of the mesh to the other.
    readonly List<(CornerRange Corners, Bounds Bounds)> slices = [];
    int perSlot;

    public void Arrange(Mesh mesh, Span<int> corners, bool mayCut)
    {
        Vector3 size = mesh.Bounds.Size;
        int axis = size.X > size.Z ? 0 : 2;
        int wanted = Math.Min((int)(size[axis] / SliceMetres), MostSlices);
        perSlot = mayCut && wanted >= FewestSlices ? wanted : 1;

        slices.Clear();
        int written = 0;
        foreach (int[] slot in mesh.Slots)
        {
            if (perSlot > 1) Cut(mesh, slot, axis, corners, written);
            else
            {
                slot.CopyTo(corners[written..]);
                slices.Add((new(written, written + slot.Length), mesh.Bounds));
            }
            written += slot.Length;
        }
    }

    /// <summary>
    /// The corners of a slot that may lie in a volume, as runs of neighbouring slices of one kind, each with its world
    /// bounds: the near end of a long stretch of road may need light that its far end does not. A mesh that is not sliced
    /// is one run, within <paramref name="bounds"/>; so is every mesh for a caller that gives all slices one kind.
    /// </summary>
    public void Within<TKind>(IVolume volume, int slot, in Matrix4x4 world, in Bounds bounds, Func<Bounds, TKind> kindOf,
        List<Run<TKind>> runs)
    {
        runs.Clear();
        if (perSlot == 1)
        {
            if (slices[slot].Corners.Count > 0) runs.Add(new(slices[slot].Corners, bounds, kindOf(bounds)));
            return;
        }
        for (int i = slot * perSlot; i < (slot + 1) * perSlot; i++)
        {
            (CornerRange corners, Bounds local) = slices[i];
            if (corners.Count == 0) continue;
            Bounds box = local.Transformed(world);
            if (!volume.Touches(box)) continue;
            TKind kind = kindOf(box);
            if (runs.Count == 0 || !EqualityComparer<TKind>.Default.Equals(runs[^1].Kind, kind))
            {
                runs.Add(new(corners, box, kind));
                continue;
            }
            Run<TKind> last = runs[^1];
            runs[^1] = last with { Corners = last.Corners with { End = corners.End }, Bounds = last.Bounds.Including(box) };
        }
    }

    public readonly record struct Run<TKind>(CornerRange Corners, Bounds Bounds, TKind Kind);

    void Cut(Mesh mesh, int[] slot, int axis, Span<int> corners, int start)
    {
        Vector3[] points = mesh.Positions;
        float from = mesh.Bounds.Min[axis], slicesPerMetre = perSlot / mesh.Bounds.Size[axis];

        Span<int> counts = stackalloc int[MostSlices];
        for (int i = 0; i < slot.Length; i += 3) counts[SliceOf(i)] += 3;
        int first = slices.Count;
        foreach (int count in counts[..perSlot])
        {
            slices.Add((new(start, start), default));
            start += count;
        }

        for (int i = 0; i < slot.Length; i += 3)
        {
            int index = first + SliceOf(i);
            (CornerRange filled, Bounds bounds) = slices[index];
            slot.AsSpan(i, 3).CopyTo(corners[filled.End..]);
            Bounds triangle = Bounds.Around([points[slot[i]], points[slot[i + 1]], points[slot[i + 2]]]);
            slices[index] = (filled with { End = filled.End + 3 }, filled.Count == 0 ? triangle : bounds.Including(triangle));
        }

        int SliceOf(int i)
        {
            float middle = (points[slot[i]] + points[slot[i + 1]] + points[slot[i + 2]])[axis] / 3;
            return Math.Clamp((int)((middle - from) * slicesPerMetre), 0, perSlot - 1);
        }
    }
}
