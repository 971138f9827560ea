/*
 * Checks what the driver sees: the odometer and points, the dashboard, the hands on the wheel, the
 * character in the seat and the cost of drawing the cockpit. Tests of points run a whole game
 * because a pause banks the points of the drive, whereas those of instruments and driver need just
 * a car on a ProvingGround. Several set static state, such as the balance, the units or the choice
 * of character, before they read what is shown.
 */
namespace Strelvora.Tests;

public class CockpitTests
{
    /// <summary>
    /// The padded widths are 4, 6, 7 and 8 digits: 4567 gets two leading zeros, but 123456 and
    /// 1000000 get one each.
    /// </summary>
    [Theory]
    [InlineData(0, "0 0 0 0")]
    [InlineData(4567, "0 0 4 5 6 7")]
    [InlineData(123_456, "0 1 2 3 4 5 6")]
    [InlineData(1_000_000, "0 1 0 0 0 0 0 0")]
    public void The_odometer_pads_by_the_length_of_the_number(int points, string shown) =>
        Assert.Equal(shown, FlatOdometer.Format(points));

    [Theory]
    [InlineData(false, 1022)]
    [InlineData(true, 1000)]
    public void The_pause_menu_counts_the_points_of_the_running_drive_except_in_a_race(bool race, int shown)
    {
        using var game = new TestGame(() => Points.Balance = 1000);
        if (race) game.StartRace();
        else game.StartStreetDrive();
        // Half a point is cut off, so a street drive shows 1000 + 22 = 1022, while a race leaves
        // the balance at 1000.
        game.Controller.pointsBySession = 22.5f;

        game.Tap(Key.Escape);
        Assert.Equal(FlatOdometer.Format(shown), game.Controller.odometer.Require<FlatOdometer>().OdometerText.Text);
    }

    // The fractions that banking cuts off once added up across pauses; near a large balance, the float sum of a drive's
    // many small payments ran ahead of what it paid.
    [Theory]
    [InlineData(23_000)]
    [InlineData(1_000_000)]
    public void The_top_bar_is_at_most_a_point_ahead_of_the_wallet_at_every_pause(int balance)
    {
        // Near a million a float moves in steps of 0.0625, against about 0.002 near 23000, so
        // small payments round far more coarsely in the second case.
        using var game = new TestGame(() => (TrafficPrefs.CarsPerLane.Value, Points.Balance) = (0, balance));
        game.StartStreetDrive();
        for (int stop = 0; stop < 6; stop++)
        {
            game.Follow(new LaneRoute(kmh: 120));
            game.Seconds(10);
            game.Follow(null);
            game.Hold(Key.Down);
            game.Until(() => game.Speed < 0.5f, timeout: 10);
            game.Release(Key.Down);
            // The top bar has to be read before the pause, which banks the points and fills the
            // odometer.
            int shown = int.Parse(game.Controller.topBarPointsText.Text);
            game.Click("PauseButton");
            int wallet = int.Parse(game.Controller.odometer.Require<FlatOdometer>().OdometerText.Text.Replace(" ", ""));
            // Six stops in one drive let a fault of a fraction per stop add up until it exceeds
            // the one point allowed.
            Assert.True(shown - wallet is 0 or 1, $"The top bar showed {shown} and the wallet {wallet} at stop {stop + 1}.");
            Assert.Equal(Points.Balance, wallet);
            game.Click("resume");
        }
    }

    [Fact]
    public void The_instruments_show_the_speed_and_the_gear()
    {
        using var ground = new ProvingGround("coupe");
        DashBoard dashboard = ground.Car.GetBelow<DashBoard>()!;
        Assert.Equal(("N", ""), (GearMonitor.gearMonitorString, dashboard.digitalGearOnBoard!.Text.ToString()));

        ground.AccelerateTo(200);
        Assert.InRange(int.Parse(dashboard.digitalSpeedoOnBoard!.Text), 199, 201);
        // The gear index runs one above the number shown: index 4 reads as 3.
        Assert.Equal(ground.Drivetrain.gear - 1, int.Parse(GearMonitor.gearMonitorString));

        // Half of the scale is straight up.
        Assert.InRange(dashboard.speedoMeterNeedleOnBoard!.Owner.LocalRotation.AngleTo(Quaternion.Identity), 0, 2);

        ground.BrakeToStop();
        // The brake is held at rest, let go and pressed afresh; after this second press the car
        // shows reverse.
        ground.Drive(0.3f, brake: 1);
        ground.Drive(0.3f);
        ground.Drive(1, brake: 1);
        Assert.Equal(("R", "R"), (GearMonitor.gearMonitorString, dashboard.digitalGearOnBoard.Text.ToString()));
    }

    [Fact]
    public void The_cockpit_shows_miles_only_while_the_player_asks_for_them()
    {
        using var ground = new ProvingGround("coupe");
        MeshLabel speedo = ground.Car.GetBelow<DashBoard>()!.digitalSpeedoOnBoard!;
        ground.AccelerateTo(100);

        // The second pass shows that the label returns to kilometres, and it leaves the static
        // flag off.
        foreach (bool miles in (bool[])[true, false])
        {
            GameController.imperialSystem = miles;
            ground.Frames();
            // The label holds a whole number, so it may differ from the exact speed by up to one.
            Assert.Equal(ground.Kmh * (miles ? GameController.MilesPerKilometre : 1), int.Parse(speedo.Text), tolerance: 1);
        }
    }

    [Theory]
    [InlineData("supercar", 1)]
    [InlineData("pickup", -1)]
    public void The_drivers_hands_hold_the_rim_at_centre_and_at_full_lock(string car, int steer)
    {
        using var ground = new ProvingGround(car);
        SteeringWheel wheel = ground.Car.GetBelow<SteeringWheel>()!;
        Skeleton driver = ground.Car.GetBelow<hands>()!.anim;
        AssertOnRim();

        ground.Drive(6, steer: steer);
        Assert.Equal(270 * steer, wheel.zAngle, 3.0);
        // After three quarters of a turn to the right the top of the wheel points left, so the
        // product is near -1; steering left mirrors both factors.
        Assert.True(Vector3.Dot(wheel.Owner.Up, ground.Car.Right) * steer < -0.99f);
        AssertOnRim();

        void AssertOnRim() => Assert.All([driver.leftArm, driver.rightArm], arm =>
        {
            Vector3 held = wheel.Owner.PointToLocal(arm.Hold);
            // In the wheel's own space Z runs along the axle, so the length without Z is the
            // distance from the hub, here the radius of the rim.
            Assert.InRange(held.WithZ(0).Length(), 0.16f, 0.18f);
            Assert.InRange(held.Z, -0.01f, 0.01f);
        });
    }

    [Fact]
    public void Seating_the_driver_again_leaves_one_of_the_chosen_model_and_skin()
    {
        using var ground = new ProvingGround("hatch");
        (CharacterType.Choice.Value, CharacterType.SkinColor) = (CharacterType.Female, new(0.4f, 0.3f, 0.2f));
        ground.Car.Require<PlayerCarReferences>().CreateCharacter();

        // Inactive characters are searched too, so a former driver who was merely hidden would
        // fail this.
        CharacterType driver = Assert.Single(ground.Car.GetAllBelow<CharacterType>(includeInactive: true));
        Assert.Equal((false, true), (driver.male.IsRunning, driver.female.IsRunning));
        Assert.Equal(new Color(0.4f, 0.3f, 0.2f), driver.bodyMaterial.Color);
    }

    [Fact]
    public void The_chase_view_pays_little_for_the_cockpit()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        Mesh[] shown =
            [.. game.Car.Find("Cockpit")!.GetAllBelow<MeshRenderer>().Where(part => part.Enabled).Select(part => part.Mesh!)];
        // The lower bound of 1 keeps the test from passing when no part of the cockpit is drawn.
        Assert.InRange(shown.Sum(mesh => mesh.TriangleCount), 1, 1500);
        Assert.InRange(shown.Sum(mesh => mesh.Slots.Length), 1, 4);
    }
}
