/*
 * Builds separate solids for the right half of a body, placed by asking the form or the hull where
 * its surface lies. AddFittings runs from Near up and picks parts by the shape's features, while
 * AddLoad runs at each level of detail and decides for itself what a coarse body goes without.
 * Both write to PaintedFittings and TrimFittings, whose tint and material stay as last set, so a
 * new part has to set its own. AddBed also cuts the hull, and so must run before the constructor
 * adds the hull to Panels.
 */
namespace Strelvora.Content;

// What stands off the body: mirrors, exhausts, spoilers, rails and loads.
sealed partial class Bodywork
{
    // Front, top, back, bottom, as length and height for a chord of 1.
    static readonly Vector2[] aerofoil =
        [new(0.5f, 0), new(0.25f, 0.07f), new(-0.5f, 0.16f), new(-0.48f, 0.11f), new(0.15f, -0.06f)];

    void AddFittings()
    {
        AddMirror();
        AddExhausts();
        float tail = -shape.Front;
        if (shape.Has(BodyFeatures.RoofSpoiler))
            AddBlade(PaintedFittings, form.CabinAt(2.4f, 1).X, shape.Cabin.RoofBack - 0.02f, 0.34f, form.RoofAt, -0.035f, 0.3f);
        if (shape.Has(BodyFeatures.Ducktail))
            AddBlade(PaintedFittings, shape.Width * 0.38f, tail + 0.15f, 0.22f, form.DeckAt, 0.004f, 1.6f);
        if (shape.Has(BodyFeatures.Wing)) AddWing(tail + 0.24f);
        if (shape.Has(BodyFeatures.RoofRails)) AddRoofRail();
    }

    void AddMirror()
    {
        Vector3 foot = form.CabinAt(SideGlassStart + 0.3f, 0), size = new(0.18f, 0.105f, 0.085f);
        // Bodies taller than 2 m get an upright mirror, 0.34 high instead of 0.105.
        if (shape.Height > 2) size = new(0.16f, 0.34f, 0.08f);
        Vector3 middle = foot + new Vector3(0.16f, size.Y / 2 + 0.045f, -0.04f);
        (IsFine ? PaintedFittings.Tint(Color.White) : TrimFittings.Tint(Finish.Plastic.Color))
            .RoundedBox(middle, size, 0.04f, IsFine ? 2 : 1);
        TrimFittings.Tint(Finish.Black.Color)
            .Cylinder(foot + new Vector3(0.02f, -0.03f, 0), middle - Vector3.Up * 0.02f, 0.02f, 4, capped: false);
        if (IsFine) AddMirrorGlass(middle - Vector3.Forward * (size.Z / 2 + 0.002f), size.X * 0.4f, size.Y * 0.35f);
    }

    /// <summary>
    /// A door mirror's glass is convex, which also lets it show the sky at its top and the ground at its foot, as if it
    /// mirrored what lies behind.
    /// </summary>
    void AddMirrorGlass(Vector3 face, float halfWidth, float halfHeight)
    {
        const int Steps = 2;
        const float Bulge = 0.35f;
        Vector3[][] rows =
        [
            .. Enumerable.Range(-Steps, 2 * Steps + 1).Select(row => Enumerable.Range(-Steps, 2 * Steps + 1).Select(column =>
            {
                (float u, float v) = ((float)column / Steps, (float)row / Steps);
                // The bulge is full in the middle, half at the middle of each edge and nothing at
                // the corners. With a half height of 0.037 that makes 13 mm, 6 mm and 0.
                float depth = Bulge * halfHeight * (1 - (u * u + v * v) / 2);
                return face + Vector3.Right * (u * halfWidth) + Vector3.Up * (v * halfHeight) - Vector3.Forward * depth;
            }).ToArray()),
        ];
        TrimFittings.Use(CarMaterials.MirrorGlass, Color.Grey(0.85f)).Loft(rows, creaseAngle: 90);
        // The builder is shared, so without this the trim added next would be made of mirror
        // glass.
        TrimFittings.Use(CarMaterials.Trim);
    }

    void AddExhausts()
    {
        const float Radius = 0.045f;
        for (int i = 0; i < shape.Exhausts; i++)
        {
            // Further pipes go inwards, 2.4 radii apart, which leaves a gap of 0.4 radius between
            // them. On a car 1.8 wide they stand at 0.54, then 0.432.
            var at = new Vector2(shape.Width * 0.3f - i * 2.4f * Radius, form.SillAt(-shape.Front) + 0.06f);
            // The mouth stands 0.05 behind the hull's surface at that spot, or behind a point 0.1
            // inside the car's end where the probe finds none.
            var mouth = new Vector3(at, (hull.Probe(EndView(-1), at)?.Position.Z ?? 0.1f - shape.Front) - 0.05f);
            // Noted before the check for fine detail, so that Anchors has the mouths even where no
            // pipe is modelled.
            exhausts.Add(mouth);
            if (!IsFine) continue;
            TrimFittings.Tint(Finish.Chrome.Color).Cylinder(mouth, mouth + Vector3.Forward * 0.14f, Radius, 10);
            // A dark disc, 2 mm behind the end of the chrome so that the two don't share a plane,
            // passes for the hollow of the pipe.
            TrimFittings.Tint(shade).Cylinder(mouth - Vector3.Forward * 0.002f, mouth, Radius * 0.78f, 10);
        }
    }

    /// <summary>An aerofoil across the car that follows a surface at some height, and sweeps forwards at its tip.</summary>
    static void AddBlade(MeshBuilder mesh, float halfSpan, float z, float chord, Func<float, float, float> surface, float rise,
        float kick)
    {
        mesh.Tint(Color.White).Loft([.. ((float[])[0, 0.4f, 0.75f, 0.96f, 1]).Select(span =>
        {
            // The last section shrinks to a point, which closes the tip. The sweep grows with the
            // cube of the span: 0.038 at three quarters, 0.09 at the tip.
            float x = span * halfSpan, sweep = 0.09f * span * span * span, size = span == 1 ? 0 : chord;
            // The surface is sampled once per section, under its front edge, so the blade keeps
            // its profile instead of bending along the surface. Kick scales only the heights
            // behind the middle: a ducktail's upper back edge rises 0.16 * 0.22 * 1.6 = 0.056
            // rather than 0.035.
            return aerofoil.Select(p => new Vector3(x, surface(x, z + chord / 2) + rise + p.Y * size * (p.X < 0 ? kick : 1),
                z + sweep + p.X * size)).ToArray();
        })], closed: true, creaseAngle: 50);
    }

    void AddWing(float z)
    {
        (float half, float top) = (shape.Width * 0.43f, shape.Deck.Tail + 0.2f);
        // AddBlade tints its builder white, so the wing gets a builder of its own and enters the
        // trim under the plastic tint.
        var carbon = new MeshBuilder();
        AddBlade(carbon, half, z, 0.32f, (_, _) => top, 0, 1);
        TrimFittings.Tint(Finish.Plastic.Color).Add(carbon.ToMesh());
        TrimFittings.RoundedBox(new(half * 0.98f, top + 0.01f, z + 0.07f), new(0.016f, 0.12f, 0.34f), 0.008f);
        using (TrimFittings.At(new(half * 0.5f, top - 0.12f, z + 0.1f), new Vector3(-22, 0, 0)))
            TrimFittings.Box(default, new(0.02f, 0.27f, 0.12f));
    }

    void AddRoofRail()
    {
        float x = shape.Width / 2 * shape.Cabin.RoofWidth - 0.1f;
        // The first and last points lie 0.01 below the roof and the four between 0.04 above it, so
        // both ends of the rail sink into the roof.
        TrimFittings.Tint(Finish.Chrome.Color.Shaded(0.7f)).Tube([.. ((float[])[0.17f, 0.22f, 0.42f, 0.65f, 0.86f, 0.91f])
            .Select(along => float.Lerp(shape.Cabin.RoofFront, shape.Cabin.RoofBack, along))
            .Select((z, i) => new Vector3(x, form.RoofAt(x, z) + (i is 0 or 5 ? -0.01f : 0.04f), z))], 0.017f, IsFine ? 6 : 4);
    }

    void AddLoad()
    {
        (float front, float back) = (shape.Cabin.Back - 0.1f, -shape.Front);
        if (shape.Has(BodyFeatures.LoadBed) && form.Detail > Detail.Far) AddBed(front, back + 0.16f);
        if (shape.Has(BodyFeatures.Coach) && form.Detail > Detail.Far)
            TrimFittings.Tint(Color.Grey(0.8f)).RoundedBox(new(0, shape.Height + 0.04f, 0.6f), new(1.6f, 0.26f, 2.6f), 0.1f);
        // Unlike the bed and the coach's roof unit, the cargo box is built at Far too, and so
        // counts in the shadow that CarBuilder takes from a Far body.
        if (!shape.Has(BodyFeatures.CargoBox)) return;

        (float floor, float roof, float half) = (shape.Deck.Tail - 0.08f, shape.Height + 0.55f, shape.Width / 2);
        // Half a box, from the centre line to the side.
        Vector3 middle = new(half / 2, (floor + roof) / 2, (front + back) / 2), size = new(half, roof - floor, front - back);
        TrimFittings.Tint(Color.Hex(0xe6e8ea)).Box(middle, size, bottom: false);
        if (form.Detail == Detail.Far) return;
        PaintedFittings.Tint(Color.White).Panel(middle.WithX(half + Lift), Vector3.Forward * size.Z * 0.86f, Vector3.Up * 0.55f);
        TrimFittings.Tint(Color.Hex(0x8c929a));
        foreach (float x in (float[])[0.01f, half - 0.03f])
            TrimFittings.Box(new(x, middle.Y, back), new(0.05f, size.Y, 0.05f), bottom: false);
        foreach (float y in (float[])[floor + 0.05f, roof - 0.03f])
            TrimFittings.Box(middle.WithY(y), size.WithY(0.09f) + new Vector3(0.03f, 0, 0.06f));
    }

    void AddBed(float front, float back)
    {
        (float half, float floor) = (shape.Width / 2 - 0.24f, shape.WheelRadius + shape.ArchRadius + 0.02f);
        hull.Cut(View.Top.Box(-0.1f, back, half, front));
        // The path runs from the centre line round the outer corners and back, and stays open in
        // the middle, where the other half joins.
        Vector3[] walls = [new(0, 0, back), new(half, 0, back), new(half, 0, front), new(0, 0, front)];
        Vector3[] top = [.. walls.Select(point => point.WithY(form.DeckAt(point.X, point.Z) + 0.005f))];
        // The loft goes down from the rim to the floor, then in to the centre line, which makes
        // the walls and the floor in one piece.
        TrimFittings.Tint(Finish.Plastic.Color).Tube(top, 0.025f, 4)
            .Loft([top, [.. walls.Select(point => point.WithY(floor))],
                [.. walls.Select(point => new Vector3(0, floor, point.Z))]]);
    }
}
