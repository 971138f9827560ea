/*
 * Moves a lane car by setting its rotation, position and velocity directly, without wheels. Casts
 * down to the road give the two points that its pitch and ride height come from; casts ahead set
 * the obstacle flags, which keep RecoverSpeed from accelerating. Both run only on some steps, and
 * their results stay in fields in between. The tag on the presence collider tells the cars behind
 * whether to brake hard or just to keep their distance.
 */
namespace Strelvora.Game;

public sealed partial class trafic
{
    // Metres per second squared.
    const float Acceleration = 1 / 0.15f, CrashDeceleration = 1 / 0.03f;

    // Steps skipped between two casts. A car slower than the crawling speed, in m/s, casts seldom.
    const float CrawlingSpeed = 1;
    const int SkipsWhenCrawling = 30, BrakeSkips = 2, FlatLaneSkips = 15, FlatCrossSkips = 5;

    const float SmallestSlope = 0.01f, RoadRayHeight = 100;
    const float BrakeReach = 15, HardBrakeRate = 5, StandingDistance = 6;

    static readonly LayerMask RoadSurface = LayerMask.Of(Layers.Road);
    static readonly LayerMask Obstacles = LayerMask.Of(Layers.ColliderForTC, Layers.PlayerCar);

    int randomInitialFrame, rotationRaySkipFrameCount, brakeRaySkipFrameCount;
    Vector3 frontBottomPoint, rearBottomPoint;

    /// <summary>Something is close ahead.</summary>
    public bool obstacleDetected { get; private set; }

    /// <summary>It is the player, a wreck, or a car that brakes for one of them.</summary>
    public bool unsafeObstacleDetected { get; private set; }

    /// <summary>
    /// Mean road height less the mean local height of the two bottom points: road at 2 and 2.2 with
    /// both points at -0.5 gives 2.6.
    /// </summary>
    float RideHeight =>
        (frontBottomPoint.Y + rearBottomPoint.Y - elementsCar.bottomPointFront.LocalPosition.Y
            - elementsCar.bottomPointRear.LocalPosition.Y) / 2;

    public static bool CheckIfTagIsTrafficObstacle(string tag) => tag is Tags.TrafficSafeObstacle || IsUnsafeObstacle(tag);

    protected override void OnStep()
    {
        (bool roadRaysDue, bool brakeCastDue) = CountStep();
        if (Recorder.isPlay) return;

        UpdateLights();
        DrawLaneChange();
        if (roadRaysDue) FindRoadPoints();
        if (!crash) FollowRoad();
        RespawnIfFar();
        RecoverSpeed();
        ChangeLane();
        if (crash) currentspeed = Maths.Clamp(currentspeed - Time.Step * CrashDeceleration, 0, speed);
        // Has to come before the brake cast, which may raise the tag again for a car that brakes
        // for an unsafe obstacle.
        Presence.Owner.Tag = crash ? Tags.TrafficPresence : Tags.TrafficSafeObstacle;
        if (brakeCastDue && !crash) BrakeForObstacle();
    }

    static bool IsUnsafeObstacle(string tag) => tag is Tags.TrafficPresence or Tags.Player or Tags.Car;

    /// <summary>
    /// Every step casts until the slot's random start phase is over, which spreads the slots' casts over the steps.
    /// </summary>
    (bool RoadRaysDue, bool BrakeCastDue) CountStep()
    {
        randomInitialFrame--;
        brakeRaySkipFrameCount++;
        rotationRaySkipFrameCount++;
        if (randomInitialFrame >= 0) return (true, true);

        bool crawling = currentspeed < CrawlingSpeed, onSlope = MathF.Abs(frontBottomPoint.Y - rearBottomPoint.Y) > SmallestSlope;
        // On a level lane a moving car casts on every 16th step, a crawling one on every 46th. On
        // a slope a moving car casts on every step, since its height and pitch keep changing.
        int roadSkips = (crawling ? SkipsWhenCrawling : 0) + (onSlope ? 0 : horizontal ? FlatCrossSkips : FlatLaneSkips);
        return (rotationRaySkipFrameCount > roadSkips, brakeRaySkipFrameCount > (crawling ? SkipsWhenCrawling : BrakeSkips));
    }

    void FindRoadPoints()
    {
        (frontBottomPoint, rearBottomPoint) = (RoadBelow(elementsCar.bottomPointFront), RoadBelow(elementsCar.bottomPointRear));
        rotationRaySkipFrameCount = 0;

        static Vector3 RoadBelow(SceneObject point)
        {
            Vector3 above = point.Position + Vector3.Up * RoadRayHeight;
            bool found = Physics.CastRay(above, Vector3.Down, 2 * RoadRayHeight, RoadSurface, out CastHit hit);
            // Where no road is found the height falls back to 0.
            return found ? hit.Point : point.Position.WithY(0);
        }
    }

    void FollowRoad()
    {
        if (carRigidBody.Kinematic)
        {
            Vector3 slope = frontBottomPoint - rearBottomPoint;
            // Nose up is negative: a rise of 0.3 m over 3 m gives about -5.7 degrees.
            float pitch = MathF.Atan2(-slope.Y, float.Hypot(slope.X, slope.Z)) * Maths.RadToDeg;
            Car.Rotation = Quaternion.FromAngles(pitch, Yaw, 0);
            return;
        }
        // Read back from the car, so that its progress under physics is kept while its place
        // across the road and its height are set anew.
        Along = Vector3.Dot(Car.Position, Axis);
        Car.Position = PlaceOnWay(Along, Across, RideHeight);
        carRigidBody.Velocity = LaneVelocity;
    }

    void RecoverSpeed()
    {
        // During a lane change the new lane's speed already counts. From a standstill, 20 m/s
        // takes 3 s.
        float target = (changedTo ?? ownLane).Speed;
        if (!obstacleDetected && currentspeed < target)
            currentspeed = Maths.Clamp(currentspeed + Time.Step * Acceleration, 0, target);
    }

    void BrakeForObstacle()
    {
        float haste = Maths.Clamp(CreateTraffic.obj!.speedModificator, 1, 1.5f), reach = BrakeReach * haste;
        Vector3 ahead = Presence.Owner.Forward, size = Presence.Bounds.Size;
        Vector3 origin = Presence.Owner.Position + ahead * (horizontal ? Presence.Center.X : Presence.Center.Z);
        // Cross traffic drives along x, so its width is the z size.
        float radius = (horizontal ? size.Z : size.X) / 2;

        obstacleDetected = Physics.CastSphere(origin, radius, ahead, reach, Obstacles, out CastHit hit, triggers: true)
            && hit.Collider != Presence;
        unsafeObstacleDetected = obstacleDetected && IsUnsafeObstacle(hit.Collider.Owner.Tag);
        if (unsafeObstacleDetected)
        {
            // The count of steps since the last cast makes up for those without braking. At a
            // haste of 1 and a hit at 5 m, the car loses 50 m/s for each second counted.
            currentspeed -= haste * Time.Step * (reach - hit.Distance) * HardBrakeRate * Math.Max(1, brakeRaySkipFrameCount);
            Presence.Owner.Tag = Tags.TrafficPresence;
        }
        else if (obstacleDetected)
        {
            // Falls evenly with the gap: with a speed of 20 and a reach of 15, a hit at 12 m gives
            // 8 m/s, and one at 6 m or less gives 0.
            currentspeed = speed * Maths.Clamp01((hit.Distance - StandingDistance) / reach);
        }

        // Hard braking can take off more than is left, which would otherwise send the car
        // backwards.
        if (obstacleDetected) currentspeed = Maths.Clamp(currentspeed, 0, speed);
        brakeRaySkipFrameCount = 0;
    }
}
