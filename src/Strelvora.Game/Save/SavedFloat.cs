namespace Strelvora.Game;

/// <summary>A real number in the save file, with what it reads as until it is written.</summary>
public sealed record SavedFloat(string Key, float Default)
{
    public float Value
    {
        get => JsonSaveSystem.GetFloat(Key, Default);
        set => JsonSaveSystem.SetFloat(Key, value);
    }
}
