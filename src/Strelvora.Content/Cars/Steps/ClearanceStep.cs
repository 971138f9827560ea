namespace Strelvora.Content;

/// <summary>Holds what is seen of a lowered car above its tyres, once the rest of it is built.</summary>
static class ClearanceStep
{
    public static void Add(CarDraft car)
    {
        BodyShape shape = BodyShape.Named(car.Spec.Body);
        SceneObject root = car.Root;
        root.Add(new ArchClearance
        {
            gap = shape.ArchRadius - shape.WheelRadius,
            bodywork = [.. ((string[])["Model", "Lights", "Exhausts", "Seats", "Cockpit"]).Select(name => root.Find(name)!)],
            onGround = car.Model.Root.Find("ContactShadow"),
        });
    }
}
