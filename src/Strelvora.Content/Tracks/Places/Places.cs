namespace Strelvora.Content;

/// <summary>What the level places with a closed course share: its shape, the ground under it and the start.</summary>
public static class Places
{
    const float DegreesPerLeg = 11;

    /// <summary>
    /// A closed line from <paramref name="start"/> round the corners, each cut by an arc of its radius. Places are x and z.
    /// </summary>
    public static Centreline Loop(Vector2 start, params (float X, float Z, float Radius)[] corners)
    {
        Vector3 first = new(start.X, 0, start.Y);
        Vector3[] tips = [first, .. corners.Select(corner => new Vector3(corner.X, 0, corner.Z)), first];
        return new([first, .. corners.SelectMany((corner, i) => Arc(tips[i], tips[i + 1], tips[i + 2], corner.Radius)), first]);
    }

    /// <summary>It runs anticlockwise, so its right is outwards.</summary>
    public static Centreline Circle(Vector3 centre, float radius, int sides)
    {
        Vector3 Rim(int i) => centre + Quaternion.FromAngles(0, -360f * (i % sides) / sides, 0) * Vector3.Right * radius;
        return new([.. Enumerable.Range(0, sides + 1).Select(Rim)]);
    }

    /// <summary>An empty object on a line that faces along it.</summary>
    public static SceneObject Marker(string name, Centreline line, float along, float side = 0) => new(name)
    {
        LocalPosition = line.Point(along, side),
        LocalRotation = Quaternion.CreateFromRotationMatrix(line.Pose(along)),
    };

    /// <summary>How sharply a line turns, as 1 over the radius; positive to the right.</summary>
    public static float Bend(this Centreline line, float along)
    {
        const float Reach = 6;
        Vector3 At(float offset) => line.Point(Maths.Wrap(along + offset, line.Length));
        return Vector3.Cross((At(0) - At(-Reach)).Normalized, (At(Reach) - At(0)).Normalized).Y / Reach;
    }

    public static float DistanceTo(this Centreline line, Vector3 point) => line.Legs.Min(leg =>
    {
        Vector3 run = leg.To - leg.From;
        return Vector3.Distance(point, leg.From + run * Maths.Clamp01(Vector3.Dot(point - leg.From, run) / run.LengthSquared()));
    });

    extension(Site site)
    {
        /// <summary>A level meadow of that radius, with wooded hills round it out to the horizon.</summary>
        public void Basin(Vector3 centre, float radius, float hillHeight, Func<Land, Land>? reshape = null)
        {
            // The meadow lies just under whatever is paved.
            const float Sunk = 0.06f;
            site.Land = new((x, z) => Maths.SmoothStep(radius, radius + 330, Vector3.Distance(new(x, 0, z), centre))
                * hillHeight * (0.15f + 1.6f * Noise.Fractal(x / 190, z / 190, 3)) - Sunk);
            site.Land = reshape?.Invoke(site.Land) ?? site.Land;
            Centreline rim = Circle(centre, radius, 64);
            float[] inside = [.. Enumerable.Range(0, 10).Select(ring => radius * (ring / 10f - 1))];
            site.Ground(rim, float.PositiveInfinity, [.. inside, 0, 30, 70, 120, 180, 250, 330, 480, 950]);
            site.Scatter(rim, 0, 90, 110, () => site.Grove(conifers: site.Rng.Chance(0.3f)), Plants.GroveReach);
            site.Scatter(rim, 90, 330, 150, () => site.Grove(conifers: true), Plants.GroveReach);
        }

        /// <summary>One box to drive on, between two corners given as x and z.</summary>
        public void Slab(Vector2 min, Vector2 max, SurfaceMaterial surface, float height = 0) =>
            site.Floor(new(new Vector3(0, height, min.Y), new Vector3(0, height, max.Y)), min.X, max.X, surface);
    }

    static IEnumerable<Vector3> Arc(Vector3 before, Vector3 tip, Vector3 after, float radius)
    {
        Vector3 arriving = (tip - before).Normalized, leaving = (after - tip).Normalized;
        float turn = MathF.Atan2(Vector3.Cross(arriving, leaving).Y, Vector3.Dot(arriving, leaving));
        Vector3 toCentre = Vector3.Cross(Vector3.Up, arriving) * MathF.CopySign(radius, turn);
        Vector3 centre = tip - arriving * radius * MathF.Tan(MathF.Abs(turn) / 2) + toCentre;
        int legs = (int)MathF.Ceiling(MathF.Abs(turn) * Maths.RadToDeg / DegreesPerLeg);
        return Enumerable.Range(0, legs + 1)
            .Select(i => centre - Quaternion.FromAngles(0, turn * Maths.RadToDeg * i / legs, 0) * toCentre);
    }
}
