namespace Strelvora.Content;

static class AerodynamicsStep
{
    /// <summary>How much of its width times its height a car fills, seen from the front.</summary>
    const float Fullness = 0.8f;

    const int LiftToDrag = 8;

    public static void Add(CarDraft car)
    {
        Bounds hull = car.Model.Colliders[0];
        car.Root.Add(new AerodynamicResistance { Cx = car.Spec.Drag, Area = hull.Size.X * car.Model.Bounds.Max.Y * Fullness });
        if (car.Spec.Downforce == 0) return;

        // Behind the middle, so that the tail gains more grip with speed than the nose.
        SceneObject wing = car.Root.AddChild("Wing", car.Model.Wheels[2].Center.WithX(0) * new Vector3(0, 1, 0.4f));
        wing.Add(new Wing { area = 1, dragCoefficient = car.Spec.Downforce / LiftToDrag, angleOfAttack = LiftToDrag });
    }
}
