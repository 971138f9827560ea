namespace Strelvora.Game;

/// <summary>On an endless road: brings the whole drive back to the origin before positions lose their precision.</summary>
[RunOrder(-100)]
public sealed class ObjectsToZero : Component
{
    const float FarthestDistance = 1500;

    // Shifts are multiples of 1/16 m, which floats subtract exactly: rounding would slowly open cracks between the modules.
    const float ShiftsPerMetre = 16;

    /// <summary>For what keeps world positions of its own. Raised in the physics step, with the offset to add to them.</summary>
    public static event Action<Vector3>? Shifted;

    CreateRoads? currentTrack;
    CreateTraffic? currentTraffic;

    protected override void OnFirstFrame()
    {
        currentTrack = Owner.GetBelow<CreateRoads>(includeInactive: true);
        currentTraffic = Owner.GetBelow<CreateTraffic>(includeInactive: true);
    }

    protected override void OnStep()
    {
        SceneObject car = GameController.obj.car;
        if (car.Position.Length() <= FarthestDistance || GameController.gameMode != GameModes.Street || Recorder.isPlay) return;
        if (currentTrack is null || currentTraffic is null) return;

        Vector3 offset = -Vector3.Round(car.Position.WithY(0) * ShiftsPerMetre) / ShiftsPerMetre;
        car.Position += offset;
        ShiftTraffic(currentTraffic, offset);
        foreach (CreateRoads.Transitions slot in currentTrack.transition) slot.RoadModule.Position += offset;
        foreach (ParticleEmitter emitter in Scene.FindAll<ParticleEmitter>()) emitter.Shift(offset);
        Physics.PushPoses();
        Shifted?.Invoke(offset);
    }

    static void ShiftTraffic(CreateTraffic traffic, Vector3 offset)
    {
        // Lane cars get their sideways share from the spawner, and cross cars all of it from their group.
        foreach (trafic slot in traffic.createdTraffic)
        {
            if (slot.horizontal)
            {
                slot.x += offset.X;
                continue;
            }
            slot.z += offset.Z;
            slot.currentTrafficCarObject.Position += offset.WithX(0);
        }
        traffic.horizontalParent?.Position += offset;
        traffic.Owner.Position += offset.WithZ(0);
    }
}
