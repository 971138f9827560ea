/*
 * Turns the half body held by a Bodywork into meshes for both sides. Whole gives a single mesh,
 * Parts gives separate objects, and Lining gives the inside; the first two share the drawing and
 * material helpers at the end. Take and Cut remove pieces from the Bodywork's own panels, so one
 * Bodywork serves either Whole or Parts, once.
 */
namespace Strelvora.Content;

/// <summary>Mirrors the half of a body into whole meshes.</summary>
sealed class BodyAssembly(Bodywork work, CarMaterials materials, bool opaqueGlass)
{
    static readonly Color darkGlass = Color.Hex(0x10161e);

    /// <summary>One mesh. With lamps, its slots are paint, headlamps, tail lamps, left and right indicators, and trim.</summary>
    public MeshBuilder Whole(bool withLamps)
    {
        var mesh = new MeshBuilder();
        // The order of drawing sets the order of the material slots, so paint has to come first.
        DrawBoth(mesh, work.Panels.Take(Coat.Paint));
        if (withLamps)
        {
            DrawBoth(mesh, work.Panels.Take(Coat.HeadLamp));
            DrawBoth(mesh, work.Panels.Take(Coat.TailLamp));
            Skin indicators = work.Panels.Take(Coat.Indicator);
            // The two sides have different indicator materials, so they are drawn apart, left
            // before right, rather than through DrawBoth.
            foreach (int side in (int[])[-1, 1]) Draw(mesh, indicators, side);
        }
        // What is left shares the trim material and keeps its look through colour. Without lamps,
        // the lamps are still among the panels and are drawn here too.
        foreach (Skin rest in (Skin[])[work.Panels, work.Windscreen, work.SideWindows, work.RearWindow])
            mesh.Mirrored(() => rest.DrawInto(mesh, AsTrim));
        return WithFittings(mesh);
    }

    /// <summary>Separate objects under a parent, so that each can light up, dent, shatter or come off.</summary>
    public CarParts Parts(SceneObject parent)
    {
        Skin panels = work.Panels;
        (Skin head, Skin tail, Skin indicators) =
            (panels.Take(Coat.HeadLamp), panels.Take(Coat.TailLamp), panels.Take(Coat.Indicator));
        // Lamps are taken before the bonnet and bumpers are cut, or a lamp within a bumper's zone
        // would leave with the bumper. The shell is drawn last, from whatever remains.
        SceneObject reverse = Both("ReverseLamps", panels.Take(Coat.Reverse)), bonnet = Both("Bonnet", panels.Cut(work.Bonnet()));
        SceneObject front = Both("FrontBumper", panels.Cut(work.Bumper(1))),
            rear = Both("RearBumper", panels.Cut(work.Bumper(-1)));
        return new(
            Part("Shell", WithFittings(DrawBoth(new(), panels))), bonnet, front, rear,
            [Both("Windscreen", work.Windscreen), Both("SideWindows", work.SideWindows), Both("RearWindow", work.RearWindow)],
            [One("HeadLampLeft", head, -1), One("HeadLampRight", head, 1)],
            [One("TailLampLeft", tail, -1), One("TailLampRight", tail, 1)],
            reverse, One("IndicatorLeft", indicators, -1), One("IndicatorRight", indicators, 1));

        SceneObject Both(string name, Skin half) => Part(name, DrawBoth(new(), half));

        // Side -1 is the left and 1 the right.
        SceneObject One(string name, Skin half, int side) => Part(name, Draw(new(), half, side));

        SceneObject Part(string name, MeshBuilder mesh)
        {
            SceneObject part = parent.AddChild(mesh.ToObject(name, mesh.ToMesh().Bounds.Center));
            part.Require<MeshRenderer>().CastsShadows = false;
            return part;
        }
    }

    public SceneObject Lining()
    {
        var lining = new SceneObject("Lining");
        var cloth = new Material { Name = "Lining" };
        var mesh = new MeshBuilder();
        // One material covers the whole lining, and each finish supplies only its colour.
        lining.Add(mesh.Mirrored(() => work.Lining.DrawInto(mesh, finish => (cloth, finish.Color))).ToRenderer()).CastsShadows =
            false;
        return lining;
    }

    MeshBuilder WithFittings(MeshBuilder mesh)
    {
        // The fittings become meshes once, and the mirrored action then adds them for both sides.
        // Painted ones take the car's paint, while trim keeps its own materials.
        Mesh painted = work.PaintedFittings.ToMesh(), trim = work.TrimFittings.ToMesh();
        Material[] trimMaterials = work.TrimFittings.Materials;
        return mesh.Mirrored(() => mesh.Use(materials.Paint).Add(painted).Add(trim, trimMaterials));
    }

    MeshBuilder DrawBoth(MeshBuilder mesh, Skin half) => Draw(Draw(mesh, half, 1), half, -1);

    MeshBuilder Draw(MeshBuilder mesh, Skin half, int side)
    {
        // The half lies at positive x, so a scale of -1 makes the left side. The scale ends with
        // the using block, leaving the builder ready for the next piece.
        using (mesh.At(Matrix4x4.CreateScale(side, 1, 1)))
            half.DrawInto(mesh, finish =>
                finish.Coat == Coat.Glass && opaqueGlass ? AsTrim(finish) : (MaterialOf(finish.Coat, side), finish.Color));
        return mesh;
    }

    (Material, Color) AsTrim(Finish finish) =>
        (CarMaterials.Trim,
            finish.Coat switch { Coat.Trim => finish.Color, Coat.Glass => darkGlass, var lamp => MaterialOf(lamp, 1).Color });

    /// <summary>
    /// The side matters for indicators only. AsTrim passes 1 for either side, so there both
    /// indicators take the right one's colour.
    /// </summary>
    Material MaterialOf(Coat coat, int side) => coat switch
    {
        Coat.Paint => materials.Paint,
        Coat.Glass => materials.Glass,
        Coat.HeadLamp => materials.HeadLamps,
        Coat.TailLamp => materials.TailLamps,
        Coat.Reverse => materials.ReverseLamps,
        Coat.Indicator => side < 0 ? materials.LeftIndicator : materials.RightIndicator,
        _ => CarMaterials.Trim,
    };
}
