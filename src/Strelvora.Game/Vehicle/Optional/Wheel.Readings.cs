namespace Strelvora.Game;

public sealed partial class Wheel
{
    /// <summary>What <see cref="CarDebug"/> shows.</summary>
    internal (string Name, object Value)[] Readings() =>
    [
        ("slipRatio", slipRatio), ("slipAngle", slipAngle), ("idealSlipRatio", idealSlipRatio),
        ("idealSlipAngle", idealSlipAngle),
        ("wheelRoadVeloLat", wheelRoadVeloLat), ("Fx", Fx), ("Fy", Fy), ("normalForce", normalForce),
        ("longitudinalSlip", longitudinalSlip), ("lateralSlip", lateralSlip), ("wheelRoadVelo", wheelRoadVelo),
        ("groundNormal", hitDown.Normal), ("rayDistance", hitDown.Distance - radius),
    ];
}
