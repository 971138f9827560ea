namespace Strelvora.Content;

/// <summary>Traffic for a track that is a closed route rather than a ring of modules.</summary>
public static class WaypointTraffic
{
    // A car is put on any waypoint but the two round another car, so they must be a car's length farther apart than
    // the distance at which one counts as reached.
    const float Spacing = 12;

    public static SceneObject Build(Centreline route)
    {
        var traffic = new SceneObject("Traffic");
        traffic.Add<GeneralWayPointsController>();
        SceneObject holder = traffic.AddChild("Lanes").Add<LanesHolder>().Owner.AddChild("Route").Add<WayPointsHolder>().Owner;
        traffic.Add(new AITrafficController
        {
            aiTrafficCarsPrefabs = TrafficTemplates.WaypointCars(),
            wayPoints = [.. route.Spaced(Spacing).Select(along => holder.AddChild(Places.Marker("Waypoint", route, along)))],
            dontSpawnDistanceCoefficient = 0.65f,
        });
        return traffic;
    }
}
