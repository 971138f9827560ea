/*
 * Shapes the dashboard and its vents, the hood, the dials, the steering column and the centre
 * stack, all drawn into the builder b. Edge and Top return functions that turn a place across the
 * car, from -1 to 1, into a point; Dashboard samples them at shared stations and lofts the rows.
 * Dashboard and Binnacle also have a coarse form, while Build calls Cluster and CentreStack for
 * the fine mesh alone. Smaller z is nearer the driver.
 */
namespace Strelvora.Content;

sealed partial class Furniture
{
    /// <summary>From the middle of the cluster to the middle of each dial, and the dials' radius.</summary>
    public const float DialOffset = 0.086f, DialRadius = 0.056f;

    /// <summary>The degrees by which the dials lean back, to face the eyes.</summary>
    public const float ClusterTilt = 18;

    void Dashboard()
    {
        // Stations crowd towards the ends because the bend grows with the fourth power: Edge comes
        // back 0.006 at 0.5, 0.059 at 0.9 and 0.09 at 1.
        float[] stations =
            fine ? [-1, -0.97f, -0.9f, -0.75f, -0.5f, -0.25f, 0, 0.25f, 0.5f, 0.75f, 0.9f, 0.97f, 1] : [-1, -0.8f, 0, 0.8f, 1];
        if (!fine)
        {
            Band(Plastic, Edge(0.3f, 0.1f), Edge(0, 0), layout.CowlAt);
            return;
        }
        // Each band starts on the line where the one before ended, so the colours meet without a
        // gap; move such a line in both calls.
        Band(Plastic.Shaded(0.7f), Edge(0.4f, 0.3f), Edge(0.3f, 0.07f), Edge(0.22f, 0.012f), Edge(0.165f, 0));
        Band(upholstery, Edge(0.165f, 0), Edge(0.155f, -0.018f), Edge(0.12f, -0.02f), Edge(0.098f, -0.008f), Edge(0.094f, 0.02f));
        // This strip lies deeper than the lips above and below it, and the vents sit in it: 0.04
        // high, centred at 0.066, between the lines at 0.036 and 0.094.
        Band(Dark, Edge(0.094f, 0.02f), Edge(0.036f, 0.02f));
        Band(Plastic, Edge(0.036f, 0.02f), Edge(0.033f, -0.004f), Edge(0.018f, -0.008f), Edge(0.005f, 0.004f),
            Top(0.12f, 0.012f), Top(0.45f, 0.016f), Top(0.8f, 0.004f));
        Band(Dark, Top(0.8f, 0.004f), Top(0.84f, -0.002f), Top(1, 0.002f));

        Metal().Tube([.. stations.Select(Edge(0.096f, -0.008f))], 0.004f);
        Glowing(Theme.Accent.Shaded(0.75f)).Tube([.. stations.Select(Edge(0.168f, -0.006f))], 0.0018f, sides: 4);
        foreach (float across in (float[])[-0.87f, 0.33f, 0.87f]) Vent(Edge(0.066f, 0.012f)(across), 0.13f);

        // The lines are given from the driver's knees up and away to the windscreen.
        void Band(Color color, params Func<float, Vector3>[] lines) =>
            Soft(color).Loft([.. lines.Select(line => stations.Select(line).ToArray())], creaseAngle: 75);
    }

    /// <summary>A line across the dashboard's face, which wraps round towards the doors.</summary>
    Func<float, Vector3> Edge(float below, float ahead) => across =>
    {
        // Brow stands in for the cowl's height and the cowl's own fall towards the pillars is
        // kept, so in the middle the height is simply Brow.Y - below.
        Vector3 cowl = layout.CowlAt(across);
        return new(cowl.X, cowl.Y - room.Cowl.Y + layout.Brow.Y - below, layout.Brow.Z + ahead - 0.09f * MathF.Pow(across, 4));
    };

    /// <summary>A line across its top, at a share of the way to the windscreen.</summary>
    Func<float, Vector3> Top(float share, float swell) => across =>
        Edge(0, 0)(across).LerpTo(layout.CowlAt(across), share) + Vector3.Up * swell * (1 - MathF.Pow(across, 4));

    void Vent(Vector3 center, float width)
    {
        // The cube keeps the sign, so vents on the two sides turn opposite ways: about 15 degrees
        // at 0.87 of the half width, under 1 at 0.33, and none in the middle.
        Vector2[] frame = Outlines.Rounded(Outlines.Rectangle(width, 0.04f), 0.012f);
        using (b.At(center + new Vector3(0, 0, -0.008f), new Vector3(0, 24 * MathF.Pow(center.X / room.HalfWidth, 3), 0)))
        {
            Rim(Metal(), frame, 0.0025f);
            for (int slat = -1; slat <= 1; slat++)
                Soft(Plastic.Shaded(1.3f)).Box(new(0, slat * 0.01f, 0.004f), new(width, 0.003f, 0.008f));
        }
    }

    /// <summary>
    /// Repeats the first point at the end, since the tube would otherwise stop one side short of a
    /// closed ring.
    /// </summary>
    static void Rim(MeshBuilder mesh, Vector2[] outline, float radius) =>
        mesh.Tube([.. outline.Append(outline[0]).Select(point => new Vector3(point, 0))], radius);

    /// <summary>The hood over the dials, which sinks into the dashboard towards the windscreen.</summary>
    void Binnacle()
    {
        Vector2[] arch = [new(-0.185f, -0.08f), new(-0.175f, 0.07f), new(0, 0.105f), new(0.175f, 0.07f), new(0.185f, -0.08f)];
        if (fine) arch = Outlines.Rounded(arch, 0.075f, steps: 4);
        // Brings the far end of the hood level with the dashboard: the arch's peak, 0.105 * 0.8 =
        // 0.084 before rounding, ends 0.001 below Brow.Y.
        float sunk = layout.Brow.Y - layout.Dials.Y - 0.085f;
        using (b.At(layout.Dials))
        {
            Soft(Plastic).Loft([Section(0.95f, -0.045f), Section(1, -0.05f), Section(1.06f, -0.035f), Section(1.06f, 0.06f),
                Section(0.8f, 0.32f, sunk)],
                closed: true, creaseAngle: 80);
            // The lining ends on the very section with which the shell begins, so the two join at
            // the mouth.
            Soft(Dark).Loft([Section(0.93f, 0.012f), Section(0.95f, -0.045f)], closed: true);
            // Lies 0.002 behind the dial faces, which Cluster draws at 0 in the same tilted frame,
            // so the dials stay in front.
            using (b.At(Vector3.Zero, new Vector3(ClusterTilt, 0, 0))) Soft(Dark.Shaded(0.4f)).Polygon(arch, 0.002f);
        }

        // Sections ahead of the dials lean by 0.33 of their height, close to the tangent of
        // ClusterTilt (0.325 for 18 degrees); those nearer the driver stay upright. Change the two
        // together.
        Vector3[] Section(float size, float ahead, float rise = 0) =>
            [.. arch.Select(point =>
                new Vector3(point.X * size, point.Y * size + rise, ahead + (ahead > 0 ? 0.33f * point.Y : 0)))];
    }

    void Cluster()
    {
        Vector2[] face = Outlines.Circle(DialRadius, 28);
        using (b.At(layout.Dials, new Vector3(ClusterTilt, 0, 0)))
            foreach ((UvRect picture, int side) in ((UvRect, int)[])[(InstrumentPictures.RevCounter, -1),
                (InstrumentPictures.Speedometer, 1)])
                using (b.At(Vector3.Right * side * DialOffset))
                {
                    // Takes the car's own backlight, so the dials follow its lights; without one,
                    // Picture falls back to the unlit displays.
                    Picture(picture, face, 0, backlight);
                    Rim(Metal(), face, 0.0028f);
                }

        using (b.At(layout.Wheel, new Vector3(CockpitLayout.WheelTilt, 0, 0)))
        {
            Cushion(Dark, new(0, -0.01f, 0.16f), new(0.11f, 0.09f, 0.24f), 0.035f);
            // The stalks name no material and so take the dark one that Cushion has just set on b.
            b.Mirrored(() => b.Cylinder(new(0.05f, 0, 0.09f), new(0.17f, 0.02f, 0.075f), 0.006f, endRadius: 0.01f));
        }
    }

    void Picture(UvRect picture, Vector2[] outline, float z, Material? material = null)
    {
        b.Uv = picture;
        b.Use(material ?? CockpitMaterials.Displays).Polygon(outline, z);
    }

    void CentreStack()
    {
        using (b.At(layout.Brow + new Vector3(0, -0.04f, -0.045f), new Vector3(12, 9, 0)))
        {
            // The housing's front lies at z 0 and the picture 0.001 before it, with a border of
            // about 0.012 left all round.
            Soft(Dark).RoundedBox(new(0, 0, 0.015f), new(0.256f, 0.136f, 0.03f), 0.01f, steps: 2);
            Picture(InstrumentPictures.CentreScreen, Outlines.Rectangle(0.23f, 0.112f), -0.001f);
        }
        using (b.At(layout.Brow + new Vector3(0, -0.25f, -0.015f), new Vector3(16, 0, 0)))
        {
            Cushion(Dark, new(0, -0.04f, 0.03f), new(0.23f, 0.32f, 0.1f), 0.02f);
            Vent(new(0, 0.08f, -0.02f), 0.18f);
            for (int knob = -1; knob <= 1; knob++)
            {
                Vector3 at = new(knob * 0.066f, 0.01f, -0.02f);
                // The dark cap is narrower than the metal and stands 0.002 further out, which
                // leaves the metal showing as a ring; the glowing mark lies 0.001 before the cap.
                Metal().Cylinder(at, at.WithZ(-0.036f), 0.019f, sides: 14);
                Soft(Dark).Cylinder(at, at.WithZ(-0.038f), 0.015f, sides: 14);
                Glowing(Theme.Accent).Panel(at + new Vector3(0, 0.008f, -0.019f), Vector3.Right * 0.003f, Vector3.Up * 0.009f);
            }
        }
    }
}
