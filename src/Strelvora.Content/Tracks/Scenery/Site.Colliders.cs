namespace Strelvora.Content;

public sealed partial class Site
{
    const float FloorDepth = 3, WallHeight = 14, WallThickness = 2;

    readonly SceneObject colliders = new("Colliders");

    public SurfaceMaterial RoadSurface => Snowy ? Surfaces.Snow : Surfaces.Asphalt;
    public SurfaceMaterial VergeSurface => Snowy ? Surfaces.Snow : Surfaces.Grass;

    /// <summary>Ground to drive on between two offsets from a line, level with it: one box for each leg.</summary>
    public void Floor(Centreline line, float left, float right, SurfaceMaterial surface)
    {
        foreach (SceneObject box in Boxes("Floor", line, left, right, -FloorDepth, 0, surface, Seams.AlongZ | Seams.AlongX))
            (box.Tag, box.Layer) = (Tags.DisCrash, Layers.Road);
    }

    /// <summary>An unseen wall to the right of a line, too tall to be jumped.</summary>
    public void Wall(Centreline line, float thickness = WallThickness) =>
        Boxes("Wall", line, 0, thickness, -FloorDepth, WallHeight, Surfaces.Barrier, Seams.AlongZ);

    public void Obstacle(Vector3 centre, Vector3 size) => AddBox("Obstacle", centre, Quaternion.Identity, new() { Size = size });

    /// <summary>Makes a trunk or a lamp post solid.</summary>
    public void SolidPost() => Obstacle(Vector3.Up * 2, new(0.3f, 4, 0.3f));

    /// <summary>Keeps rain and snow off a car that is on the line.</summary>
    public void Shelter(Centreline line, float halfWidth, float height)
    {
        foreach (SceneObject box in Boxes("Shelter", line, -halfWidth, halfWidth, 0, height, null, Seams.None))
        {
            box.Layer = Layers.PlayerTrigger;
            box.Require<BoxCollider>().IsTrigger = true;
            box.Add<DisableWeatherParticleTrigger>();
        }
    }

    SceneObject[] Boxes(string boxName, Centreline line, float left, float right, float bottom, float top,
        SurfaceMaterial? surface, Seams seams) =>
    [
        .. line.Legs.Zip(line.Shifted(left).Legs, line.Shifted(right).Legs).Select(legs =>
        {
            // Reaches as far as its outermost corners, so that no gap opens on the outside of a bend.
            var (leg, leftEdge, rightEdge) = legs;
            float Along(Vector3 corner) => Vector3.Dot(corner - leg.From, (leg.To - leg.From).Normalized);
            Vector3 min = new(left, bottom, MathF.Min(Along(leftEdge.From), Along(rightEdge.From)));
            Vector3 max = new(right, top, MathF.Max(Along(leftEdge.To), Along(rightEdge.To)));
            return AddBox(boxName, leg.From, Quaternion.Facing(leg.To - leg.From), new()
            {
                Center = (min + max) / 2,
                Size = max - min,
                Material = surface,
                Seams = seams,
            });
        }),
    ];

    SceneObject AddBox(string boxName, Vector3 position, Quaternion rotation, BoxCollider box)
    {
        SceneObject holder = colliders.AddChild(boxName, Vector3.Transform(position, placement));
        holder.LocalRotation = Quaternion.CreateFromRotationMatrix(placement) * rotation;
        holder.Add(box);
        return holder;
    }
}
