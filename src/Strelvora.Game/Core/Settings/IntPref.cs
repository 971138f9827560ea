namespace Strelvora.Game;

/// <summary>A stored whole number, with what it reads as until it is written.</summary>
public sealed record IntPref(string Key, int Default = 0)
{
    public int Value
    {
        get => Preferences.GetInt(Key, Default);
        set => Preferences.SetInt(Key, value);
    }
}
