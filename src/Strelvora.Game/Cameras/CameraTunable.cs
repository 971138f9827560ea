namespace Strelvora.Game;

/// <summary>
/// A camera value that the player may set. It is read from the preferences at each use, so a change shows at once.
/// </summary>
public sealed record CameraTunable(string Key, float Default, float Min = 0, float Max = 2)
{
    public float Value
    {
        get => Maths.Clamp(Preferences.GetFloat(Key, Default), Min, Max);
        set => Preferences.SetFloat(Key, value);
    }

    public static implicit operator float(CameraTunable tunable) => tunable.Value;

    /// <summary>For a smoothness from 0 to 2: the rate per second at which the smoothed value follows.</summary>
    public float FollowRate(float gain) => (2 - Value) * gain + 1;
}
