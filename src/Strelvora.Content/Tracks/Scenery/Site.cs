namespace Strelvora.Content;

/// <summary>
/// One chunk of a place, some 200 m across, while it is being built. The scenery kit adds to it through extension methods;
/// <see cref="Build"/> merges everything into one mesh for each level of detail. Props stand at the origin, with the road on
/// their left (-x) and their face towards the drivers who come from -z; <see cref="Put"/> and its kin place them.
/// </summary>
public sealed partial class Site(string name, Climate climate, int seed)
{
    readonly Dictionary<(Material Material, Shown Shown), (MeshBuilder Builder, MeshBuilder.Scope Unplaced)> layers = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    public bool Snowy => climate == Climate.Snow;
    public Palette Palette { get; } = Palette.Of(climate);
    public Rng Rng { get; } = new(seed);
    public Land Land { get; set; } = Land.Flat;

    /// <summary>The builder for shapes of one material, at the current placement.</summary>
    public MeshBuilder Mesh(Material material, Shown shown, Color color, Vector2? tile = null, UvRect? picture = null)
    {
        if (layers.TryGetValue((material, shown), out var layer)) layer.Unplaced.Dispose();
        MeshBuilder builder = layer.Builder ?? new MeshBuilder(material);
        layers[(material, shown)] = (builder, builder.At(placement));
        (builder.Color, builder.Tile, builder.Uv) = (color, tile, picture ?? UvRect.Whole);
        return builder;
    }

    public MeshBuilder Plain(Shown shown, Color color) => Mesh(Palette.Plain, shown, color, GroundPictures.ConcreteTile);

    public void Put(Matrix4x4 pose, Action build)
    {
        Matrix4x4 outer = placement;
        placement = pose * outer;
        build();
        placement = outer;
    }

    public void Put(Vector3 position, float yaw, Action build) =>
        Put(Matrix4x4.CreateRotationY(yaw * Maths.DegToRad) * Matrix4x4.CreateTranslation(position), build);

    /// <summary>Stands something on the ground beside a line.</summary>
    public void Stand(Centreline line, float along, float side, Action build)
    {
        Matrix4x4 pose = line.Pose(along, side);
        pose.Translation = Surface(pose.Translation);
        Put(pose, build);
    }

    public void Row(Centreline line, float gap, Action build)
    {
        foreach (float along in line.Spaced(gap)) Put(line.Pose(along), build);
    }

    /// <summary>
    /// Strews things over the dry, gentle parts of the ground between two distances to the right of a line. What is built
    /// spreads as far as <paramref name="reach"/> round its foot, all of it over dry ground.
    /// </summary>
    public void Scatter(Centreline line, float nearest, float farthest, int count, Action build, float reach = 2.5f)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 spot = Surface(line.Point((i + Rng.Value()) / count * line.Length, Rng.Range(nearest, farthest)));
            if (IsOpen(spot, reach)) Put(spot, Rng.Range(0f, 360f), build);
        }
    }

    /// <summary>Draws a profile (x right, y up; it faces up where it runs to the right) along a line.</summary>
    public void Strip(Material material, Shown shown, Color color, Centreline line, params Vector2[] profile) =>
        Mesh(material, shown, color, material == Palette.Paving ? GroundPictures.SlabsTile : GroundPictures.ConcreteTile)
            .Loft([.. line.Stations().Select(along => profile.Select(p => line.Point(along, p.X, p.Y)).ToArray())]);

    /// <summary>The colour, a little lighter or darker each time.</summary>
    public Color Varied(Color color, float by = 0.06f) => color.Shaded(1 + Rng.Range(-by, by));
}
