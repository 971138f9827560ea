namespace Strelvora.Game;

/// <summary>A stored real number, with what it reads as until it is written. It never reads as beyond its limits.</summary>
public sealed record FloatPref(string Key, float Default = 0, float Min = float.MinValue, float Max = float.MaxValue)
{
    public float Value
    {
        get => Maths.Clamp(Preferences.GetFloat(Key, Default), Min, Max);
        set => Preferences.SetFloat(Key, value);
    }

    /// <summary>From 0 to 1.</summary>
    public static FloatPref Fraction(string key, float fallback) => new(key, fallback, Min: 0, Max: 1);
}
