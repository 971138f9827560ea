namespace Strelvora.Game;

/// <summary>A stored real number, with what it reads as until it is written.</summary>
public sealed record FloatPref(string Key, float Default = 0)
{
    public float Value
    {
        get => Preferences.GetFloat(Key, Default);
        set => Preferences.SetFloat(Key, value);
    }
}
