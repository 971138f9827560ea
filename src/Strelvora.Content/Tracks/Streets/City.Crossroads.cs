using static Strelvora.Content.RoadModule;

namespace Strelvora.Content;

public static partial class City
{
    /// <summary>From one avenue to the next along a side street. Halfway there the whole avenue jumps ahead of the car.</summary>
    const float BlockLength = 300;

    // Far enough past halfway that a car which has made the avenue jump is clear of the trigger that would bring it back.
    const float ShiftAt = BlockLength / 2 + 12;
    const int BlocksInView = 3;
    const float CornerRadius = 6, Mouth = Kerb + CornerRadius, SecondsOfGreen = 12;

    /// <summary>
    /// A crossing whose side street never ends: the block around the crossing repeats along it, so the street looks the same
    /// before and after the avenue has jumped.
    /// </summary>
    static SceneObject Crossroads(Climate climate, bool modern)
    {
        var site = new Site(modern ? "NewCrossroads" : "OldCrossroads", climate, seed: modern ? 8 : 7);
        Block(site, modern);
        SceneObject module = site.Build();
        TrafficSignals.AddPhases(module, SignalPlace, SecondsOfGreen, quarters: [0, 1, 2, 3]);

        var sideStreet = new SceneObject("Side street") { Active = false };
        for (int i = -BlocksInView; i <= BlocksInView; i++)
        {
            if (i == 0) continue;
            SceneObject block = sideStreet.AddChild(module.Copy());
            block.LocalPosition = Vector3.Right * i * BlockLength;
            block.Find("Colliders")!.Active = Math.Abs(i) == 1;
        }
        module.AddChild(sideStreet);
        module.Add(new RoadModuleConditions { activateOnRoad = [sideStreet] });

        foreach (float x in (float[])[-ShiftAt, ShiftAt])
        {
            SceneObject shift = module.AddChild("Intersection shift", Vector3.Right * x);
            shift.Layer = Layers.PlayerTrigger;
            shift.Add(new BoxCollider { Size = new(6, 60, 3 * Frontage), IsTrigger = true });
            shift.Add(new IntersectionTrigger { distanceForTranslate = BlockLength });
        }
        return module;
    }

    static void Block(Site site, bool modern)
    {
        var crossing = new Centreline(Vector3.Forward * -Mouth, Vector3.Forward * Mouth);
        site.Asphalt(crossing, -Mouth, Mouth, LaneMiddles.SelectMany(lane => (float[])[-lane, lane]));
        site.Floor(crossing, -Mouth, Mouth, site.RoadSurface);

        for (int quarter = 0; quarter < 4; quarter++)
        {
            (float arriving, float leaving) = quarter % 2 == 0 ? (Length / 2, BlockLength / 2) : (BlockLength / 2, Length / 2);
            site.Put(Vector3.Zero, 90 * quarter, () => Corner(site, arriving, leaving, modern));
        }
    }

    /// <summary>The quarter of a block on the right of those who arrive along z and turn right.</summary>
    static void Corner(Site site, float arrivingLength, float leavingLength, bool modern)
    {
        const float CornerWidth = 24, CornerDepth = 16;
        Facade[] styles = modern ? [.. newStyles, Facade.Flats] : mixedStyles;
        var arriving = new Centreline(Vector3.Forward * -arrivingLength, Vector3.Forward * -Mouth);
        var leaving = new Centreline(Vector3.Right * Mouth, Vector3.Right * leavingLength);
        Vector3[] bend = [.. Outlines.Circle(CornerRadius, 16)[..5].Select(c => new Vector3(Mouth - c.Y, 0, c.X - Mouth))];

        site.Pavement(new([arriving.Point(0, Kerb), .. bend, leaving.Point(leaving.Length, Kerb)]), PavementWidth);
        foreach (Centreline way in (Centreline[])[arriving, leaving])
        {
            Roadbed(site, way);
            Promenade(site, way, modern ? null : Species.Lime);
        }
        site.Put(arriving.Pose(arriving.Length + 2.2f), () => site.Zebra(Kerb));
        site.Paint(new(arriving.Point(arriving.Length - 1), arriving.Point(arriving.Length - 1, EdgeLine)), 0.5f,
            Roadway.WhitePaint, Shown.Close);
        foreach (float lane in LaneMiddles) site.Put(arriving.Pose(arriving.Length - 14, lane), site.LaneArrow);
        site.Put(SignalPlace, 0, site.SignalMast);

        // The house on the corner is always a tall one: it hides the far blocks, which come and go.
        Vector3 corner = new(Frontage, Roadway.KerbHeight, -Frontage);
        Vector3 beforeCorner = corner - Vector3.Forward * CornerWidth, afterCorner = corner + Vector3.Right * CornerDepth;
        site.Terrace(new(corner.WithZ(-arrivingLength), beforeCorner), styles, 4, 9);
        site.Terrace(new(beforeCorner, corner), styles, 6, 10);
        site.Wall(new(corner, afterCorner));
        site.Terrace(new(afterCorner, corner.WithX(leavingLength)), styles, 4, 9);
        site.Paved(new(Vector3.Forward * -arrivingLength, Vector3.Forward * -Frontage), Frontage, leavingLength);
        site.Put(new(leavingLength * 0.62f, 0, -arrivingLength * 0.62f), 0, () =>
            site.Tower(site.Rng.Pick(newStyles), 32, site.Rng.Range(16, modern ? 42 : 24)));
    }

    static Vector3 SignalPlace => new(Kerb + 0.8f, 0, -Mouth - 0.5f);
}
