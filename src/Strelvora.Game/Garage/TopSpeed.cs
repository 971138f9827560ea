namespace Strelvora.Game;

/// <summary>The estimates of a car's top speed that the garage shows, in km/h.</summary>
static class TopSpeed
{
    /// <summary>The share of an engine's highest speed that is counted on: in its own car, and in another.</summary>
    public const float OwnEngine = 0.95f, SwappedEngine = 0.9f;

    const float KmhPerRpmAndMetre = 0.1885f;

    public static float Geared(SceneObject car, float maxRPM, float[] gearRatios, float finalDrive, float share)
    {
        float diameter = car.Require<Axles>().frontAxle.leftWheel!.radius * 2;
        return MathF.Round(maxRPM * (diameter * share * KmhPerRpmAndMetre) / (MathF.Abs(gearRatios[^1]) * finalDrive));
    }

    public static float Geared(Drivetrain own) => Geared(own.Owner, own.maxRPM, own.gearRatios, own.finalDriveRatio, OwnEngine);

    public static float AgainstAir(SceneObject car, float geared, float power)
    {
        AerodynamicResistance drag = car.Require<AerodynamicResistance>();
        return GameUtils.MaxSpeedWithAirResistance(geared, power, drag.Cx, drag.Area);
    }

    public static string Text(float kmh) => $"~{Units.Speed(kmh)}";
}
