/*
 * Builds the moving layer of the instrument cluster and hands its pieces to the components that
 * drive them. Build hangs needles, read-outs and a hazard lamp under one tilted object, then
 * stores them in the DashBoard and PlayerLight it is given. The angles and factors it sets there
 * come from the same constants as the scales that InstrumentPictures paints.
 */
namespace Strelvora.Content;

/// <summary>What moves in the cluster: two needles, and the speed and the gear between the dials.</summary>
static class Instruments
{
    public static SceneObject Build(CockpitLayout layout, DashBoard dashboard, PlayerLight lights, Material backlight)
    {
        var cluster = new SceneObject("Instruments") { LocalPosition = layout.Dials };
        cluster.LocalAngles = new(Furniture.ClusterTilt, 0, 0);
        dashboard.tachoMeterNeedleOnBoard = AddNeedle(cluster, backlight, side: -1);
        dashboard.speedoMeterNeedleOnBoard = AddNeedle(cluster, backlight, side: 1);
        dashboard.digitalSpeedoOnBoard = AddReadout(cluster, height: 0.03f, size: 0.028f);
        dashboard.digitalGearOnBoard = AddReadout(cluster, height: -0.008f, size: 0.036f);
        dashboard.tachoMeterNeedleAngle = dashboard.speedoMeterNeedleAngle = InstrumentPictures.Rest;
        dashboard.RPMFactor = 10 * InstrumentPictures.Sweep / InstrumentPictures.TopRevs;
        // This gives 270 / 400 = 0.675 degrees per unit of speed: at 200 the needle has turned 135
        // degrees from its rest at -135 and points straight up.
        dashboard.speedoMeterFactor = InstrumentPictures.Sweep / InstrumentPictures.TopSpeed;
        dashboard.RPMsmoothing = 14;
        lights.WarningIndicator = AddHazardLamp(cluster);
        return cluster;
    }

    static MeshRenderer AddHazardLamp(SceneObject cluster)
    {
        var b = new MeshBuilder(CockpitMaterials.Displays) { Uv = InstrumentPictures.Glow };
        b.Tint(Theme.Danger).Polygon(Outlines.Circle(0.01f, 3));
        MeshRenderer lamp = cluster.AddChild("HazardLamp", new(0, -0.04f, -0.002f)).Add(b.ToRenderer());
        lamp.Enabled = false;
        return lamp;
    }

    static Needle AddNeedle(SceneObject cluster, Material backlight, int side)
    {
        const float Length = 0.9f * Furniture.DialRadius;
        var b = new MeshBuilder(backlight) { Uv = InstrumentPictures.Glow };
        b.Tint(Theme.Accent).Polygon([new(-0.0028f, -0.01f), new(-0.001f, Length), new(0.001f, Length), new(0.0028f, -0.01f)]);
        b.Tint(Color.Grey(0.2f)).Polygon(Outlines.Circle(0.008f, 12), -0.001f);
        SceneObject needle = cluster.AddChild(b.ToObject("Needle"));
        // The mesh has its hub at the origin, so with that origin on the dial's centre a turn of
        // the object swings the blade about the hub.
        needle.LocalPosition = new(side * Furniture.DialOffset, 0, -0.003f);
        return needle.Add<Needle>();
    }

    /// <summary>
    /// A width of 0.62 of the height nearly matches the 40 by 64 pixel cells of the digit strip
    /// (0.625), so the characters keep their proportions.
    /// </summary>
    static MeshLabel AddReadout(SceneObject cluster, float height, float size) =>
        cluster.AddChild("Readout", new(0, height, -0.002f)).Add(new MeshLabel
        {
            Characters = InstrumentPictures.Characters,
            Material = CockpitMaterials.Digits,
            CellSize = new(0.62f * size, size),
        });
}
