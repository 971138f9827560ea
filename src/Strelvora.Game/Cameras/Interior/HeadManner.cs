namespace Strelvora.Game;

/// <summary>How a head in the car moves: rates are per second, and gains multiply the usual amount.</summary>
public readonly record struct HeadManner(
    float ForceRate, float SecondForceRate, float SwayGain,
    float SteerRate, float SteerRoll, float SteerYaw, float DriftGain,
    float CornerRate, float CornerGain);
