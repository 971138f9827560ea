namespace Strelvora.Content;

/// <summary>A smooth surface made of convex facets, out of which shapes are cut with crisp edges.</summary>
sealed class Skin(IEnumerable<Skin.Facet> facets)
{
    List<Facet> facets = [.. facets];

    public Skin() : this([]) { }

    public IEnumerable<SkinPoint> Points => facets.SelectMany(facet => facet.Corners);

    public Bounds Bounds => Bounds.Around([.. Points.Select(point => point.Position)]);

    public void Add(Skin other) => facets.AddRange(other.facets);

    /// <summary>Takes a zone out, leaving a hole, and returns it.</summary>
    public Skin Cut(Zone zone)
    {
        List<Facet> rest = [];
        Skin inside = Divide(zone, rest);
        facets = rest;
        return inside;
    }

    /// <summary>A copy of a zone.</summary>
    public Skin Trace(Zone zone) => Divide(zone, null);

    /// <summary>Takes out all that is made of something, and returns it.</summary>
    public Skin Take(Coat coat)
    {
        var taken = new Skin(facets.Where(facet => facet.Finish.Coat == coat));
        facets.RemoveAll(facet => facet.Finish.Coat == coat);
        return taken;
    }

    /// <summary>The point that a view shows at a place.</summary>
    public SkinPoint? Probe(View view, Vector2 at) =>
        Trace(view.Box(at.X - 0.002f, at.Y - 0.002f, at.X + 0.002f, at.Y + 0.002f)).Points.Cast<SkinPoint?>().FirstOrDefault();

    /// <summary>A copy in another finish, lifted off the surface by some metres.</summary>
    public Skin As(Finish finish, float lift = 0) => new(facets.Select(facet => new Facet(
        [.. facet.Corners.Select(point => point with { Position = Lifted(point, lift) })], finish)));

    /// <summary>The same surface seen from behind.</summary>
    public Skin Reversed() => new(facets.Select(facet => facet with
    {
        Corners = [.. facet.Corners.Reverse().Select(point => point with { Normal = -point.Normal })],
    }));

    /// <summary>Draws the facets coat by coat, which fixes the order of the mesh's slots.</summary>
    public void DrawInto(MeshBuilder mesh, Func<Finish, (Material Material, Color Color)> dress)
    {
        foreach (var alike in facets.GroupBy(facet => facet.Finish).OrderBy(group => group.Key.Coat))
        {
            (Material material, Color color) = dress(alike.Key);
            mesh.Use(material, color);
            Dictionary<SkinPoint, int> shared = [];
            foreach (SkinPoint[] corners in alike.Select(facet => facet.Corners))
                for (int i = 2; i < corners.Length; i++)
                    if (!IsSliver(corners[0].Position, corners[i - 1].Position, corners[i].Position))
                        mesh.Triangle(Vertex(corners[0]), Vertex(corners[i - 1]), Vertex(corners[i]));

            int Vertex(SkinPoint point) =>
                shared.TryGetValue(point, out int index) ? index : shared[point] = mesh.Vertex(point.Position, point.Normal);
        }
    }

    // Points on the centre line stay on it, so that the mirrored halves meet.
    static Vector3 Lifted(SkinPoint point, float lift) =>
        point.Position + (point.Position.X == 0 ? point.Normal.WithX(0) : point.Normal) * lift;

    static bool IsSliver(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).LengthSquared() < 1e-14f;

    Skin Divide(Zone zone, List<Facet>? rest)
    {
        var inside = new Skin();
        foreach (Facet facet in facets)
        {
            if (Clip(facet.Corners, zone, null) is not { } kept)
            {
                rest?.Add(facet);
                continue;
            }
            inside.facets.Add(facet with { Corners = kept });
            if (rest is not null) Clip(facet.Corners, zone, offcut => rest.Add(facet with { Corners = offcut }));
        }
        return inside;
    }

    static SkinPoint[]? Clip(SkinPoint[] corners, Zone zone, Action<SkinPoint[]>? keepOffcut)
    {
        foreach (Func<SkinPoint, float> edge in zone.Edges)
        {
            int outside = 0;
            foreach (SkinPoint corner in corners) outside += edge(corner) > 0 ? 1 : 0;
            if (outside == corners.Length) return null;
            if (outside == 0) continue;
            keepOffcut?.Invoke(Half(corners, edge, keepOutside: true));
            corners = Half(corners, edge, keepOutside: false);
        }
        return corners;
    }

    static SkinPoint[] Half(SkinPoint[] corners, Func<SkinPoint, float> edge, bool keepOutside)
    {
        List<SkinPoint> half = [];
        for (int i = 0; i < corners.Length; i++)
        {
            (SkinPoint from, SkinPoint to) = (corners[i], corners[(i + 1) % corners.Length]);
            (float start, float end) = (edge(from), edge(to));
            if (start > 0 == keepOutside) half.Add(from);
            if (start > 0 != end > 0) half.Add(from.Towards(to, start / (start - end)));
        }
        return [.. half];
    }

    public sealed record Facet(SkinPoint[] Corners, Finish Finish);
}
