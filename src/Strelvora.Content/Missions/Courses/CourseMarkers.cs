/*
 * Builds the objects that MissionCourse places along a course, each a trigger volume with glowing
 * meshes as children. The meshes come from a few shared shapes (arch, curtain, beam, chevron)
 * drawn in one solid and one see-through material. Children are found again by name: FinishOf
 * looks for "Checkpoint" and "Finish", and MissionCourse looks for "Centre", so a renamed child is
 * no longer found. All of it is built around the local origin with z as the way forwards, and the
 * course then moves and turns the result.
 */
using static Strelvora.Game.MissionZone;

namespace Strelvora.Content;

/// <summary>Gates, bays and arrows. They shine by themselves, so they are as plain by night as by day.</summary>
static class CourseMarkers
{
    /// <summary>
    /// PaintHeight lifts ground markings just clear of the surface, so that the two do not lie in
    /// one plane.
    /// </summary>
    const float GateHeight = 5, BeamHeight = 60, PaintHeight = 0.03f;
    const float BayWidth = 2.7f, BayLength = 5.2f;

    // A parked car is measured at its centre of mass, which lies about this high.
    const float CarCentreHeight = 0.47f;

    static readonly Color checkpoint = Color.Hex(0x35D2FF), finish = Theme.Accent, bay = Color.Hex(0x4CF08C);
    static readonly Material solid = new(Shading.Unlit) { Name = "Marker", TwoSided = true };
    static readonly Material veil = new(Shading.Blended) { Name = "Marker veil", TwoSided = true, Decal = true };

    public static SceneObject Gate(float width)
    {
        var gate = new SceneObject("Gate");
        // Centred at 2 and 4 high, the trigger reaches from the ground to below the beam at 5,
        // across the full width.
        gate.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 2, Size = new(width, 4, 1) });
        gate.AddChild(Look("Checkpoint", Arch(width, checkpoint)));
        // A gate carries both looks, since only Build knows which one is last. The finish look
        // starts hidden.
        gate.AddChild(Look("Finish", Chequered(Arch(width, finish), width))).Active = false;
        return gate;
    }

    public static SceneObject Bay(AngleControl angle, bool seenFromAbove)
    {
        var zone = new SceneObject("Bay");
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = new(BayWidth, 2, BayLength) });
        zone.AddChild("Centre", Vector3.Up * CarCentreHeight);
        zone.AddChild(Look("Look", BayShape(angle)));
        // Four-sided and pointed at both ends, with its lower tip at 5. The pulse target of -0.6
        // would bring that tip to 4.4.
        MeshBuilder pointer = new MeshBuilder(solid).Tint(bay).Lathe([new(0, 5), new(0.45f, 5.7f), new(0, 6)], 4);
        zone.AddChild(Look("Pointer", pointer)).Add(new TransformPulseMove { targetLocalPosition = Vector3.Down * 0.6f });
        if (!seenFromAbove) return zone;

        // MissionCourse turns a Backward bay by 180 degrees. Another 180 here cancels that, so
        // this child faces along the car's own heading for each kind of stop.
        SceneObject near =
            zone.AddChild(new SceneObject("Near") { LocalAngles = new(0, angle == AngleControl.Backward ? 180 : 0, 0) });
        near.Add(new SphereCollider { IsTrigger = true, Radius = 17 });
        near.Add<ParkingCameraTrigger>();
        return zone;
    }

    /// <summary>
    /// A bay has no children of these names, so both lists come out empty when the course ends in a
    /// stop.
    /// </summary>
    public static MissionFinishTrigger FinishOf(SceneObject zone) => new()
    {
        checkpointVisual = [.. zone.Children.Where(look => look.Name == "Checkpoint")],
        finishVisual = [.. zone.Children.Where(look => look.Name == "Finish")],
    };

    /// <summary>Chevrons on the ground: white for the way forwards, amber for reverse.</summary>
    public static SceneObject Arrows(IEnumerable<MissionCourse.Stretch> stretches)
    {
        var mesh = new MeshBuilder(veil);
        foreach ((List<Vector3> points, bool backwards) in stretches)
        {
            // Counted in points, which Move sets at most 0.5 apart: a chevron about every 5 metres
            // forwards and every 2 in reverse.
            int gap = backwards ? 4 : 10;
            mesh.Tint(backwards ? finish.WithAlpha(0.85f) : Color.White.WithAlpha(0.6f));
            // Starting at gap and stopping 5 points early keeps both neighbours in range and the
            // end of the stretch clear. Of the 25 points of Straight(12), only number 10 gets a
            // chevron. Points are stored in the order of travel, so chevrons show the way the car
            // moves, even in reverse.
            for (int i = gap; i < points.Count - 5; i += gap)
                using (mesh.At(points[i], Quaternion.Facing(points[i + 1] - points[i - 1]))) Chevron(mesh, 0.55f);
        }
        return Look("Arrows", mesh);
    }

    static MeshBuilder Arch(float width, Color color)
    {
        var mesh = new MeshBuilder();
        Vector3 foot = Vector3.Right * width / 2;
        // Posts are centred on the ends of the width, so the beam is one post thickness longer: at
        // width 8 it spans 8.25 and ends flush with their outer faces.
        mesh.Use(solid, color).Mirrored(() => mesh.Box(foot.WithY(GateHeight / 2), new(0.25f, GateHeight, 0.25f)))
            .Box(Vector3.Up * GateHeight, new(width + 0.25f, 0.25f, 0.25f));
        Curtain(mesh, [-foot, foot], 2.2f, color.WithAlpha(0.55f));
        Beam(mesh, GateHeight, color);
        return mesh;
    }

    static MeshBuilder Chequered(MeshBuilder mesh, float width)
    {
        // Rounds down to whole squares, then stretches them to fill the width: 8 / 0.6 gives 13
        // squares of about 0.615.
        int squares = (int)(width / 0.6f);
        float size = width / squares;
        // Column is i % squares and row is i / squares, so two rows hang from just under the beam;
        // the parity of their sum alternates the greys.
        for (int i = 0; i < 2 * squares; i++)
            mesh.Use(solid, Color.Grey((i % squares + i / squares) % 2 == 0 ? 0.95f : 0.05f)).Panel(
                new((i % squares + 0.5f) * size - width / 2, GateHeight - 0.12f - (i / squares + 0.5f) * size, 0),
                Vector3.Right * size, Vector3.Up * size);
        return mesh;
    }

    static MeshBuilder BayShape(AngleControl angle)
    {
        var mesh = new MeshBuilder();
        Vector3[] rim =
            [.. Outlines.Rectangle(BayWidth, BayLength).Select(corner => new Vector3(corner.X, PaintHeight, corner.Y))];
        mesh.Use(veil, bay.WithAlpha(0.22f))
            .Panel(Vector3.Up * PaintHeight, Vector3.Right * BayWidth, Vector3.Forward * BayLength);
        // Pulls each corner 0.14 towards the middle by the signs of its coordinates, which leaves
        // a border of that width inside the rim.
        mesh.Tint(bay)
            .Loft([rim, [.. rim.Select(corner => corner - 0.14f * new Vector3(MathF.Sign(corner.X), 0, MathF.Sign(corner.Z)))]],
            closed: true);
        // One chevron towards each end that the car may face: none for Any, both for
        // ForwardOrBackward. The 180 for Backward undoes the turn that MissionCourse gives the
        // bay, so it points where the car's nose should.
        foreach (float yaw in angle switch
        {
            AngleControl.Forward => [0],
            AngleControl.Backward => [180],
            AngleControl.Any => [],
            _ => (float[])[0, 180]
        })
            using (mesh.At(Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward * 1.5f, new Vector3(0, yaw, 0)))
                Chevron(mesh, 0.8f);
        // The first corner is repeated to close the fourth side.
        Curtain(mesh, [.. rim, rim[0]], 0.7f, bay.WithAlpha(0.5f));
        Beam(mesh, 6, bay);
        return mesh;
    }

    /// <summary>Points along z.</summary>
    static void Chevron(MeshBuilder mesh, float size) => mesh.Mirrored(() => mesh.Quad(
        new(0, PaintHeight, 0), new(0, PaintHeight, size / 2), new(size, PaintHeight, -size / 4),
            new(size, PaintHeight, -size * 0.75f)));

    /// <summary>A wall of light that fades upwards.</summary>
    static void Curtain(MeshBuilder mesh, Vector3[] foot, float height, Color color) => mesh.Use(veil, color)
        .Loft([foot, [.. foot.Select(point => point + Vector3.Up * height)]], shade: (row, _) => Color.White.WithAlpha(1 - row));

    /// <summary>Shows over whatever stands between.</summary>
    static void Beam(MeshBuilder mesh, float from, Color color)
    {
        // Two sheets crossed at right angles, so that where one is seen edge-on the other shows
        // its full 0.9 width.
        foreach (Vector3 half in (Vector3[])[Vector3.Right * 0.45f, Vector3.Forward * 0.45f])
            Curtain(mesh, [(-half).WithY(from), half.WithY(from)], BeamHeight, color.WithAlpha(0.6f));
    }

    static SceneObject Look(string name, MeshBuilder mesh)
    {
        SceneObject look = mesh.ToObject(name);
        look.Require<MeshRenderer>().CastsShadows = false;
        return look;
    }
}
