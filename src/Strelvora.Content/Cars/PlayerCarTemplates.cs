namespace Strelvora.Content;

/// <summary>Makes the template of each car in the catalogue.</summary>
public static class PlayerCarTemplates
{
    // Components are created and stepped in the order in which they are added. A step may use what earlier ones added.
    static readonly Action<CarDraft>[] steps =
    [
        ChassisStep.Add,
        WheelsStep.Add,
        DriverStep.Add,
        PowertrainStep.Add,
        AerodynamicsStep.Add,
        LightsStep.Add,
        SkidMarksStep.Add,
        ExhaustStep.Add,
        DamageStep.Add,
        ReferencesStep.Add,
        SoundStep.Add,
        ChaseViewStep.Add,
        SeatViewStep.Add,
        CockpitStep.Add,
        ClearanceStep.Add,
    ];

    public static void Register()
    {
        foreach (CarSpec car in CarCatalogue.Cars) Resources.Register(carselector.TemplateFolder + car.Name, () => Assemble(car));
    }

    public static SceneObject Assemble(CarSpec spec) => Draft(spec).Root;

    internal static CarDraft Draft(CarSpec spec)
    {
        var car = new CarDraft(spec, CarBuilder.Build(spec.Body), new SceneObject(spec.Name));
        foreach (Action<CarDraft> step in steps) step(car);
        return car;
    }
}
