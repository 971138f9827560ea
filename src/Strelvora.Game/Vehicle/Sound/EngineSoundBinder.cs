namespace Strelvora.Game;

/// <summary>On a child of a car: holds its engine's sound sets and feeds the active one from the drivetrain.</summary>
public sealed class EngineSoundBinder : Component
{
    public float maxRPM = 7000;
    public bool sportExhaust;
    public bool electric;

    /// <summary>The car's binder; a car that has none gets one.</summary>
    public static EngineSoundBinder Of(SceneObject car) =>
        car.GetBelow<EngineSoundBinder>(includeInactive: true) ?? car.AddChild("EngineSound").Add<EngineSoundBinder>();

    public void InstallEngine(EngineType engine)
    {
        if (engine.MaxRPM != 0) maxRPM = engine.MaxRPM;
        electric = engine.TypeOfFuel == EngineType.FuelType.Electric;
    }

    public void InstallSportExhaust() => sportExhaust = true;
}
