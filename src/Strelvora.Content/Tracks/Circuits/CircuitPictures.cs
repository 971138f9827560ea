/*
 * Registers the two card pictures, each with one function that builds a whole small circuit and
 * another that photographs a copy of it. Both call makePath, so it must give the same shape each
 * time, or the camera would miss the road.
 */
namespace Strelvora.Content;

/// <summary>The pictures on the race and drift cards: small circuits, seen from over their roads.</summary>
static class CircuitPictures
{
    public const string Race = "TrackPictures/Race", Drift = "TrackPictures/Drift";

    public static void Register()
    {
        Register(Race, CircuitStyle.Race, from: -44, height: 4,
            () => CourseShape.PathThrough(CourseShape.Square(scale: 1, spacing: 120), drift: false));
        Register(Drift, CircuitStyle.Drift, from: 105, height: 6, () =>
        {
            Vector3[] points = CourseShape.Square(scale: 2, spacing: 50);
            // Even points move by -25 and odd ones by 25, which turns the plain square into a
            // winding course.
            CourseShape.Displace(points, index => (index % 2 == 0 ? -25 : 25, 0));
            return CourseShape.PathThrough(points, drift: true);
        });
    }

    /// <param name="from">Where the camera stands, in metres after the start.</param>
    static void Register(string picture, CircuitStyle style, float from, float height, Func<Spline> makePath) =>
        TrackPictures.Register(picture, () => Build(makePath(), style), circuit =>
        {
            const float LookAhead = 60;
            Spline path = makePath();
            Vector3 eye = path.PointAt(from / path.Length), target = path.PointAt((from + LookAhead) / path.Length);
            // Only the yaw is taken, so neither the road's slope nor the camera's height tilts the
            // view.
            float yaw = Quaternion.Facing(target - eye).Angles.Y;
            return TrackPictures.Shoot(circuit.Copy(), eye + Vector3.Up * height, yaw, tracks.Weather.Dry);
        });

    static SceneObject Build(Spline path, CircuitStyle style)
    {
        var circuit = new SceneObject("Circuit");
        // The remainder is dropped, so segments come out slightly longer than SegmentMetres and
        // still close the loop.
        int count = (int)path.Length / SetPointsCustomPath.SegmentMetres;
        foreach (SceneObject segment in new Circuit(path, count, style, Climate.Mild).Segments()) circuit.AddChild(segment);
        TrackIfStart line = circuit.GetBelow<TrackIfStart>()!;
        // The line is built with plain paint, so both pictures set its chequered material here.
        line.renderer.Materials = [line.startMaterial];
        return circuit;
    }
}
