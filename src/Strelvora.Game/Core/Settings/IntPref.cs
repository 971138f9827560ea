namespace Strelvora.Game;

/// <summary>A stored whole number, with what it reads as until it is written. An amount is held within its limits.</summary>
public sealed record IntPref(string Key, int Default = 0, int Min = int.MinValue, int Max = int.MaxValue)
{
    public int Value
    {
        get
        {
            int stored = Preferences.GetInt(Key, Default), limited = Math.Clamp(stored, Min, Max);
            return IsChoice && limited != stored ? Default : limited;
        }
        set => Preferences.SetInt(Key, value);
    }

    bool IsChoice { get; init; }

    /// <summary>One of a number of options, counted from 0. Any other value reads as the fallback.</summary>
    public static IntPref Choice(string key, int options, int fallback = 0) =>
        new(key, fallback, Min: 0, Max: options - 1) { IsChoice = true };
}
