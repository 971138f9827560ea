namespace Strelvora.Game;

/// <summary>Below a car: the engine stalls when all its tanks are dry. A car without a tank never runs out.</summary>
public sealed class FuelTank : Component
{
    Drivetrain drivetrain = null!;
    bool? wasDry;

    /// <summary>In litres.</summary>
    public float tankCapacity { get; set; } = 50;

    public float currentFuel { get; set => field = Maths.Clamp(value, 0, tankCapacity); } = 50;

    protected override void OnFirstFrame() => drivetrain = Owner.GetAbove<Drivetrain>()!;

    protected override void OnStep()
    {
        if (tankCapacity <= 0) return;
        if (drivetrain.IsTurning) currentFuel -= drivetrain.istantConsumption * Time.Step / drivetrain.fuelTanks.Length;

        bool dry = currentFuel == 0;
        if (dry != wasDry) drivetrain.canStall = dry;
        wasDry = dry;
    }
}
