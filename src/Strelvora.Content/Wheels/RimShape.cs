/*
 * Appends a rim to the given builder: first the spokes that SpokePatterns lays out, then the lip
 * with its barrel, then the hub. Spokes, dish and hub take their heights from FaceAt, so a change
 * of lip depth or concavity moves them together. The caller scales the builder to the real radius,
 * and gives the depth as a share of it too. At least one paint is needed.
 */
namespace Strelvora.Content;

/// <summary>Builds a rim of radius 1 about the y axis. Its edge lies at y = 0, and it faces up.</summary>
sealed class RimShape(MeshBuilder mesh, WheelDesign design, Material[] paints)
{
    /// <summary>
    /// WheelBuilder sets the brake disk 0.17 behind the lower end of the faces, so SpokeThickness
    /// must stay below that.
    /// </summary>
    const float HubRadius = 0.25f, DishRadius = 0.6f, SpokeThickness = 0.11f;

    // Parts with a paint of their own start out as a second tone.
    static readonly Color secondTone = Color.Grey(0.7f), flank = Color.Grey(0.5f);

    /// <param name="depth">To the back of the barrel.</param>
    public void Build(float depth)
    {
        Spokes();
        Lip(depth);
        Hub();
    }

    /// <summary>The height of the spokes' faces at a distance from the axle.</summary>
    public static float FaceAt(WheelDesign design, float radius) =>
        -design.LipDepth - design.Concavity * MathF.Pow(Maths.InverseLerp(1, HubRadius, radius), 1.5f);

    float Face(float radius) => FaceAt(design, radius);

    void Spokes()
    {
        mesh.Use(paints[0], design.Paints == 2 ? secondTone : Color.White);
        SpokePatterns.Knot[][] bars = SpokePatterns.Of(design);
        for (int repeat = 0; repeat < design.Count; repeat++)
            foreach (SpokePatterns.Knot[] bar in bars) Bar(bar, repeat);

        // A dish's bars start at 0.5, so this plate, reaching out to 0.63, covers their inner
        // ends.
        if (design.Family == SpokeFamily.Dish)
            mesh.Lathe([Raised(DishRadius + 0.03f, -0.02f), Raised(DishRadius, 0.03f), Raised(HubRadius, 0.01f)],
                WheelBuilder.Sides);
    }

    void Bar(SpokePatterns.Knot[] knots, int repeat)
    {
        Vector3[] path = [.. knots.Select(knot => Place(knot, repeat))];
        Vector3[][] sections = new Vector3[path.Length][];
        for (int i = 0; i < path.Length; i++)
        {
            // The direction at a knot runs between its neighbours, and an end knot uses its single
            // segment; a lone knot would give a zero vector.
            Vector3 along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            // The cross product with y is level, so a bar doesn't tilt sideways however steeply
            // its face climbs.
            Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * knots[i].Width / 2;
            Vector3 foot = path[i] - Vector3.UnitY * SpokeThickness;
            sections[i] = [foot - right * 1.15f, path[i] - right * 0.8f, path[i] + right * 0.8f, foot + right * 1.15f];
        }
        mesh.Loft(sections, creaseAngle: 60, creaseAcross: 30, shade: (_, point) => point is 0 or 3 ? flank : Color.White);
    }

    Vector3 Place(SpokePatterns.Knot knot, int repeat)
    {
        // Round 0.5 of repeat 1 with a Count of 5 is 1.5 / 5 of a turn, or 108 degrees. Sweep
        // grows with the square of the distance: 28 degrees at the edge are only 7 halfway out.
        float angle = (repeat + knot.Round) / design.Count * MathF.Tau + design.Sweep * Maths.DegToRad * knot.Out * knot.Out;
        return new(MathF.Sin(angle) * knot.Out, Face(knot.Out), MathF.Cos(angle) * knot.Out);
    }

    void Lip(float depth)
    {
        float inner = 1 - design.LipWidth;
        Vector2 step = new(inner, -design.LipDepth + 0.01f);
        // A single paint serves the lip too; with more, the lip takes the second.
        mesh.Use(paints[Math.Min(1, paints.Length - 1)]);
        mesh.Lathe([new(1, -0.02f), new(0.97f, 0.015f), step], WheelBuilder.Sides, creaseAngle: 70);
        mesh.Tint(Color.Grey(0.3f)).Lathe([step, new(inner - 0.04f, -depth)], WheelBuilder.Sides);
    }

    void Hub()
    {
        const int Sides = 10, Nuts = 5;
        float face = Face(HubRadius) + 0.02f;
        // With two paints the hub shares the spokes' paint, and so must share their tone.
        mesh.Use(paints[paints.Length == 3 ? 2 : 0], design.Paints > 1 ? secondTone : Color.White);
        mesh.Lathe([new(HubRadius + 0.03f, face - 0.06f), new(HubRadius - 0.02f, face), new(0, face)], Sides, creaseAngle: 20);

        mesh.Tint(Color.Grey(0.22f));
        float cap = design.CentreLock ? 0.15f : 0.085f, rise = design.CentreLock ? 0.07f : 0.015f;
        mesh.Lathe([new(cap, face), new(cap * 0.85f, face + rise), new(0, face + rise)], design.CentreLock ? 6 : 8);
        // The five nuts stand at 0.165, between the small cap's 0.085 and the plate's edge at
        // 0.23; a centre lock's cap nearly fills that space.
        if (design.CentreLock) return;
        foreach (Vector2 nut in Outlines.Circle(0.165f, Nuts))
            using (mesh.At(new Vector3(nut.X, face, nut.Y)))
                mesh.Lathe([new(0.035f, 0), new(0, 0.02f)], 5);
    }

    Vector2 Raised(float radius, float height) => new(radius, Face(radius) + height);
}
