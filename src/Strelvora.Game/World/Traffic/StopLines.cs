namespace Strelvora.Game;

/// <summary>
/// Makes traffic obey a crossroad's lights. A car only looks straight ahead, so the two streams would drive through each
/// other; a closed stop line is a presence collider that it brakes for as for a standing car.
/// </summary>
public sealed class StopLines : Component
{
    // A line stays open for a car that is too close to stop, in metres; ever less so, that a long queue cannot hold it open.
    const float StoppingRoom = 16, LeastStoppingRoom = 4, RoomLostPerSecond = 3;

    static readonly LayerMask Presences = LayerMask.Of(Layers.ColliderForTC);

    public IntersectionController lights = null!;

    /// <summary>One for each lane, facing the way that it is driven; enabled while it is closed.</summary>
    public BoxCollider[] roadLines = [], crossLines = [];

    /// <summary>Half the side of the square that the two streams share, in metres.</summary>
    public float halfSize;

    bool roadHasGreen, isClearing;
    float secondsClearing;

    protected override void OnEnable() => Open(roadHasGreen = true);

    protected override void OnStep()
    {
        if (lights.forwardGreen != roadHasGreen) (roadHasGreen, isClearing, secondsClearing) = (lights.forwardGreen, true, 0);
        if (!isClearing) return;

        secondsClearing += Time.Step;
        if (!TryClose(roadHasGreen ? crossLines : roadLines)) return;

        // However long it takes: letting the other stream in among stuck cars would lock the crossroad for good.
        if (IsFree(Owner.Position, new(halfSize), Quaternion.Identity)) Open(roadHasGreen);
    }

    static bool IsFree(Vector3 center, Vector3 half, Quaternion rotation)
    {
        foreach (Collider presence in Physics.OverlapBox(center, half, rotation, Presences, triggers: true))
            if (presence.Body?.Get<TrafficCrash>() is { crashed: false }) return false;
        return true;
    }

    void Open(bool road)
    {
        isClearing = false;
        foreach (BoxCollider line in roadLines) line.Enabled = !road;
        foreach (BoxCollider line in crossLines) line.Enabled = road;
    }

    bool TryClose(BoxCollider[] lines)
    {
        float room = MathF.Max(StoppingRoom - secondsClearing * RoomLostPerSecond, LeastStoppingRoom);
        bool allClosed = true;
        foreach (BoxCollider line in lines)
        {
            Vector3 approach = line.Owner.Position - line.Owner.Forward * (room / 2);
            if (!line.Enabled) line.Enabled = IsFree(approach, line.Size.WithZ(room) / 2, line.Owner.Rotation);
            allClosed &= line.Enabled;
        }
        return allClosed;
    }
}
