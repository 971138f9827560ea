/*
 * Builds each model once, then photographs it alone from three sides and pastes the tiles into one
 * sheet per group and view. The models are templates: a copy is spawned for its tile and destroyed
 * before the next, so no two cars share a picture. One scene, camera and window serve all the
 * sheets.
 */
using SkiaSharp;

namespace Strelvora.Tools;

/// <summary>Sheets of the twelve cars and of the traffic models, from the front and the rear quarter.</summary>
sealed class BodiesTour : ITourScript
{
    const int TileWidth = 640, TileHeight = 360, Columns = 3;

    /// <summary>
    /// The yaw is the camera's, not the car's: the car stays put and the camera moves round it.
    /// </summary>
    static readonly (string Name, float Yaw)[] views = [("front", 216), ("rear", -32), ("side", 270)];

    public void Play(Tour tour)
    {
        using var app = new TestApp(() => [LightingRigs.Build().Owner, Ground()]);
        Scene.Find<AmbientLightingController>()!.SetTimeOfDay(DrivingPrefs.TimeOfDay.Default);
        Quality.Shadows = true;
        // The window takes the size of a tile, so a capture fits its place in the sheet without
        // scaling.
        tour.Resize(app, TileWidth, TileHeight);
        Camera camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 22, AlwaysSharp = true });

        Sheets("cars", [.. CarCatalogue.Cars.Select(PlayerCar)]);
        Sheets("traffic", [.. TrafficTemplates.Models.Select(model => TrafficCar(model, 0))]);
        // Pairs each model with levels 1 and 2 in turn, so the two levels of a model follow each
        // other in the sheet.
        Sheets("traffic-far", [.. TrafficTemplates.Models.SelectMany(model => (int[])[1, 2], TrafficCar)]);

        void Sheets(string name, (SceneObject Car, Bounds Bounds)[] models)
        {
            foreach ((string view, float yaw) in views)
            {
                // Whole division counts full rows only, so the number of models has to be a
                // multiple of Columns. Twelve cars make 4 rows, a sheet of 1920 by 1440.
                using var sheet = new SKBitmap(Columns * TileWidth, models.Length / Columns * TileHeight);
                using var canvas = new SKCanvas(sheet);
                foreach ((int i, (SceneObject model, Bounds bounds)) in models.Index())
                {
                    SceneObject car = model.Spawn();
                    // The angles come first, because the next line reads the camera's Forward,
                    // which follows from them.
                    camera.Owner.Angles = new(9, yaw, 0);
                    // Backs away from the middle of the model along the line of sight, further for
                    // a longer or taller one: 4 long and 1.5 high gives 4 * 1.35 + 1.5 = 6.9.
                    camera.Owner.Position = bounds.Center - camera.Owner.Forward * (bounds.Size.Z * 1.35f + bounds.Size.Y);
                    app.Frame(tour.Stage.Draw);
                    using SKBitmap tile = tour.Stage.Window.Capture();
                    using var image = SKImage.FromBitmap(tile);
                    // Fills the sheet row by row: tile 4 lands in column 1 of row 1, at (640,
                    // 360).
                    canvas.DrawImage(image, i % Columns * TileWidth, i / Columns * TileHeight, SKSamplingOptions.Default);
                    car.DestroyNow();
                }
                tour.Save(sheet, $"{name}-{view}");
            }
        }
    }

    /// <summary>
    /// The wheels' visuals and calipers are hung on the root here, each at its wheel's centre, so
    /// that spawning the root brings them along.
    /// </summary>
    static (SceneObject, Bounds) PlayerCar(CarSpec spec)
    {
        CarModel model = CarBuilder.Build(spec.Body);
        model.Materials.Paint.Color = spec.Catalogue.color;
        foreach (WheelModel wheel in model.Wheels)
            foreach (SceneObject part in (SceneObject[])[wheel.Visual, wheel.Caliper])
                model.Root.AddChild(part).LocalPosition = wheel.Center;
        return Counted(spec.Body, model.Root, model.Bounds);
    }

    static (SceneObject, Bounds) TrafficCar(string name, int level)
    {
        TrafficModel model = TrafficModelBuilder.Build(name);
        model.Lods[level].Require<MeshRenderer>().OwnMaterial(TrafficModel.PaintSlot).Color = Color.Hex(0x3f6f9a);
        return Counted($"{name} {level}", model.Lods[level], model.Bounds);
    }

    /// <summary>
    /// Passes the model on with its bounds, after printing its triangles. It runs while the lists
    /// are built, so a model is counted once and not again for each view.
    /// </summary>
    static (SceneObject, Bounds) Counted(string name, SceneObject model, Bounds bounds)
    {
        Console.WriteLine($"{name}: {model.GetAllBelow<MeshRenderer>().Sum(renderer => renderer.Mesh!.TriangleCount)} triangles");
        return (model, bounds);
    }

    static SceneObject Ground() => new MeshBuilder(new Material { Color = Color.Grey(0.5f) })
        .Panel(Vector3.Zero, Vector3.Right * 400, Vector3.Forward * 400).ToObject("Ground");
}
