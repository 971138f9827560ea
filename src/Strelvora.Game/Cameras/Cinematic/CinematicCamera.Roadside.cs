namespace Strelvora.Game;

// Planted beside the way that the car is about to take.
public sealed partial class CinematicCamera
{
    const float RoadsideOffset = 5, StandingHeight = 2;

    // Metres all round the camera's way down from where it is planted to where it stands. A lamp post or a trunk nearer
    // than this would fill much of the picture once the camera zooms in on the car beyond it.
    const float RoomToStand = 2.5f;

    static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);
    static readonly LayerMask InTheWay = LayerMask.Of(Layers.Default, Layers.PlayerCar);
    static readonly LayerMask InTheWayOfPlanting = LayerMask.Of(Layers.Default, Layers.PlayerCar, Layers.TrafficCar);

    Vector3 targetModifiedPositionForStaticMode;

    /// <summary>
    /// Beside where the car will be in a second: on this side if that can be reached and stood on, else on the other.
    /// </summary>
    Vector3? RoadsideSpot(Vector3 side)
    {
        Vector3 above = Car.Position + Vector3.Up * PlantedHeight, ahead = above + car!.Velocity;
        foreach (Vector3 spot in (ReadOnlySpan<Vector3>)[ahead + side * RoadsideOffset, ahead - side * RoadsideOffset])
        {
            if (!Physics.CastSphere(above, 1, (spot - Car.Position).Normalized, Speed + 1, InTheWayOfPlanting, out _)
                && HasRoomToStand(spot))
                return spot;
        }
        return null;
    }

    /// <summary>Whether the camera can come down from a spot to its standing height with nothing close beside it.</summary>
    bool HasRoomToStand(Vector3 spot)
    {
        float standing = Car.Position.Y + StandingHeight, top = MathF.Max(spot.Y, standing);
        var reach = new Vector3(RoomToStand, (top - standing) / 2 + RoomToStand, RoomToStand);
        return Physics.OverlapBox(spot.WithY((top + standing) / 2), reach, Quaternion.Identity, InTheWayOfPlanting).IsEmpty;
    }

    bool IsHidden(Vector3 alongCar)
    {
        Vector3 sight = car!.WorldCenterOfMass + Vector3.Up + alongCar - Owner.Position;
        return Physics.CastRay(Owner.Position, sight.Normalized, sight.Length(), Scenery, out _);
    }

    void Stand()
    {
        modifiedPositionForDynamicMode = Vector3.Zero;
        Vector3 here = Owner.Position, target = targetModifiedPositionForStaticMode.WithY(Car.Position.Y + StandingHeight);
        float reach = Maths.Clamp(0.05f * DistanceToCarHorizontal, 0.75f, 2);
        if (RotateCamera.existTouch) target += Joystick(gain: new(0.1f, 0.15f), limit: new(20, 25)) * (reach * Time.RealDelta);

        if (target != here && Physics.CastSphere(here, 0.5f, (target - here).Normalized, 2, InTheWay, out CastHit hit))
            target = here + (target - here) * (hit.Distance * 0.5f);
        targetModifiedPositionForStaticMode = target;
        Owner.Position = here.LerpTo(target, Time.RealDelta * MathF.Min(Vector3.Distance(here, target), 1));
    }

    void AimFromRoadside()
    {
        Vector3 point = Car.Position + Car.Forward * (3 * Maths.Clamp01(0.1f * Speed));
        Quaternion wanted = Quaternion.Facing(point - Owner.Position);
        Owner.Rotation = Owner.Rotation.SlerpTo(wanted, Time.RealDelta * (1 + 0.3f * Owner.Rotation.AngleTo(wanted)));
    }
}
