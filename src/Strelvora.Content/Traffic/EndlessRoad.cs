namespace Strelvora.Content;

/// <summary>Makes a street track out of road modules and lanes: the ring, its traffic and the floating origin.</summary>
public static class EndlessRoad
{
    // Metres from the player. Lane traffic comes and goes in the haze; cross traffic, behind the houses at the corner.
    const float TrafficDistance = 380, CrossTrafficDistance = 110;

    // How far from the middle of its lane a car may drive, in metres.
    const float Stray = 0.2f;

    // From the middle of the outermost lane to the edge of the crossroad, and from there to the stop lines.
    const float CrossroadMargin = 3, StopLineSetBack = 4;

    // Wide enough for a car that has left down a side street, and too deep and tall to be jumped.
    static readonly Vector3 RingTriggerSize = new(2000, 200, 8);
    static readonly Vector3 StopLineSize = new(2.6f, 4, 0.3f);

    /// <summary>
    /// Modules have their pivot at the centre and the road along z. One with <see cref="RoadModuleConditions"/> is a crossroad,
    /// whose side street has the same lanes. The player starts in the outermost lane.
    /// </summary>
    public static SceneObject Build(string name, SceneObject[] modules, float moduleLength, int ringSize, params Lane[] lanes)
    {
        var track = new SceneObject(name);
        track.Add<ObjectsToZero>();
        SceneObject road = track.AddChild("Road"), examples = road.AddChild("Examples");
        examples.Active = false;
        foreach (SceneObject module in modules)
        {
            examples.AddChild(module);
            foreach (IntersectionTrigger shift in module.GetAllBelow<IntersectionTrigger>(includeInactive: true))
                shift.parentOfRoadsForTranslate = road;
            if (module.GetBelow<IntersectionController>() is { } lights) AddStopLines(module, lights, lanes);
        }

        // Below the road, so that the lanes move with it when a side street makes it jump.
        SceneObject traffic = road.AddChild(new SceneObject("Traffic") { Active = false });
        road.Add(new CreateRoads
        {
            NumberOfRoads = ringSize,
            RoadLenght = moduleLength,
            RoadExample = modules,
            RoadForwardTransitionExample = RingTrigger(examples, "Forward"),
            RoadBackwardTransitionExample = RingTrigger(examples, "Backward"),
            TrafficParent = traffic.Add(new CreateTraffic
            {
                distance = TrafficDistance,
                horizontal = modules.Any(module => module.Get<RoadModuleConditions>() is not null),
                horizontalDistance = CrossTrafficDistance,
                lanes = BothWays([.. lanes.OrderByDescending(lane => lane.Middle)]),
            }),
        });
        return track;
    }

    static SceneObject RingTrigger(SceneObject parent, string name)
    {
        SceneObject trigger = parent.AddChild(name);
        trigger.Layer = Layers.PlayerTrigger;
        trigger.Add(new BoxCollider { Size = RingTriggerSize, IsTrigger = true });
        trigger.Add<road_new>();
        return trigger;
    }

    static CreateTraffic.Lanes[] BothWays(Lane[] outermostFirst)
    {
        CreateTraffic.Lanes[] forward =
        [
            .. outermostFirst.Select((lane, index) => new CreateTraffic.Lanes
            {
                positionX = lane.Middle,
                minOffsetPositionX = -Stray,
                maxOffsetPositionX = Stray,
                speed = lane.Kmh / 3.6f,
                trafficPrefab = TrafficTemplates.Slot(lane.Heavy),
                canTurnLeft = index < outermostFirst.Length - 1,
                canTurnRight = index > 0,

                // Passing everybody on the verge takes no skill.
                rightOvertakesGivesScores = index > 0,
            }),
        ];
        var oncoming = Enumerable.Reverse(forward).Select(lane => lane with { positionX = -lane.positionX, backward = true });
        return [.. forward, .. oncoming];
    }

    /// <summary>Makes the traffic in those lanes obey the lights of a crossing that is centred on an object.</summary>
    public static void AddStopLines(SceneObject module, IntersectionController lights, Lane[] lanes)
    {
        float halfSize = lanes.Max(lane => lane.Middle) + CrossroadMargin;
        SceneObject holder = module.AddChild("Stop lines");
        BoxCollider[] road = Lines(0, 180), cross = Lines(90, 270);
        holder.Add(new StopLines { lights = lights, halfSize = halfSize, roadLines = road, crossLines = cross });

        BoxCollider[] Lines(params float[] headings) =>
            [.. headings.SelectMany(heading => lanes.Select(lane => Line(heading, lane)))];

        BoxCollider Line(float heading, Lane lane)
        {
            Quaternion facing = Quaternion.FromAngles(0, heading, 0);
            var place = new Vector3(lane.Middle, StopLineSize.Y / 2, -halfSize - StopLineSetBack);
            SceneObject line = holder.AddChild("Stop line", facing * place);
            (line.LocalRotation, line.Layer, line.Tag) = (facing, Layers.ColliderForTC, Tags.TrafficSafeObstacle);
            return line.Add(new BoxCollider { Size = StopLineSize, IsTrigger = true });
        }
    }
}
