namespace Strelvora.Game;

/// <summary>What the driver asks for in one step. Pedals run from 0 to 1, and steering from -1 (left) to 1.</summary>
/// <param name="TargetGear">An index into the gear ratios; any but the present one asks for a change.</param>
public readonly record struct DriverInput(
    float Throttle, float Brake, float Steer, float Handbrake, float Clutch, int TargetGear);
