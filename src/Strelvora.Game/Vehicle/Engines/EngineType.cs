namespace Strelvora.Game;

/// <summary>An engine that can be put into any car. Where a figure is 0 or empty, the car keeps its own.</summary>
public sealed record EngineType
{
    public enum FuelType { Petrol, Diesel, Electric }

    public enum AspirationType { NuturallyAspirated, Turbo, BiTurbo }

    /// <summary>In points. Reads as the sale price: times the remote factor, to a whole hundred.</summary>
    public int Price
    {
        get => Maths.RoundToInt(MathF.Round(InterstitialLoad.engines_price_modificator * field * 0.01f) * 100);
        init;
    }

    public string EngineName { get; init; } = "";

    /// <summary>From 1 up; in what is stored, 0 stands for a car's stock engine.</summary>
    public int EngineId { get; init; }

    public FuelType TypeOfFuel { get; init; }
    public AspirationType TypeOfAspiration { get; init; }
    public float MinRPM { get; init; }
    public float MaxRPM { get; init; }

    /// <summary>In horsepower.</summary>
    public float MaxPower { get; init; }

    public float MaxPowerRPM { get; init; }

    /// <summary>In N·m.</summary>
    public float MaxTorque { get; init; }

    public float MaxTorqueRPM { get; init; }

    /// <summary>Reverse, neutral (0) and the forward gears.</summary>
    public float[] GearRatios { get; init; } = [];

    /// <summary>Counts only together with <see cref="GearRatios"/>.</summary>
    public float FinalDriveRation { get; init; }

    public float ShiftDownRPM { get; init; }
    public float ShiftUpRPM { get; init; }
    public float EngineInertia { get; init; }
    public float EngineFrictionFactor { get; init; }

    /// <summary>The name of a template under "EngineSounds/".</summary>
    public string EngineSound { get; init; } = "";

    /// <summary>The resource path of the starter's sound.</summary>
    public string StartupSound { get; init; } = "";

    /// <summary>In km/h; limits an electric drive.</summary>
    public int MaxSpeed { get; init; }

    /// <summary>Writes the engine's figures into a drivetrain.</summary>
    public void FitInto(Drivetrain drivetrain)
    {
        if (GearRatios.Length > 0) (drivetrain.gearRatios, drivetrain.finalDriveRatio) = ([.. GearRatios], FinalDriveRation);
        if (MaxPower != 0) drivetrain.maxPower = drivetrain.maxPowerDefault = MaxPower;
        if (MaxTorque != 0) drivetrain.maxTorque = drivetrain.maxTorqueDefault = MaxTorque;
        if (MaxSpeed != 0) drivetrain.maxSpeed = MaxSpeed;
        Replace(ref drivetrain.minRPM, MinRPM);
        Replace(ref drivetrain.maxRPM, MaxRPM);
        Replace(ref drivetrain.maxPowerRPM, MaxPowerRPM);
        Replace(ref drivetrain.maxTorqueRPM, MaxTorqueRPM);
        Replace(ref drivetrain.shiftDownRPM, ShiftDownRPM);
        Replace(ref drivetrain.shiftUpRPM, ShiftUpRPM);
        Replace(ref drivetrain.engineInertia, EngineInertia);
        Replace(ref drivetrain.engineFrictionFactor, EngineFrictionFactor);

        drivetrain.exhaustSmoke = TypeOfFuel == FuelType.Diesel;
        bool electric = TypeOfFuel == FuelType.Electric;
        if (electric || drivetrain.electric) (drivetrain.electric, drivetrain.revLimiter) = (electric, !electric);

        static void Replace(ref float own, float value) => own = value != 0 ? value : own;
    }
}
