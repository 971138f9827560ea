/*
 * Lays the wheel sets out on a grid and pictures it whole, then moves the same camera close to the
 * top left corner. Columns and Pitch tie the grid to the camera: at 1760 by 1600 the view is 11
 * cells wide and 10 high, which is room for 110 sets.
 */
namespace Strelvora.Tools;

/// <summary>All the garage's wheel sets on one sheet, in reading order, and the first few from close by.</summary>
sealed class WheelsTour : ITourScript
{
    const int Columns = 11;
    const float Pitch = 0.74f;

    public void Play(Tour tour)
    {
        var camera = new Camera { OrthographicSize = 5 * Pitch, Background = Color.Grey(0.3f), AlwaysSharp = true };
        using var app = new TestApp(() => [Sheet(), CameraRig(camera)]);
        tour.Resize(app, 1760, 1600);
        tour.Shot(app, "sheet");

        tour.Resize(app, 1280, 720);
        camera.OrthographicSize = Pitch;
        // The view is now two cells high and about 3.6 wide, so it centres on columns 1 to 4 of
        // the first two rows: sets 1 to 4 and 12 to 15.
        camera.Owner.Position += new Vector3(-3.5f, 4, 0) * Pitch;
        tour.Shot(app, "close");
    }

    static SceneObject Sheet()
    {
        WheelSets.Register();
        var sheet = new SceneObject("Sheet");
        for (int set = 1; set <= CustomWheels.Count; set++)
        {
            CustomWheels wheels = Resources.Template(CustomWheels.PathOf(set)).Require<CustomWheels>();
            // Set 1 gives row 0, column 0 and lands at -5, 4.5 in cells; set 12 starts the second
            // row at -5, 3.5.
            var (row, column) = Math.DivRem(set - 1, Columns);
            SceneObject place = sheet.AddChild($"Set {set}", new Vector3(column - 5, 4.5f - row, 0) * Pitch);
            place.LocalAngles = new(0, 74, 0);
            place.AddChild(wheels.visuals[1].Copy());
            place.AddChild(wheels.calipers[1].Copy());
        }
        return sheet;
    }

    static SceneObject CameraRig(Camera camera)
    {
        var rig = new SceneObject("Camera") { LocalPosition = new(0, 0, -30) };
        rig.AddChild(new SceneObject("Sun") { LocalAngles = new(35, 25, 0) })
            .Add(new Light { Kind = LightKind.Sun, CastsShadows = false });
        return rig.Add(camera).Owner;
    }
}
