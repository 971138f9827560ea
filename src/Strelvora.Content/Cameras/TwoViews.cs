/*
 * Builds the split-screen view: a seat camera and a second chase camera each draw into a texture,
 * and a canvas shows the two pictures side by side. The returned view lists the objects that
 * belong to it, and they start inactive or hidden unless they are the chase camera's own.
 */
using static Strelvora.Content.UiKit;

namespace Strelvora.Content;

/// <summary>The replay's split screen: from a seat at the left, from behind the car at the right.</summary>
static class TwoViews
{
    // Below the cameras' fade.
    const int CanvasOrder = -20;

    public static ChangeCamera.Camera Build(SceneDraft scene, CarCameraScript chase, SceneObject seatButton)
    {
        SceneObject root = scene.DriveObjects.AddChild(new SceneObject("TwoViews") { Active = false });
        SceneObject eyes = root.AddChild("SeatCamera");
        Camera seat = DriveCameras.AddLens(eyes, near: 0.08f);
        eyes.Add(new RecordingInteriorCamera
        {
            camera = seat,
            horizontalSpeed = 120,
            verticalSpeed = 40,
            rotationPressDetectMode = RotationPressDetectMode.LeftScreenSide,
        });

        // As a child of the chase lens, this camera follows its movement without a script of its
        // own to steer it.
        SceneObject secondLens = chase.lens.Owner.AddChild(new SceneObject("HalfScreenLens") { Active = false });
        Camera behind = secondLens.Add(new Camera { Near = chase.lens.Near });
        secondLens.Add<CameraFovFromParent>();

        root.Add(new SharedChaseView { chase = chase });
        var layout = new AdaptCamerasRatio { firstCamera = seat, secondCamera = behind };
        root.AddChild(Layer("Screen", CanvasOrder,
            Shape(Color.Black, 0).Filling(),
            Half(seat).Out(out layout.firstRawImage),
            Half(behind).Out(out layout.secondRawImage),
            Shape(Color.Black, 0).Spanning(Anchor.Bottom, Anchor.Top).Sized(Theme.Tight)).With(layout));

        // The chase rig has to be listed as well, since the second lens hangs beneath it and
        // cannot be active while the rig is not.
        return new()
        {
            cameraType = ChangeCamera.Both,
            cameraObjects = [chase.Owner, secondLens, root, seatButton],
            forCurrentCameraVariable = behind,
        };
    }

    static Image Half(Camera camera)
    {
        // The camera draws into this texture instead of the screen. The picture gives up the
        // texture's aspect so that it can fill its half.
        Image picture = Picture(camera.Target = new RenderTarget(1, 1));
        picture.KeepsAspect = false;
        return picture;
    }
}
