/*
 * Assembles a car's fixed interior from simple solids, placed by the CockpitLayout and drawn into
 * one builder, which Build turns into a single object. The builder is shared state: it holds the
 * current material, and At sets a local frame until its using block ends. Soft, Metal and Glowing
 * switch the material and hand the builder back, so a piece drawn without them takes whatever was
 * set last. The fine flag decides which pieces are made and how finely.
 */
namespace Strelvora.Content;

/// <summary>
/// All that is fixed inside a car, as one mesh. The coarse one is for the glimpse through a moving car's windows.
/// </summary>
sealed partial class Furniture(CockpitLayout layout, Color upholstery, bool fine, Material? backlight = null)
{
    public static readonly Color Plastic = Color.Hex(0x41444b), Dark = Color.Hex(0x1b1c20), Alloy = Color.Hex(0xb9bdc4);

    readonly MeshBuilder b = new(CockpitMaterials.Soft);
    readonly CabinSpace room = layout.Room;

    public SceneObject Build()
    {
        Dashboard();
        Binnacle();
        b.Mirrored(FrontSeat);
        // The rear bench appears in both meshes, but the bulkhead only in the fine one, so a
        // coarse car without rear seats has nothing behind the front ones.
        if (room.HasRearSeats) RearBench();
        else if (fine) Bulkhead();
        if (fine)
        {
            Cluster();
            CentreStack();
            Console();
            Pedals();
            InsideMirror();
            b.Mirrored(Door);
        }
        return b.ToObject(fine ? "Furniture" : "CoarseFurniture");
    }

    MeshBuilder Soft(Color color) => b.Use(CockpitMaterials.Soft, color);

    MeshBuilder Metal() => b.Use(CockpitMaterials.Metal, Alloy);

    /// <summary>
    /// Both materials wear the instrument sheet, so b.Uv must be set to its glow area first. With
    /// no backlight the trim uses the unlit displays, whatever the car's lights do.
    /// </summary>
    MeshBuilder Glowing(Color color)
    {
        b.Uv = InstrumentPictures.Glow;
        return b.Use(backlight ?? CockpitMaterials.Displays, color);
    }

    void Cushion(Color color, Vector3 center, Vector3 size, float radius) =>
        Soft(color).RoundedBox(center, size, radius, fine ? 2 : 1);

    void FrontSeat()
    {
        Color bolster = upholstery.Shaded(0.62f);
        // The negative angle raises the front edge of the seat, while a positive one, as on the
        // dials, leans the top away from the driver.
        using (b.At(layout.Hips + new Vector3(0, -0.13f, 0.13f), new Vector3(-8, 0, 0)))
        {
            // The coarse cushion takes in the width of the bolsters, which the fine one adds
            // separately: they reach from 0.15 to 0.25 and overlap the middle, which ends at 0.17.
            Cushion(upholstery, Vector3.Zero, new(fine ? 0.34f : 0.48f, 0.12f, 0.5f), 0.05f);
            if (fine) b.Mirrored(() => Cushion(bolster, new(0.2f, 0.02f, 0), new(0.1f, 0.16f, 0.48f), 0.05f));
        }
        // Turns about the hips by the same recline from which the layout works out Hips, so the
        // backrest stays in line with the driver.
        using (b.At(layout.Hips, new Vector3(-layout.Recline, 0, 0)))
        {
            Cushion(bolster, new(0, 0.21f, -0.175f), new(0.48f, 0.62f, 0.11f), 0.055f);
            Cushion(bolster, new(0, 0.635f, -0.125f), new(0.24f, 0.17f, 0.09f), 0.045f);
            if (!fine) return;
            // The pleats are as tall as their spacing, 0.14, so they touch, and their rounded
            // edges form the grooves.
            for (int pleat = 0; pleat < 4; pleat++)
                Cushion(upholstery, new(0, 0.14f * pleat, -0.125f), new(0.3f, 0.14f, 0.05f), 0.02f);
            b.Mirrored(() =>
            {
                Cushion(bolster, new(0.205f, 0.18f, -0.11f), new(0.09f, 0.48f, 0.16f), 0.045f);
                // Bridges the gap between the backrest, which ends at 0.52, and the headrest,
                // which starts at 0.55; both ends are buried, so no caps are needed.
                Metal().Cylinder(new(0.06f, 0.5f, -0.17f), new(0.06f, 0.6f, -0.13f), 0.006f, capped: false);
            });
        }
    }

    void RearBench()
    {
        float width = 2 * room.HalfWidth - 0.2f, top = room.Cowl.Y + 0.02f, seat = layout.Hips.Y - 0.1f;
        if (fine) Cushion(upholstery, new(0, seat, room.Back + 0.3f), new(width, 0.14f, 0.42f), 0.06f);
        // The frame sits at the top of the backrest, which hangs down from it, so the tilt swings
        // the foot forward: by about 0.145 for a height of 0.6.
        using (b.At(new(0, top, room.Back + 0.02f), new Vector3(-14, 0, 0)))
        {
            float height = top - seat;
            Cushion(upholstery.Shaded(0.62f), Vector3.Down * height / 2, new(width, height, 0.12f), 0.06f);
            if (fine) b.Mirrored(() =>
            {
                Cushion(upholstery, new(width * 0.27f, -height / 2 - 0.02f, 0.06f), new(0.36f, height - 0.1f, 0.05f), 0.025f);
                Cushion(upholstery, new(width * 0.27f, 0.055f, 0.01f), new(0.22f, 0.12f, 0.08f), 0.04f);
            });
        }
    }

    void Bulkhead()
    {
        float width = 2 * room.HalfWidth - 0.08f, top = room.Cowl.Y - 0.01f, z = room.Back + 0.04f;
        Cushion(Plastic, new(0, (top + room.Floor) / 2, z), new(width, top - room.Floor, 0.12f), 0.04f);
        // Panels 0.31 of the width apart and 0.29 wide leave narrow gaps; centred on the wall's
        // front face, they stand out by half their depth.
        for (int panel = -1; panel <= 1; panel++)
            Cushion(upholstery, new(panel * 0.31f * width, top - 0.17f, z + 0.06f), new(0.29f * width, 0.22f, 0.03f), 0.015f);
    }

    void Console()
    {
        // The front runs 0.2 past the brow, so the console ends beneath the dashboard, and the
        // lever follows the wheel to stay within reach.
        float top = layout.Armrest, back = layout.Hips.Z - 0.15f, front = layout.Brow.Z + 0.2f, lever = layout.Wheel.Z - 0.03f;
        Cushion(Plastic, new(0, (top + room.Floor) / 2, (front + back) / 2), new(0.2f, top - room.Floor, front - back), 0.03f);
        Cushion(upholstery, new(0, top + 0.02f, back + 0.2f), new(0.18f, 0.06f, 0.36f), 0.03f);
        Metal().RoundedBox(new(0, top, lever), new(0.13f, 0.012f, 0.2f), 0.006f);
        Soft(Dark).Cylinder(new(0, top, lever), new(0, top + 0.08f, lever - 0.01f), 0.045f, sides: 10, endRadius: 0.012f);
        Metal().Ellipsoid(new(0, top + 0.1f, lever - 0.012f), new(0.024f, 0.028f, 0.026f));
    }

    /// <summary>
    /// Offsets count leftwards from the throttle, 0.13 right of the eyes, so the pads lie at 0.13,
    /// 0.01 and -0.13 from the driver's middle.
    /// </summary>
    void Pedals()
    {
        (float, float, float)[] pads = [(0, 0.05f, 0.13f), (0.12f, 0.08f, 0.07f), (0.26f, 0.07f, 0.07f)];
        foreach ((float left, float width, float height) in pads)
            using (b.At(layout.Pedal - Vector3.Right * left, new Vector3(35, 0, 0)))
            {
                Metal().RoundedBox(new(0, 0, 0.008f), new(width, height, 0.012f), 0.005f);
                Soft(Dark).Box(new(0, 0.11f, 0.02f), new(0.015f, 0.22f, 0.015f));
            }
    }

    void InsideMirror()
    {
        Vector3 mount = room.Header + new Vector3(0, 0.012f, -0.005f), glass = room.Header + new Vector3(0, -0.034f, -0.015f);
        Soft(Dark).Cylinder(mount, glass + Vector3.Forward * 0.01f, 0.008f);
        using (b.At(glass, new Vector3(0, 14, 0)))
        {
            Vector2[] outline = Outlines.Rounded(Outlines.Rectangle(0.16f, 0.046f), 0.02f, steps: 3);
            Soft(Dark).Prism(outline, 0, 0.02f);
            // The two scales differ because the outline is much wider than tall: they leave a
            // nearly even rim of about 0.0035.
            b.Use(CockpitMaterials.Mirror, Color.Grey(0.6f))
                .Polygon([.. outline.Select(corner => corner * new Vector2(0.955f, 0.85f))], -0.001f);
        }
    }

    /// <summary>The right one.</summary>
    void Door()
    {
        // The belt is the height at which the dashboard meets the pillar, and the pieces hang from
        // it; the sill's outer side has the dashboard's inset, 0.015 from the half width.
        float wall = room.HalfWidth - 0.035f, belt = layout.CowlAt(1).Y, middle = layout.Eyes.Z + 0.27f;
        Cushion(Plastic, new(wall - 0.01f, belt - 0.03f, middle), new(0.06f, 0.07f, 1.02f), 0.028f);
        Cushion(upholstery, new(wall - 0.005f, belt - 0.15f, middle - 0.05f), new(0.04f, 0.16f, 0.85f), 0.02f);
        Cushion(Plastic, new(wall - 0.03f, belt - 0.25f, middle - 0.1f), new(0.09f, 0.05f, 0.55f), 0.022f);
        Metal().RoundedBox(new(wall - 0.03f, belt - 0.11f, middle + 0.25f), new(0.016f, 0.022f, 0.11f), 0.008f);
    }
}
