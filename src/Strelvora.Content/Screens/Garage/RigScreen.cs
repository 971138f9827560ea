using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The rig test and the dyno. It is no menu: keys and pads work its pedals as they do in a drive.</summary>
static class RigScreen
{
    const float Foot = 28;

    /// <summary>Returns the action that puts the shown car on the rig.</summary>
    public static Action Add(SceneDraft scene)
    {
        carselector garage = scene.Garage;
        var view = new MenuCarTestChangeCamera { interiorCameraDeactivateObjects = [garage.garageCamera.Owner] };
        SceneObject page = Box("Rig",
            Row(DriveButton("Back", Icons.Back, Control.Pause, scene.Menu.Back + garage.DisableMenuCarTest),
                DriveButton("Camera", Icons.Camera, Control.Camera, view.ChangeCamera),
                Title("rig_test")).Gap(Theme.Wide).At(Anchor.TopLeft, Theme.Margin, Theme.Margin),
            Gearbox(),
            SpeedDial.Build(),
            Output(Icons.Engine, "car_power", CurrentSpeedUI.CarIndicatorType.HP, -1),
            Output(Icons.Wheel, "car_torque", CurrentSpeedUI.CarIndicatorType.Torque, 1),
            Row(Pedal(new Brake(), Icons.Brake, Control.Brake), Pedal(new Throttle(), Icons.Throttle, Control.Throttle))
                .Gap(Theme.Wide).At(Anchor.BottomRight, Theme.Margin, Foot)).With(view);

        Action centre = () => garage.Orbit.sideShift = 0;
        return scene.Menu.Add(page) + garage.EnableMenuCarTest + garage.Orbit.ShowBasic + centre;
    }

    static SceneObject Gearbox()
    {
        SceneObject gears = DrivingControls.Gears();
        gears.Active = true;
        return Column(Heading("rig_gears"), gears).At(Anchor.BottomLeft, Theme.Margin, Foot);
    }

    static SceneObject Pedal(Pedal pedal, Icon icon, Control control)
    {
        (SceneObject button, SceneObject travel) = DrivingControls.Pedal(pedal, icon, control);
        travel.Active = true;
        return button;
    }

    /// <summary>What the engine gives at this moment, on one side of the dial.</summary>
    static SceneObject Output(Icon icon, string term, CurrentSpeedUI.CarIndicatorType reading, int side)
    {
        Image bar = Bar().Tinted(Color.White);
        SceneObject head = Row(Glyph(icon).Tinted(Theme.Accent), Heading(term).Grow(), Value("0").Out(out Label number));
        return Chip(term, Column(head, bar).Grow()).Pad(Theme.Wide, 12).Sized(220).At(Anchor.Bottom, side * 196, Foot)
            .With(new CurrentSpeedUI { carSpeedText = number, indicator = bar, controller = reading });
    }
}
