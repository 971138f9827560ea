namespace Strelvora.Game;

/// <summary>A stored whole number. Until it is written, and while it lies outside its limits, it reads as the default.</summary>
public sealed record IntPref(string Key, int Default = 0, int Min = int.MinValue, int Max = int.MaxValue)
{
    public int Value
    {
        get => Preferences.GetInt(Key, Default) is var stored && stored >= Min && stored <= Max ? stored : Default;
        set => Preferences.SetInt(Key, value);
    }

    /// <summary>One of a number of options, counted from 0.</summary>
    public static IntPref Choice(string key, int options, int fallback = 0) => new(key, fallback, Min: 0, Max: options - 1);
}
