/*
 * Checks the traffic of street drives: how many cars there are, how they queue, change lanes,
 * light their lamps, crash and come back, and how cross traffic keeps to its crossroads. Each test
 * calls Start, which stores the traffic settings and opens a track, and then reads the cars
 * through Slots. PutAhead moves a car to a known distance from the player, and game.Until plays
 * frames until a condition holds or its time is up.
 */
namespace Strelvora.Tests;

public sealed class TrafficTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's game, and
    /// Dispose closes it afterwards.
    /// </summary>
    readonly TestGame game = new();

    /// <summary>
    /// Looked up anew at each use, and valid only after Start, since the traffic belongs to the
    /// drive.
    /// </summary>
    static List<trafic> Slots => CreateTraffic.obj!.createdTraffic;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The city has four lanes along the road, so 7 cars a lane make 28. Across it come four times
    /// half the number, rounded down and at most 10: 7 gives 4 × 3 = 12, 1 gives none, and 30 gives
    /// 4 × 10 = 40.
    /// </summary>
    [Theory]
    [InlineData(7, 28, 12)]
    [InlineData(1, 4, 0)]
    [InlineData(30, 120, 40)]
    public void Each_lane_gets_its_cars_and_half_as_many_across_up_to_ten(int carsPerLane, int along, int across)
    {
        Start("city", carsPerLane);

        Assert.Equal((along, across), (Slots.Count(slot => !slot.horizontal), Slots.Count(slot => slot.horizontal)));
        // Cars along the road must not start within 20 of the player; cross traffic is exempt.
        Assert.All(Slots, slot => Assert.True(MathF.Abs(slot.z - game.Car.Position.Z) > 20 || slot.horizontal));
    }

    [Fact]
    public void Traffic_queues_behind_a_standing_player_with_its_hazard_lights_blinking()
    {
        Start("highway", laneChanges: 0);
        trafic? first = null;
        game.Until(() => (first = Slots.Find(slot => slot.hazardLightOn)) is not null, timeout: 60);
        // Both indicators have to be seen lit together and then dark together, each within a
        // second, which steady lamps would fail.
        game.Until(() => first is { turnSignalLeftState: true, turnSignalRightState: true, isBraking: true }, timeout: 1);
        game.Until(() => first is { turnSignalLeftState: false, turnSignalRightState: false }, timeout: 1);
        game.Seconds(40);

        Assert.DoesNotContain(Slots, slot => slot.crash);
        Assert.False(first!.carRigidBody.Kinematic);
    }

    [Fact]
    public void A_car_that_is_asked_to_give_way_signals_and_takes_the_next_lane_with_its_speed()
    {
        Start("highway", carsPerLane: 1, laneChanges: 0);
        trafic slot = Slots[0];
        PutAhead(slot, 60);
        slot.giveWay = true;

        game.Until(() => slot.turnSignalLeftState, timeout: 1);
        // The change is over once turnLeft is cleared and the car has taken on the speed of the
        // lane to its left.
        game.Until(() => !slot.turnLeft && slot.currentspeed == slot.leftLane!.Speed, timeout: 8);
        Assert.Equal(slot.leftLane!.Position, slot.currentTrafficCarObject.Position.X, 0.1f);
    }

    [Fact]
    public void A_car_that_gives_up_a_change_of_lane_waits_for_room_before_it_goes_back()
    {
        // Two cars a lane are needed, because the test wants a second one in the lane that the
        // changer leaves. Lane changes are set to 0, so that the one asked for below is the only
        // one expected.
        Start("highway", carsPerLane: 2, laneChanges: 0);
        trafic changer = Slots.First(slot => slot.leftLane is not null);
        trafic inTheWay = Slots.First(slot => InLane(slot, changer.leftLane!));
        trafic alongside = Slots.First(slot => slot != changer && InLane(slot, changer.ownLane));
        float home = changer.ownLane.Position;
        PutAhead(changer, 100);
        changer.TryTurnLeft();
        // The car must be well out of its lane before it is blocked, so that giving up leaves it
        // between the two.
        game.Until(() => MathF.Abs(changer.x - home) > 2, timeout: 5);

        // A car comes up in the lane that it moves to, and another one draws level in the lane that it left.
        HoldLevel(0.2f, inTheWay, alongside);
        (bool changing, float given) = (changer.turnLeft, changer.x);
        HoldLevel(1, alongside);
        // The change has been given up, and X has not moved at all in the second during which the
        // old lane was taken.
        Assert.Equal((false, given), (changing, changer.x));

        // With the other car 60 behind there is room again, and the changer must return to exactly
        // the X that it started from.
        alongside.z = changer.z - 60;
        game.Until(() => changer.x == home, timeout: 3);

        bool InLane(trafic slot, TrafficLane lane) =>
            slot.reverse == changer.reverse && !slot.horizontal && MathF.Abs(slot.ownLane.Position - lane.Position) < 1;

        // The cars drive on by themselves in each frame, so their Z is set again before every one
        // to keep them level.
        void HoldLevel(float seconds, params trafic[] others)
        {
            for (float time = 0; time < seconds; time += Time.RealDelta)
            {
                foreach (trafic other in others) other.z = changer.z;
                game.Frames();
            }
        }
    }

    [Fact]
    public void A_wreck_that_is_left_behind_comes_back_as_a_whole_car()
    {
        Start("highway", carsPerLane: 1);
        trafic slot = Slots[0];
        // The mass and material are noted below while the car is whole, to be compared once it has
        // been wrecked and brought back.
        SceneObject car = slot.currentTrafficCarObject;
        Collider shell = car.Require<Collider>();
        TrafficLods lods = car.Require<TrafficLods>();
        (float mass, SurfaceMaterial? material) = (slot.carRigidBody.Mass, shell.Material);

        PutAhead(slot, 14);
        // At 55 straight ahead the player covers the gap of 14 in about a quarter of a second,
        // well within the two seconds allowed.
        game.Car.Require<Body>().Velocity = Vector3.Forward * 55;
        game.Until(() => slot.crash, timeout: 2);
        game.Frames(2);
        Assert.Equal((Tags.DisCrash, Freeze.None), (car.Tag, slot.carRigidBody.Frozen));
        Assert.InRange(slot.carRigidBody.Mass, 480, 500);
        Assert.True(lods.damageLodGameObject!.Active);

        // The player is put 160 beyond the wreck at its own height, which leaves the wreck far
        // enough behind to be used again.
        game.Car.Position = car.Position.WithY(game.Car.Position.Y) + Vector3.Forward * 160;
        game.Seconds(0.2f);
        Assert.Equal((Tags.Car, mass, material), (car.Tag, slot.carRigidBody.Mass, shell.Material));
        Assert.False(slot.crash || car.Require<TrafficCrash>().crashed || car.Require<VehicleDamageMain>().crashed);
        Assert.True(lods.lod2.Active && lods.customLesnFlaresParent.Active && !lods.damageLodGameObject.Active);
        Props.Near(Vector3.Forward, car.Forward);
    }

    [Theory]
    [InlineData(563, 0, 0)]
    [InlineData(0, 1, 0.35f)]
    public void By_night_a_car_lights_its_head_and_tail_lamps_and_its_brake_lamps_outshine_them(
        float timeOfDay, float head, float tail)
    {
        Start("highway", carsPerLane: 1);
        game.Controller.ambientLightController.SetTimeOfDay(timeOfDay);
        trafic slot = Slots[0];
        PutAhead(slot, 30);
        game.Frames(2);
        MeshRenderer lamps = slot.currentTrafficCarObject.Require<ElementsCar>().lightsRenderer[0].lightsRenderer;
        // A lamp without an override of its material counts as dark.
        float Glow(int lamp) => lamps.OverridesOf(lamp)?.GetFloat(MaterialProperty.Emission) ?? 0;

        // The brake lamps go off first, as the car may be braking, and their glow would hide that
        // of the tail lamps in the same slot.
        slot.StopSignalOff(force: true);
        Assert.Equal((head, tail), (Glow(TrafficModel.HeadLightSlot), Glow(TrafficModel.StopLightSlot)));
        slot.StopSignalOn();
        Assert.Equal(2, Glow(TrafficModel.StopLightSlot));
    }

    [Fact]
    public void Cross_traffic_waits_for_its_green_light_and_then_crosses()
    {
        Start("city");
        SceneObject crossroad = CreateRoads.obj!.horizontalSegments[0];
        IntersectionController lights = crossroad.GetBelow<IntersectionController>()!;
        // The player stands 60 short of the crossroad, near enough to have its cross traffic about
        // but out of its way.
        game.Car.Position = new Vector3(8.4f, game.Car.Position.Y, crossroad.Position.Z - 60);

        game.Until(() => Slots.Any(slot => slot is { horizontal: true, currentspeed: < 1, obstacleDetected: true }), timeout: 40);
        game.Until(() => Slots.Any(slot => slot.horizontal && MathF.Abs(slot.x) < 2), timeout: 30);
        // Read in the very frame in which a crossing car is near the middle of the road: the
        // player's direction must not have green then.
        Assert.False(lights.forwardGreen);
        game.Seconds(60);
        Assert.DoesNotContain(Slots, slot => slot.crash);
    }

    [Fact]
    public void Each_crossroad_that_the_player_comes_to_has_its_cross_traffic_there()
    {
        Start("city");
        game.FramesPerSecond = 30;
        game.Follow(new LaneRoute(60));
        SceneObject group = CreateTraffic.obj!.horizontalParent!;
        for (int crossroad = 0; crossroad < 5; crossroad++)
        {
            // The group has just been moved on to the next crossroad, and its cars sent away to come back on it.
            float from = group.Position.Z;
            game.Until(() => group.Position.Z != from, timeout: 120);
            game.Until(() => group.Position.Z - game.Car.Position.Z < 40, timeout: 60);
            // Passing the crossroad by 40 ends the wait as well, so that missing traffic fails
            // with the message below and not with a timeout.
            game.Until(() => CrossTrafficIsOnTheRoad() || game.Car.Position.Z - group.Position.Z > 40, timeout: 60);
            Assert.True(CrossTrafficIsOnTheRoad(), $"Crossroad {crossroad + 1} had no cross traffic as the car went over it.");
        }

        static bool CrossTrafficIsOnTheRoad() => CreateTraffic.obj!.horizontalTraffic.Any(slot =>
            MathF.Abs(slot.currentTrafficCarObject.Position.X - CreateTraffic.obj.Owner.Position.X) < 40);
    }

    [Fact]
    public void The_cars_behind_a_wreck_stop_short_of_it_and_none_is_drawn_inside_it()
    {
        Start("city", carsPerLane: 11, laneChanges: 0);
        float player = game.Car.Position.X;
        // Picks the car nearest to 30 ahead that goes the player's way in another lane, so that
        // the queue forms behind the wreck and not behind the player.
        trafic wrecked = Slots.Where(slot => !slot.horizontal && !slot.reverse && MathF.Abs(slot.ownLane.Position - player) > 2)
            .MinBy(slot => MathF.Abs(slot.z - game.Car.Position.Z - 30))!;
        PutAhead(wrecked, 30);
        SceneObject wreck = wrecked.currentTrafficCarObject;
        wreck.Require<TrafficCrash>().MakeCrashed();

        trafic? waiting = null;
        for (float time = 0; time < 40 && waiting is null; time += Time.RealDelta)
        {
            game.Frames();
            // Checked after every frame, since a car that passed into the wreck and out again
            // would not show at the end. A negative overlap means that the two drawn shapes are
            // apart.
            foreach (trafic slot in Slots.Where(slot => slot != wrecked && !slot.crash))
                Assert.True(DriveWatch.DrawnOverlap(slot.currentTrafficCarObject, wreck) < 0, $"{slot} drove into the wreck.");
            // Counts only a car at a standstill in the wreck's own lane, less than 20 behind it.
            waiting = Slots.Find(slot => slot is { crash: false, obstacleDetected: true, currentspeed: 0 }
                && MathF.Abs(slot.x - wrecked.x) < 1 && wreck.Position.Z - slot.currentTrafficCarObject.Position.Z is > 0 and < 20);
        }
        Assert.NotNull(waiting);
        game.Frames(2);
        Assert.True(waiting.hazardLightOn);
    }

    [Fact]
    public void A_wreck_of_the_cross_traffic_is_left_lying_when_the_cross_traffic_moves_on_to_the_next_crossroad()
    {
        Start("city");
        game.Follow(new LaneRoute(60));
        SceneObject group = CreateTraffic.obj!.horizontalParent!;
        trafic? slot = null;
        // Waits for a car whose body is no longer kinematic, so that physics moves it once it is
        // wrecked.
        game.Until(() => (slot = CreateTraffic.obj.horizontalTraffic.Find(near => !near.carRigidBody.Kinematic)) is not null,
            timeout: 120);
        SceneObject car = slot!.currentTrafficCarObject;
        car.Require<TrafficCrash>().MakeCrashed();

        (float crossroad, Vector3 lying) = (group.Position.Z, car.Position);
        game.Until(() =>
        {
            bool moved = group.Position.Z != crossroad;
            // Until the group moves on the wreck may still be sliding, so its last place before
            // the move is the one to compare with.
            if (!moved) lying = car.Position;
            return moved;
        }, timeout: 60);
        game.Frames(2);
        Assert.True(slot.crash);
        Assert.InRange(Vector3.Distance(lying, car.Position), 0, 1);

        // Out of sight, it comes back whole on the crossroad ahead.
        game.Until(() => !slot.crash, timeout: 30);
        Assert.InRange(car.Position.Z - group.Position.Z, -15, 15);
    }

    /// <summary>
    /// The settings are stored before the drive starts, because its traffic is made from them.
    /// </summary>
    void Start(string track, int carsPerLane = 7, int laneChanges = 8)
    {
        (TrafficPrefs.CarsPerLane.Value, TrafficPrefs.LaneChanges.Value) = (carsPerLane, laneChanges);
        game.StartStreetDrive(track);
    }

    /// <summary>
    /// Only Z changes, so the car keeps its lane. The frame played afterwards lets its scene object
    /// follow.
    /// </summary>
    void PutAhead(trafic slot, float metres)
    {
        slot.z = game.Car.Position.Z + metres;
        game.Frames();
    }
}
