/*
 * Follows a driven car and fails on the first frame in which the road, the camera or the traffic
 * does something a player would notice. Drive runs the game until enough metres are covered and
 * calls Check once per frame, which updates the totals and then runs the separate checks.
 * Positions are compared relative to the car, so a shift of the whole world does not count as a
 * jump. The two public static checks on cars keep no state and can be used without a watch.
 */
namespace Strelvora.Tests;

/// <summary>Checks, frame by frame, all that would give away that the road is a ring and the origin moves.</summary>
sealed class DriveWatch(TestGame game)
{
    // Metres in one frame, beyond what speed explains.
    const float LargestJump = 0.7f, SeenRange = 100;

    // In m/s, up or down.
    const float LargestBounce = 0.25f;

    /// <summary>
    /// Where each object stood relative to the car when last checked. Entries are refreshed even
    /// for objects out of sight, so the next comparison always spans one check.
    /// </summary>
    readonly Dictionary<SceneObject, Vector3> offsets = [];
    Vector3? lastPosition;

    public float Metres { get; private set; }
    public int OriginShifts { get; private set; }

    /// <summary>
    /// The slowest speed only sets the time limit: 700 m at 10 km/h gives 700 / 2.78 = 252 seconds.
    /// </summary>
    public void Drive(float metres, float slowestKmh)
    {
        float goal = Metres + metres;
        game.Until(() => Check() >= goal, timeout: metres / (slowestKmh / 3.6f));
    }

    float Check()
    {
        Vector3 position = game.Car.Position;
        Assert.True(position.AllFinite && position.Length() < 1510, $"The car is at {position}.");
        // On the first call there is no last position, so the car counts as not having moved.
        float moved = Vector3.Distance(position, lastPosition ?? position);
        lastPosition = position;
        // No car covers 1000 m in a frame, so such a step is the origin moving. Its length is left
        // out of Metres.
        if (moved > 1000) OriginShifts++;
        else Metres += moved;

        RoadIsWhole(position);
        NothingJumps(position);
        if (Time.FrameCount % 4 == 0) NoCarIsInsideAnother(game, $"after {Metres} m");
        return Metres;
    }

    void RoadIsWhole(Vector3 car)
    {
        CreateRoads ring = CreateRoads.obj!;
        // The slots are reused in turn, so their order in the array says nothing about their
        // place; sorting by Z makes neighbours comparable.
        float[] middles = [.. ring.transition.Select(slot => slot.RoadModule.Position.Z).Order()];
        for (int i = 1; i < middles.Length; i++) Assert.Equal(ring.RoadLenght, middles[i] - middles[i - 1]);
        Assert.InRange(car.Z - middles[ring.MiddleRoad], -ring.RoadLenght, ring.RoadLenght);

        foreach (Wheel wheel in game.Car.Require<Axles>().allWheels)
        {
            bool found = Physics.CastRay(wheel.Owner.Position, Vector3.Down, 5, LayerMask.Of(Layers.Road), out CastHit road);
            Assert.True(found && wheel.onGroundDown, $"{wheel} has no road under it after {Metres} m.");
            Assert.Equal(0, road.Point.Y, 1e-3f);
        }
        Assert.InRange(game.Car.Require<Body>().Velocity.Y, -LargestBounce, LargestBounce);
    }

    void NothingJumps(Vector3 car)
    {
        float ownTravel = game.Car.Require<Body>().Velocity.Length() * Time.Delta;
        // The camera is allowed no travel of its own, only LargestJump relative to the car.
        Follow(game.Controller.currentCamera!.Owner, 0);
        foreach (trafic slot in CreateTraffic.obj!.createdTraffic.Where(slot => !slot.horizontal))
            Follow(slot.currentTrafficCarObject, ownTravel + 30 * Time.Delta);
        foreach (CreateRoads.Transitions slot in CreateRoads.obj!.transition) Follow(slot.RoadModule, ownTravel);

        void Follow(SceneObject seen, float travel)
        {
            Vector3 offset = seen.Position - car;
            // A jump counts if either end of it is within SeenRange: from 300 m to 90 m fails,
            // from 300 m to 150 m passes as unseen recycling.
            if (offsets.TryGetValue(seen, out Vector3 before) && MathF.Min(offset.Length(), before.Length()) < SeenRange
                && Vector3.Distance(offset, before) > travel + LargestJump)
                Assert.Fail($"{seen} jumped from {before} to {offset} after {Metres} m.");
            offsets[seen] = offset;
        }
    }

    /// <param name="when">Says when, should one be.</param>
    public static void NoCarIsInsideAnother(TestGame game, string when)
    {
        // A wreck lies askew, so the box around it says little.
        (trafic Slot, Bounds Box)[] cars =
        [
            .. CreateTraffic.obj!.createdTraffic.Where(slot => slot.Owner.ActiveInScene && !slot.crash)
                .Select(slot => (slot, slot.currentTrafficCarObject.Require<Collider>().Bounds)),
        ];
        for (int i = 0; i < cars.Length; i++)
        {
            for (int j = 0; j < i; j++)
            {
                // The overlap along each axis, negative where the boxes are apart: spans 0 to 2
                // and 1.5 to 3 share 0.5. Height is not looked at, and 10 cm of contact is let
                // pass.
                Vector3 shared = Vector3.Min(cars[i].Box.Max, cars[j].Box.Max) - Vector3.Max(cars[i].Box.Min, cars[j].Box.Min);
                if (shared.X > 0.1f && shared.Z > 0.1f && Vector3.Distance(cars[i].Box.Center, game.Car.Position) < 5000)
                    Assert.Fail($"{Describe(cars[i].Slot)} is inside {Describe(cars[j].Slot)} {when}.");
            }
        }
    }

    /// <summary>How far the models of two cars, as they are drawn, reach into each other; negative while they are apart.</summary>
    public static float DrawnOverlap(SceneObject a, SceneObject b)
    {
        (Box one, Box other) = (Drawn(a), Drawn(b));
        Vector3 apart = other.Center - one.Center;
        Vector3[] sides = [.. one.Axes, .. other.Axes];
        // Parallel edges give a cross product of almost zero length, which cannot be normalised;
        // the face normals already cover that case.
        IEnumerable<Vector3> crossed = one.Axes.SelectMany(_ => other.Axes, Vector3.Cross).Where(axis => axis.Length() > 1e-3f);
        return sides.Concat(crossed.Select(Vector3.Normalize))
            .Min(axis => one.Reach(axis) + other.Reach(axis) - MathF.Abs(Vector3.Dot(apart, axis)));
    }

    /// <summary>The box that the shown model of a car fills: a level of detail, or the shell of a wreck without its loose parts.</summary>
    static Box Drawn(SceneObject car)
    {
        // Parts are measured in the car's own space, so the box turns with the car instead of
        // growing as it would along world axes.
        Matrix4x4.Invert(car.WorldMatrix, out Matrix4x4 toCar);
        Bounds[] parts =
        [
            .. car.GetAllBelow<MeshRenderer>()
                .Where(part => part.Owner.Name is "Near" or "Middle" or "Far" or "Shell" && part.Mesh is not null)
                .Select(part => part.Mesh!.Bounds.Transformed(part.Owner.WorldMatrix * toCar)),
        ];
        // Throws if no part matches, so the car must have at least one of the named models.
        Bounds box = parts.Aggregate((all, part) => all.Including(part));
        ref readonly Matrix4x4 m = ref car.WorldMatrix;
        Vector3[] axes = [new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23), new(m.M31, m.M32, m.M33)];
        return new(Vector3.Transform(box.Center, m), [.. axes.Select(Vector3.Normalize)], box.Size / 2);
    }

    readonly record struct Box(Vector3 Center, Vector3[] Axes, Vector3 Half)
    {
        /// <summary>
        /// Half the length of the box's shadow on the axis, which must be of unit length.
        /// </summary>
        public float Reach(Vector3 axis) => Half.X * MathF.Abs(Vector3.Dot(Axes[0], axis))
            + Half.Y * MathF.Abs(Vector3.Dot(Axes[1], axis)) + Half.Z * MathF.Abs(Vector3.Dot(Axes[2], axis));
    }

    static string Describe(trafic slot) =>
        $"{slot.currentTrafficCarObject} at {slot.currentTrafficCarObject.Position}, {slot.currentspeed} m/s";
}
