namespace Strelvora.Content;

/// <summary>Ground to drive on where a road bends and climbs at once, and flat boxes would leave steps.</summary>
public sealed class MeshFloor
{
    // A wider face, twisted by the bend, would have a ridge that the springs can feel.
    const float WidestFace = 5;

    readonly Dictionary<SurfaceMaterial, (List<Vector3> Points, List<int> Corners)> surfaces = [];

    /// <summary>Level with a line, between two offsets from it.</summary>
    public void Add(Centreline line, float left, float right, SurfaceMaterial surface)
    {
        if (!surfaces.TryGetValue(surface, out var faces)) surfaces[surface] = faces = ([], []);
        int columns = (int)MathF.Ceiling((right - left) / WidestFace), stride = columns + 1;
        foreach (var (row, along) in line.Stations().Index())
        {
            for (int column = 0; column <= columns; column++)
            {
                int at = faces.Points.Count;
                faces.Points.Add(line.Point(along, float.Lerp(left, right, (float)column / columns)));
                if (row > 0 && column > 0) faces.Corners.AddRange(at - stride - 1, at - 1, at, at - stride - 1, at, at - stride);
            }
        }
    }

    public SceneObject Build()
    {
        var floor = new SceneObject("Floor") { Tag = Tags.DisCrash, Layer = Layers.Road };
        foreach (var (surface, (points, corners)) in surfaces)
        {
            var mesh = new Mesh { Positions = [.. points], Normals = [], Slots = [[.. corners]] };
            floor.Add(new MeshCollider { Mesh = mesh, Material = surface });
        }
        return floor;
    }
}
