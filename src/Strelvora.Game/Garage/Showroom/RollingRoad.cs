namespace Strelvora.Game;

/// <summary>Carries the room along with a car in the rig test, so that only the road seems to move.</summary>
[RunOrder(100)]
public sealed class RollingRoad : Component
{
    public SceneObject room = null!, belt = null!;

    /// <summary>Hidden meanwhile.</summary>
    public SceneObject turntable = null!;

    /// <summary>The metres after which the belt's pattern repeats.</summary>
    public float period = 1;

    protected override void OnEnable() => turntable.Active = false;

    protected override void OnDisable() => (turntable.Active, room.LocalPosition) = (true, Vector3.Zero);

    protected override void OnAfterUpdate()
    {
        float along = GameController.obj.car.Position.Z;
        room.LocalPosition = Vector3.Forward * along;
        belt.LocalPosition = Vector3.Forward * MathF.Round(along / period) * period;
    }
}
