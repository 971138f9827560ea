using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The views of a drive, the buttons that switch them and the surface that turns them.</summary>
public static class DriveCameras
{
    // Below every other canvas, so that the fade leaves the interface alone.
    const int FadeOrder = -10;

    // The chase camera aims at the car. Its lens looks up from there, which leaves the middle of the picture to the road.
    const float LensLift = 12.5f;

    // Shares of the view distance, for the cameras in and behind the car.
    static readonly (int, float)[] goneInTheFog = [(Layers.TrafficCar, 0.7f), (Layers.Props, 0.5f), (Layers.Debris, 0.3f)];

    public static void AddTo(SceneDraft scene)
    {
        CarCameraScript chase = ChaseCamera();
        scene.Controller.backCamera = scene.DriveObjects.AddChild(chase.Owner);
        scene.Controller.panelRotate.Add<RotateCamera>();

        CinematicCamera cinematic = FilmCamera();
        scene.DriveObjects.AddChild(cinematic.Owner);

        Button mode = ModeButton(DriveButton("CameraMode", Icons.Video, Control.CameraMode), cinematic);
        var switcher = new ChangeCamera
        {
            cameraSelectionMemory = true,
            cameras = Views(chase, cinematic, mode),
            interiorCameraIndex = 1,
        };
        var rearView = new CameraModeButton { backCamera = chase.Owner };
        scene.DriveIcons.Add(DriveButton("RearView", Icons.Mirror, Control.RearView, rearView.OnClick).With(rearView).Owner);
        scene.DriveIcons.Add(mode.Owner);
        scene.DriveIcons.Add(DriveButton("Camera", Icons.Camera, Control.Camera, switcher.OnClick).With(switcher).Owner);

        ReplayPanel.AddTo(scene, chase, cinematic, switcher);
        CameraSettingsPanel.AddTo(scene, switcher);
    }

    /// <summary>The chase view, the driver's seat, the passenger's seat, and the cinematic view with its button.</summary>
    public static ChangeCamera.Camera[] Views(CarCameraScript chase, CinematicCamera cinematic, Button modeButton) =>
    [
        new() { cameraType = ChangeCamera.Exterior, cameraObjects = [chase.Owner], forCurrentCameraVariable = chase.lens },
        new() { cameraType = ChangeCamera.Interior, interiorCamera = true },
        new() { cameraType = ChangeCamera.Interior, interiorCamera = true, passangerMode = true },
        new()
        {
            cameraType = ChangeCamera.Exterior,
            cameraObjects = [cinematic.Owner, modeButton.Owner],
            forCurrentCameraVariable = cinematic.thisCamera,
        },
    ];

    /// <summary>Makes a button switch the cinematic camera's mode. Its own icon stands for the flying one.</summary>
    public static Button ModeButton(Button button, CinematicCamera cinematic)
    {
        Graphic flying = button.Foreground[0], planted = Glyph(Icons.Pin).Tinted(Color.White).At(Anchor.Centre);
        var rule = new CameraModeButton { cinematicCamera = cinematic };
        (rule.dynamicModeIcon, rule.staticModeIcon) = (flying.Owner, planted.Owner);
        button.Foreground = [flying, planted];
        button.Clicked += rule.OnClick;
        return button.Holding(planted).With(rule).Hidden();
    }

    /// <summary>
    /// Makes an object a camera of the drive, which sees as far as the settings allow. Seen from the car, small things go
    /// before the scenery, deep in the fog; a camera that may zoom in from afar keeps them.
    /// </summary>
    public static Camera AddLens(SceneObject holder, float near, bool fromCar = true)
    {
        Camera lens = holder.Add(new Camera { Near = near, Layers = LayerMask.All.Without(Layers.Map) });
        if (fromCar) holder.Add(new LayerCulling { Shares = goneInTheFog });
        holder.Add<FarCameraSetup>();
        return lens;
    }

    public static void AddFadeIn(SceneObject camera)
    {
        Image cover = Shape(Color.Black, 0).Filling();
        camera.AddChild(Layer("Fade", FadeOrder, cover));
        camera.Add(new FadeCamera { fade = cover });
    }

    static CinematicCamera FilmCamera()
    {
        var rig = new SceneObject("CinematicCamera") { Active = false };
        AddFadeIn(rig);
        return rig.Add(new CinematicCamera { thisCamera = AddLens(rig, near: 0.3f, fromCar: false) });
    }

    static CarCameraScript ChaseCamera()
    {
        var rig = new SceneObject("ChaseCamera") { Active = false };
        SceneObject lens = rig.AddChild(new SceneObject("Lens") { LocalAngles = new(-LensLift, 0, 0) });
        AddFadeIn(rig);
        return rig.Add(new CarCameraScript
        {
            lens = AddLens(lens, near: 0.3f),
            distance = 6.2f,
            height = 2.15f,
            maxHeight = 4,
            heightDamping = 4,
            xSpeed = 360,
            ySpeed = 8,
            // A car that has stopped right behind after a crash would fill the picture; the camera comes in front of it.
            layerMask = LayerMask.Of(Layers.Default, Layers.Road, Layers.TrafficCar),
        });
    }
}
