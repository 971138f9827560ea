using static Strelvora.Game.MissionZone;

namespace Strelvora.Content;

/// <summary>Lays out a mission's course by describing the way through it, move by move, from where the car starts.</summary>
public sealed class MissionCourse
{
    const float PointGap = 0.5f, ConeGap = 4;

    readonly SceneObject root = new("Course");
    readonly List<(SceneObject Marker, AngleControl? Stop)> zones = [];
    readonly List<Stretch> stretches = [];
    readonly Rng rng = new(7);
    readonly SceneObject start;
    Vector3 position;
    float yaw, coneLane, sinceCones;
    bool backwards, isCircuit;

    public MissionCourse(float x = 0, float z = 0, float heading = 0)
    {
        (position, yaw) = (new(x, 0, z), heading);
        start = Put(new SceneObject("Start"));
        stretches.Add(new([position], Backwards: false));
    }

    /// <summary>The way through. The car stops at the end of every stretch but the last.</summary>
    public IReadOnlyList<Stretch> Stretches => stretches;

    Quaternion Heading => Quaternion.FromAngles(0, yaw, 0);

    /// <summary>A lap of a closed line, with gates evenly spaced and the finish where it starts.</summary>
    public static MissionCourse Around(Centreline line, int gates, float width, float from = 6)
    {
        Vector3 At(float along) => line.Point((from + along) % line.Length);
        float YawAt(float along) => Quaternion.Facing(At(along + 1) - At(along)).Angles.Y;

        // The finish stands a little behind the start, so that the car does not begin in it.
        const float Setback = 8;
        var course = new MissionCourse(At(Setback).X, At(Setback).Z, YawAt(Setback)) { isCircuit = true };
        course.stretches[0].Points.AddRange(Enumerable.Range(1, (int)line.Length - 1).Select(metre => At(Setback + metre)));
        for (int gate = 1; gate <= gates; gate++)
        {
            (course.position, course.yaw) = (At(line.Length * gate / gates), YawAt(line.Length * gate / gates));
            course.Gate(width);
        }
        return course;
    }

    public MissionCourse Straight(float metres) => Move(metres, 0);

    /// <summary>Steers to the right for positive degrees, in reverse too.</summary>
    public MissionCourse Turn(float degrees, float radius) => Move(MathF.Abs(degrees) * Maths.DegToRad * radius, degrees);

    public MissionCourse ChangeDirection()
    {
        backwards = !backwards;
        stretches.Add(new([position], backwards));
        return this;
    }

    /// <summary>From here on, cones stand on both sides of a lane of this width; 0 ends them.</summary>
    public MissionCourse Coned(float width)
    {
        (coneLane, sinceCones) = (width, ConeGap);
        return this;
    }

    public MissionCourse Cone(float right, float ahead = 0) => Place(Props.Cone(), right, ahead);

    public MissionCourse ParkedCar(float right, float ahead = 0, float turned = 0)
    {
        var bay = new SceneObject("Parked");
        bay.AddChild(TrafficTemplates.Parked(rng)).Active = true;
        return Place(bay, right, ahead, turned);
    }

    public MissionCourse Gate(float width = 8) => Zone(CourseMarkers.Gate(width));

    /// <summary>
    /// A bay in which the car must come to rest. It points the way that the car is to face, unless that is backwards.
    /// </summary>
    public MissionCourse Stop(AngleControl angle, bool seenFromAbove = true)
    {
        Zone(CourseMarkers.Bay(angle, seenFromAbove), angle);
        stretches.Add(new([position], backwards));
        return this;
    }

    /// <summary>The template. The last gate or bay is its finish.</summary>
    public SceneObject Build()
    {
        if (!isCircuit) root.AddChild(CourseMarkers.Arrows(stretches));
        root.Add(new MissionItem
        {
            spawnPoint = start,
            oneByOne = true,
            checkpoints = [.. Enumerable.Range(0, zones.Count - 1).Select(index => Armed(index, new MissionCheckPointTrigger()))],
            finishTrigger = Armed(zones.Count - 1, CourseMarkers.FinishOf(zones[^1].Marker)),
        });
        Props.RecordAll(root);
        return root;
    }

    T Armed<T>(int index, T trigger) where T : MissionZone
    {
        (SceneObject marker, AngleControl? stop) = zones[index];
        trigger.activateNotificationOnEnable = index > 0;
        (trigger.needStopCar, trigger.angleControl, trigger.checkDistancePoint) =
            (stop is not null, stop ?? default, marker.Find("Centre"));
        return marker.Add(trigger);
    }

    MissionCourse Move(float metres, float degrees)
    {
        int steps = (int)MathF.Ceiling(metres / PointGap), way = backwards ? -1 : 1;
        for (int i = 0; i < steps; i++)
        {
            yaw += way * degrees / steps / 2;
            position += Heading * Vector3.Forward * way * metres / steps;
            yaw += way * degrees / steps / 2;
            stretches[^1].Points.Add(position);
            if (coneLane == 0 || (sinceCones += metres / steps) < ConeGap) continue;
            sinceCones = 0;
            Cone(-coneLane / 2).Cone(coneLane / 2);
        }
        return this;
    }

    MissionCourse Zone(SceneObject zone, AngleControl? stop = null)
    {
        zone.Active = false;
        zones.Add((Put(zone, turned: stop == AngleControl.Backward ? 180 : 0), stop));
        return this;
    }

    MissionCourse Place(SceneObject item, float right, float ahead, float turned = 0)
    {
        Put(item, right, ahead, turned);
        return this;
    }

    SceneObject Put(SceneObject item, float right = 0, float ahead = 0, float turned = 0)
    {
        (item.LocalPosition, item.LocalAngles) = (position + Heading * new Vector3(right, 0, ahead), new(0, yaw + turned, 0));
        return root.AddChild(item);
    }

    public sealed record Stretch(List<Vector3> Points, bool Backwards);
}
