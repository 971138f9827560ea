using static Strelvora.Game.rgbcarcolor;

namespace Strelvora.Game;

// One camera shows the course from above: in the menu, while it is being built, and round the car.
public sealed partial class CreateTrackTask
{
    public const float CameraHeight = 100;

    const float MarkerHeight = 50;

    // Metres: round the previewed course, and from the car to the edge of the map.
    const float PreviewMargin = 100, MapReach = 150;

    // The map of a drive is small, and is drawn in every frame.
    const int MapPixels = 256;

    public Camera camera = null!;

    /// <summary>The frame of the map on the drive's screen.</summary>
    public SceneObject miniCameraUI = null!;

    /// <summary>The car's marker.</summary>
    public SceneObject player = null!;

    /// <summary>Makes the preview of a course, for this object's own renderer.</summary>
    public Func<Spline, Mesh> drawCourse = null!;

    float scaleForCamera;

    void ShowPreview()
    {
        Spline path = CourseShape.PathThrough(splinePointsStatic, driftMode);
        Require<MeshRenderer>().Mesh = drawCourse(path);
        player.SetPose(path.PointAt(0).WithY(MarkerHeight), GeneratedTrackPlayer.HeadingAtStart(path));

        Vector3 first = splinePointsStatic[0], opposite = splinePointsStatic[splinePointsStatic.Length / 2];
        scaleForCamera = Vector3.Distance(first, opposite);
        camera.Owner.Position = ((first + opposite) / 2).WithY(camera.Owner.Position.Y);
        camera.OrthographicSize = scaleForCamera * 0.5f + PreviewMargin;
    }

    void ColourMarker()
    {
        const float Dimmed = 0.7f;
        Color paint = new CarPaint(carselector.obj.SelectedEntry).ColorOf(ColorType.car);
        player.Require<MeshRenderer>().OwnMaterial().Color = paint.Shaded(Dimmed).WithAlpha(Dimmed);
    }

    /// <summary>The preview gives way to the segments as they are laid.</summary>
    void ShowWholeCourse()
    {
        Require<MeshRenderer>().Enabled = false;
        camera.OrthographicSize = scaleForCamera / 1.35f;
    }

    void FollowCar()
    {
        // Until the car is on the road, the loading screen is still showing the whole course.
        if (!GeneratedTrackPlayer.once) return;
        if (!miniCameraUI.Active)
        {
            miniCameraUI.Active = true;
            camera.Target!.Resize(MapPixels, MapPixels);
        }
        SceneObject car = GameController.obj.car;
        float yaw = car.Angles.Y;
        camera.OrthographicSize = MapReach;
        camera.Owner.SetPose(car.Position.WithY(CameraHeight), Quaternion.FromAngles(90, yaw, 0));
        player.SetPose(car.Position.WithY(MarkerHeight), Quaternion.FromAngles(0, yaw, 0));
    }
}
