using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The views of a drive, the buttons that switch them and the surface that turns them.</summary>
public static class DriveCameras
{
    // Below every other canvas, so that the fade leaves the interface alone.
    const int FadeOrder = -10;

    // The chase camera aims at the car. Its lens looks up from there, which leaves the middle of the picture to the road.
    const float LensLift = 12.5f;

    public static void AddTo(SceneDraft scene)
    {
        CarCameraScript chase = ChaseCamera();
        scene.Controller.backCamera = scene.DriveObjects.AddChild(chase.Owner);
        scene.Controller.panelRotate.Add<RotateCamera>();

        var switcher = new ChangeCamera { cameraSelectionMemory = true, cameras = Views(chase) };
        var rearView = new CameraModeButton { backCamera = chase.Owner };
        scene.DriveIcons.Add(DriveButton("RearView", Icons.Mirror, Control.RearView, rearView.OnClick).With(rearView).Owner);
        scene.DriveIcons.Add(DriveButton("Camera", Icons.Camera, Control.Camera, switcher.OnClick).With(switcher).Owner);
    }

    /// <summary>The chase view, the driver's seat and the passenger's seat.</summary>
    public static ChangeCamera.Camera[] Views(CarCameraScript chase) =>
    [
        new() { cameraType = ChangeCamera.Exterior, cameraObjects = [chase.Owner], forCurrentCameraVariable = chase.lens },
        new() { cameraType = ChangeCamera.Interior, interiorCamera = true },
        new() { cameraType = ChangeCamera.Interior, interiorCamera = true, passangerMode = true },
    ];

    /// <summary>Makes an object a camera of the drive, which sees as far as the settings allow.</summary>
    public static Camera AddLens(SceneObject holder, float near)
    {
        Camera lens = holder.Add(new Camera { Near = near, Layers = LayerMask.All.Without(Layers.Map) });
        holder.Add<FarCameraSetup>();
        return lens;
    }

    public static void AddFadeIn(SceneObject camera)
    {
        Image cover = Shape(Color.Black, 0).Filling();
        camera.AddChild(Layer("Fade", FadeOrder, cover));
        camera.Add(new FadeCamera { fade = cover });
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
            layerMask = LayerMask.Of(Layers.Default, Layers.Road),
        });
    }
}
