/*
 * Sets up the CarCameras rig for a chosen view, while the rig itself moves the camera. SetCamera
 * measures the target and passes it to Follow, FixTo, Orbit or Centre, which set the rig's mode,
 * target and distances. The first frame starts with the chase view if the rig has a car, and each
 * key press then moves i on to the next view.
 */
using static Strelvora.Game.CarCameras;

namespace Strelvora.Game;

/// <summary>Steps the <see cref="CarCameras"/> beside it through its views with the C key.</summary>
public sealed class CarCamerasController : Component
{
    /// <summary>
    /// The key steps through these in order. Map must stay behind Orbit, where the cycle turns back
    /// to Chase, to be left out of it.
    /// </summary>
    public enum View { Chase, Driver, High, Fixed1, Fixed2, Side, Orbit, Map }

    /// <summary>The names, or tags, of the places on a car to which the camera can be fixed.</summary>
    public const string DriverPlace = "Fixed_Camera_Driver_View", FirstPlace = "Fixed_Camera_1", SecondPlace = "Fixed_Camera_2";

    const float Nearest = 4, OrbitDistance = 5;

    View i;

    CarCameras carCameras => Require<CarCameras>();

    /// <summary>The colliders' sizes are summed along each axis, and the largest sum counts.</summary>
    public static float FindMaxBoundingSize(SceneObject car)
    {
        // Sizes of (2, 1, 4) and (1, 1, 1) add up to (3, 2, 5) and give 5, even if the colliders
        // overlap. A car with no fitting collider gives 0, which SetCamera raises to its minimum.
        Vector3 sum = Vector3.Zero;
        foreach (Collider collider in car.GetAllBelow<Collider>())
            if (collider.Owner.Layer != Layers.Wheel && !collider.IsTrigger) sum += collider.Bounds.Size;
        return MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z));
    }

    public void SetCamera(View index, SceneObject target, bool setTarget)
    {
        CarCameras rig = carCameras;
        // Reset on every change of view, so that the driver's damping and mouse look do not carry
        // over to the other fixed places.
        rig.dampFixedCamera = rig.mouseOrbitFixedCamera = index == View.Driver;
        if (setTarget) rig.mtarget = target;

        // A size of 4 gives a reach of 4 and a chase distance of 6; a size of 2 gives 4 for both.
        float size = FindMaxBoundingSize(target), reach = MathF.Max(size, Nearest), chase = MathF.Max(1.5f * size, Nearest);
        switch (index)
        {
            case View.Chase: Follow(target, chase, aimDrop: 1 / 1.5f, yaw: 0, heightDamping: 100); break;
            case View.High: Follow(target, 2 * reach, aimDrop: 1 / 2.5f, yaw: 0, heightDamping: 100); break;
            case View.Side: Follow(target, reach, aimDrop: 1, yaw: 90, heightDamping: 50); break;
            case View.Driver: FixTo(target, DriverPlace); break;
            case View.Fixed1: FixTo(target, FirstPlace); break;
            case View.Fixed2: FixTo(target, SecondPlace); break;
            case View.Orbit: Orbit(target); break;
            case View.Map: Centre(Cameras.Map, target); break;
        }
    }

    protected override void OnFirstFrame()
    {
        if (carCameras.mtarget is { } car) SetCamera(View.Chase, car, setTarget: false);
    }

    protected override void OnUpdate()
    {
        // The key does nothing while the map is shown or the rig has no car.
        if (carCameras is not { mycamera: not Cameras.Map, mtarget: { } car } || !Input.WasPressed(Key.C)) return;
        i = i == View.Orbit ? View.Chase : i + 1;
        SetCamera(i, car, setTarget: false);
    }

    /// <summary>
    /// The camera stands half its distance above the car, and aimDrop is the share of that height
    /// by which the aim is lowered. At distance 6 the height is 3: a drop of 1 / 1.5 aims 1 above
    /// the car's position, and a drop of 1 aims right at it.
    /// </summary>
    void Follow(SceneObject car, float distance, float aimDrop, float yaw, float heightDamping)
    {
        CarCameras rig = carCameras;
        (rig.mycamera, rig.target, rig.rotationDamping, rig.heightDamping) = (Cameras.SmoothLookAt, car, 3, heightDamping);
        (rig.distance, rig.height, rig.pitchAngle, rig.yawAngle) = (distance, distance / 2, -distance / 2 * aimDrop, yaw);
    }

    void FixTo(SceneObject car, string place)
    {
        // Only direct children are searched. If none matches, the rig keeps what it was following.
        Centre(Cameras.FixedTo, car.Children.FirstOrDefault(child => child.Name == place || child.Tag == place)
            ?? carCameras.target);
        // Clears the angles left by an orbit or by mouse look, so that the view starts straight
        // ahead.
        carCameras.x = carCameras.y = 0;
    }

    void Orbit(SceneObject car)
    {
        CarCameras rig = carCameras;
        (rig.mycamera, rig.target, rig.x, rig.y) =
            (Cameras.MouseOrbit, car, Owner.Angles.Y, Maths.AngleBetween(0, Owner.Angles.X));
        // A fixed view leaves a distance of 0, which is below the default minimum of 4 and becomes
        // 5. A distance within the limits is kept.
        if (rig.distance < rig.distanceMin || rig.distance > rig.distanceMax) rig.distance = OrbitDistance;
    }

    void Centre(Cameras mode, SceneObject? target)
    {
        CarCameras rig = carCameras;
        (rig.mycamera, rig.target) = (mode, target);
        // CarCameras adds height to a fixed place's position, so a value left from a chase would
        // lift the camera off it.
        rig.distance = rig.height = rig.yawAngle = rig.pitchAngle = 0;
    }
}
