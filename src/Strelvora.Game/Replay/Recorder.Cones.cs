namespace Strelvora.Game;

// On a drift track: a corridor of cones along the line that was driven, to be driven again.
public sealed partial class Recorder
{
    const int CorridorStepsBehind = 200, CorridorSteps = 1200;

    // Metres: from one pair to the next, and beside a car that stands across the corridor.
    const float ConeSpacing = 1.5f, ConeClearance = 0.5f;

    // A marker clears away other pairs' cones that stand in this box, which stops short of its own.
    const float MarkerInset = 1.5f, MarkerHeight = 1, MarkerLength = 2.25f;

    public SceneObject coneAroundCarExample = null!, createConesButton = null!;

    public List<SceneObject> generatedCones { get; } = [];

    /// <summary>Lays the corridor around the loaded step in place of the track's own cones, or takes it up again.</summary>
    public void CreateCones()
    {
        if (generatedCones.Count == 0)
        {
            LayCorridor(CorridorPath());
        }
        else
        {
            foreach (SceneObject marker in generatedCones) marker.Destroy();
            generatedCones.Clear();
        }
        GameController.ChangeActiveStateOfObjects(DriftTrackInstance.obj!.cones, generatedCones.Count == 0);
    }

    ReadOnlySpan<Vector3> CorridorPath()
    {
        bool beforeSeam = isOnLoop && recordFrameNumber < playFrameNumber;
        (int lowest, int highest) = beforeSeam ? (recordFrameNumber, frameLimit - 1) : (0, recordFrameNumber);
        int first = Math.Clamp(playFrameNumber - CorridorStepsBehind, lowest, highest);
        return recording.positions.AsSpan()[first..Math.Min(first + CorridorSteps, highest)];
    }

    void LayCorridor(ReadOnlySpan<Vector3> path)
    {
        float width = GameController.obj.car.Require<PlayerCarReferences>().carSize.Z + ConeClearance, travelled = 0;
        for (int i = 1; i < path.Length - 1; i++)
        {
            Vector3 previous = path[i - 1].WithY(0), direction = (path[i + 1] - path[i]).Normalized.WithY(0);
            travelled += Vector3.Distance(path[i - 1], path[i]);
            while (travelled >= ConeSpacing)
            {
                travelled -= ConeSpacing;
                generatedCones.Add(Marker(previous + direction * travelled, -direction, width));
            }
        }
    }

    SceneObject Marker(Vector3 place, Vector3 facing, float width)
    {
        var marker = new SceneObject("ConeMarker") { LocalPosition = place, LocalRotation = Quaternion.Facing(facing) };
        marker.Add(new Body { Kinematic = true });
        marker.Add(new BoxCollider { IsTrigger = true, Size = new(width - MarkerInset, MarkerHeight, MarkerLength) });
        marker.Add(new ConesAroundCarController { conearoundCarPrefab = coneAroundCarExample, width = width });
        return Scene.Add(marker);
    }
}
