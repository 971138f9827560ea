/*
 * Picks a new route by place name; any other name gets a lap of the generated track if a level
 * generator exists at that moment, and otherwise the test straight.
 */
namespace Strelvora.Harness;

/// <summary>
/// A PathRoute given kmh holds that speed through bends; the drag and generated ones brake as
/// planned.
/// </summary>
public static class Routes
{
    /// <summary>An easy drive through the catalogue entry of that name.</summary>
    public static IRoute Through(string place) => place switch
    {
        "highway" or "city" or "country" => new LaneRoute(kmh: 80),
        "town" => new PathRoute(Town.Course, kmh: 45, Town.LaneMiddle),
        "harbour" => new PathRoute(Harbour.Course, kmh: 40),
        "airfield" => new PathRoute(Airfield.Course, kmh: 55),
        "arena" => new PathRoute(Arena.Course, kmh: 40),
        "drag" => new PathRoute([new(DragStrip.Lane, 0, 0), new(DragStrip.Lane, 0, 900)]) { TopKmh = 100 },
        _ when LevelGenerator.Instance is { } generator => new PathRoute(PathRoute.LapOf(generator.Path)) { Cornering = 3.5f },
        _ => new PathRoute(TestStraight.FirstKilometres, kmh: 100),
    };
}
