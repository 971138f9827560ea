/*
 * Registers one picture for each car in the catalogue, under the resource name that its catalogue
 * entry gives. Register only stores functions: the first makes a Photograph, which in turn is
 * given Set as the function that builds its scene. Set assembles the car in its catalogue colours,
 * with a camera and a sun.
 */
namespace Strelvora.Content;

/// <summary>The catalogue's pictures: each car as it leaves the factory, from its front quarter, on a clear ground.</summary>
static class CarPictures
{
    const int Width = 720, Height = 360;

    public static void Register()
    {
        foreach (CarSpec car in CarCatalogue.Cars)
            Resources.Register(car.Catalogue.carImageResourcesName, () => new Photograph(Width, Height, () => Set(car)));
    }

    static SceneObject Set(CarSpec car)
    {
        CarModel model = CarBuilder.Build(car.Body);
        model.Materials.Paint.Color = car.Catalogue.color;
        foreach (Material rim in model.RimMaterials) rim.Color = car.Catalogue.rimsColor;
        foreach (WheelModel wheel in model.Wheels)
            model.Root.AddChild(wheel.Visual).LocalPosition = model.Root.AddChild(wheel.Caliper).LocalPosition = wheel.Center;

        SceneObject rig = model.Root.AddChild(new SceneObject("Camera") { LocalAngles = new(8, 228, 0) });
        Vector3 size = model.Bounds.Size;
        // Backs away along the view from a point at 42% of the car's height, so the angles must be
        // set first. A car 4.5 long and 1.4 high gives 6.1 + 2.0, or about 8.
        rig.LocalPosition = new Vector3(0, size.Y * 0.42f, 0.1f) - rig.Forward * (size.Z * 1.35f + size.Y * 1.4f);
        rig.AddChild(new SceneObject("Light") { LocalAngles = new(42, 25, 0) }).Add(new Light { Kind = LightKind.Sun });
        rig.Add(new Camera
        {
            FieldOfView = 19,
            Far = 30,
            Background = Color.Clear,
            Atmosphere = Studio.Air(),
            AlwaysSharp = true,
            DrawsShadows = false,
            PostProcessing = false,
        });
        return model.Root;
    }
}
