/*
 * Works the driving modes panel through the game's own widgets and checks that the choices reach
 * the car, the stored preferences and the next launch. The panel tests start a street drive, pause
 * it with Escape and open the panel, in that order, then read the result from the car's components
 * or from DrivingPrefs. The garage test instead stores its preferences in the callback given to
 * TestGame and looks for them in the menu and on the car.
 */
namespace Strelvora.Tests;

public class DrivingModesPanelTests
{
    [Fact]
    public void Applied_choices_reach_the_car_and_the_next_drive_and_cancelled_ones_do_not()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        game.Tap(Key.Escape);
        game.Click("driving_modes");
        Assert.True(game.Sees("driving_modes_ok") && !game.Sees("driving_modes_apply"));

        game.Click("physics_mode_real");
        game.Slide("grip_front_side", 0);
        game.Click("driving_modes_cancel");
        game.Click("driving_modes");
        // No apply button after reopening means that the cancelled choices are no longer pending.
        // The cancelled front grip would also show up later, where the front factor must be 1.
        Assert.False(game.Sees("driving_modes_apply"));

        game.Click("behavior_mode_drift");
        game.Click("assist_abs_on");
        game.Slide("grip_rear_side", 0.3f);
        Assert.Contains("0.80", game.ShownTexts());
        game.Click("driving_modes_apply");
        game.Click("driving_modes_ok");
        game.Click("resume");
        AssertCarIsAsChosen();
        Assert.Equal(0, DrivingPrefs.Tcs.Value);

        // From here on the choices can only come from what was stored, so the same assertions now
        // test saving and loading.
        game.Relaunch();
        game.WaitForMenu();
        game.StartStreetDrive();
        AssertCarIsAsChosen();

        void AssertCarIsAsChosen()
        {
            game.Seconds(1);
            var axles = game.Car.Require<Axles>();
            MobileCarController driver = game.Controller.mobilecarcontroller;
            Assert.Equal((PhysicsModes.Simulator, BehaviorModes.Drift), (axles.physicsMode, axles.behaviorMode));
            Assert.Equal((false, false, false), (driver.ABS, driver.TCS, driver.ESP));
            Assert.Equal(1, axles.allWheels[0].sidewaysGripFactor, tolerance: 0.001f);
            // The slider at 0.3 reads 0.80, and that multiplies a rear factor of 0.75, giving 0.6.
            Assert.Equal(0.75f * 0.8f, axles.allWheels[3].sidewaysGripFactor, tolerance: 0.001f);
        }
    }

    [Fact]
    public void Quick_clicks_change_an_assist_apply_it_and_leave_once_each()
    {
        using var game = new TestGame();
        game.StartStreetDrive();
        game.Tap(Key.Escape);
        game.Click("driving_modes");

        // Each hand holds a second click that came before what it would press was shown.
        game.Clicks(game.Reach(game.Widget("assist_abs_on")), "DUDU");
        Assert.True(game.Sees("assist_abs_off") && game.Sees("driving_modes_apply"));
        game.Clicks(game.Reach(game.Widget("driving_modes_apply")), "DUDU");
        // The preference is stored and the panel is still in front, so the second click of the
        // pair did not also close it.
        Assert.Equal((1, "DrivingModes"), (DrivingPrefs.Abs.Value, MenuWalker.Front?.Owner.Name));
        game.Seconds(1);
        game.Clicks(game.Reach(game.Widget("driving_modes_ok")), "DU");
        Assert.Equal("Home", MenuWalker.Front?.Owner.Name);
    }

    [Fact]
    public void The_garage_fits_the_stored_engine_and_exhaust()
    {
        EngineType engine = CarCatalogue.Engines.First(engine => engine.MaxPower == 200);
        using var game = new TestGame(() =>
            (new CarPrefs(0).InstalledEngine.Value, new CarPrefs(0).SportExhaustInstalled.Value) = (engine.EngineId, 1));
        // The exhaust adds a twentieth: 200 × 1.05 = 210. The text holds a no-break space, so an
        // ordinary one would not match.
        Assert.Contains("210\u00A0hp", game.ShownTexts());

        game.StartStreetDrive();
        Assert.Equal((210, engine.MaxRPM), (game.Controller.drivetrainScript.maxPower, game.Controller.drivetrainScript.maxRPM));
    }
}
