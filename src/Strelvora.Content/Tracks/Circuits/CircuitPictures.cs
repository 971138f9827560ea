namespace Strelvora.Content;

/// <summary>The pictures on the race and drift cards: small circuits, seen from over their roads.</summary>
static class CircuitPictures
{
    public const string Race = "TrackPictures/Race", Drift = "TrackPictures/Drift";

    public static void Register()
    {
        TrackPictures.Register(Race, () => Shoot(CircuitStyle.Race, drift: false, spacing: 100, from: -42, height: 4));
        TrackPictures.Register(Drift, () => Shoot(CircuitStyle.Drift, drift: true, spacing: 55, from: 105, height: 6));
    }

    /// <param name="from">Where the camera stands, in metres after the start.</param>
    static SceneObject Shoot(CircuitStyle style, bool drift, int spacing, float from, float height)
    {
        const float LookAhead = 60, SegmentMetres = 20;
        Vector3[] points = CourseShape.Square(scale: drift ? 2 : 1, spacing);
        if (drift) CourseShape.Displace(points, index => (index % 2 == 0 ? -spacing / 2 : spacing / 2, 0));
        Spline path = CourseShape.PathThrough(points, drift);

        var set = new SceneObject("Circuit");
        foreach (SceneObject segment in new Circuit(path, (int)(path.Length / SegmentMetres), style, Climate.Mild).Segments())
            set.AddChild(segment);
        TrackIfStart line = set.GetBelow<TrackIfStart>()!;
        line.renderer.Materials = [line.startMaterial];

        Vector3 eye = path.PointAt(from / path.Length), target = path.PointAt((from + LookAhead) / path.Length);
        return TrackPictures.Shoot(set, eye + Vector3.Up * height, Quaternion.Facing(target - eye).Angles.Y, tracks.Weather.Dry);
    }
}
