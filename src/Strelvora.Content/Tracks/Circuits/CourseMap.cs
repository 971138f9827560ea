using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The map of a generated course: a drawing on a layer of its own, and the camera that looks down on it.</summary>
static class CourseMap
{
    const int Pixels = 768;

    // The drawing lies under the ground and the marker faces the sky, so that no other view can show them.
    const float Depth = -60;

    const float MapSize = 168;

    // Half widths of the drawn road, in metres: its pale edge, and the tarmac inside it.
    const float RoadEdge = 12, Tarmac = 8;

    static readonly Material ink = new(Shading.Unlit) { Name = "Map" };

    public static RenderTarget View { get; } = new(Pixels, Pixels) { Name = "Course map" };

    public static void AddTo(SceneDraft scene)
    {
        View.Resize(Pixels, Pixels);
        SceneObject map = scene.Controller.trackMiniMap = scene.Add(new SceneObject("TrackMiniMap") { Active = false });
        map.Add(new MeshRenderer { Materials = [ink], CastsShadows = false });
        map.Add(new CreateTrackTask
        {
            camera = map.AddChild(new SceneObject("Camera")
            {
                LocalPosition = Vector3.Up * CreateTrackTask.CameraHeight,
                LocalAngles = new(90, 0, 0),
            }).Add(Lens()),
            player = map.AddChild(Marker()),
            miniCameraUI = Frame().Out(out SceneObject frame),
            drawCourse = path => Ribbon(Circuit.LineOf(path, legs: (int)path.Length / 8)).ToMesh(),
        });
        map.SetLayerOfTree(Layers.Map);
        scene.Readouts.Add(frame);
    }

    /// <summary>A stretch of road as the map shows it.</summary>
    public static SceneObject Drawing(Centreline line) => OnMap(Ribbon(line), "Map");

    /// <summary>
    /// The line across the road that stands for the start: pale like the road's edges and no wider than they are, so that it
    /// cannot be taken for a second arrow beside the car's marker, which stands on it at the start.
    /// </summary>
    public static SceneObject StartMark(Centreline line) =>
        OnMap(Band(new MeshBuilder(ink), line, halfWidth: RoadEdge, lift: 2, Theme.Ink), "StartMark");

    static SceneObject OnMap(MeshBuilder shapes, string name)
    {
        var drawing = new SceneObject(name) { Layer = Layers.Map };
        drawing.Add(shapes.ToRenderer(name)).CastsShadows = false;
        return drawing;
    }

    static MeshBuilder Ribbon(Centreline line) =>
        Band(Band(new MeshBuilder(ink), line, halfWidth: RoadEdge, lift: 0, Theme.Ink), line, halfWidth: Tarmac, lift: 1,
            Color.Hex(0x56637A));

    static MeshBuilder Band(MeshBuilder mesh, Centreline line, float halfWidth, float lift, Color color) =>
        mesh.Tint(color).Loft([.. line.Stations().Select(along => new[]
        {
            line.Point(along, -halfWidth).WithY(Depth + lift), line.Point(along, halfWidth).WithY(Depth + lift),
        })]);

    static Camera Lens() => new()
    {
        Target = View,
        Depth = -10,
        Layers = LayerMask.Of(Layers.Map),
        Far = 2 * CreateTrackTask.CameraHeight,
        Background = Color.Clear,
        Atmosphere = new(),
        DrawsShadows = false,
        PostProcessing = false,
    };

    /// <summary>An arrowhead in the car's colour, on a larger one that makes any colour show.</summary>
    static SceneObject Marker()
    {
        SceneObject marker = OnMap(Arrow(13, Color.White), "Marker");
        marker.AddChild(OnMap(Arrow(24, Theme.Accent), "Outline")).LocalPosition = Vector3.Down;
        return marker;

        static MeshBuilder Arrow(float size, Color color) => new MeshBuilder(ink).Tint(color)
            .Triangle(new Vector3(-0.8f, 0, -0.7f) * size, Vector3.Forward * 1.2f * size, Vector3.Forward * -0.45f * size)
            .Triangle(Vector3.Forward * -0.45f * size, Vector3.Forward * 1.2f * size, new Vector3(0.8f, 0, -0.7f) * size);
    }

    static SceneObject Frame() =>
        Shape(Theme.Glass.WithAlpha(0.75f), Theme.ControlRadius).Named("MiniMap").Holding(Picture(View).Filling(Theme.Tight))
            .Sized(MapSize, MapSize).At(Anchor.TopLeft, Theme.Wide, Theme.Wide + Theme.ControlHeight + Theme.Gap).Hidden().Owner;
}
