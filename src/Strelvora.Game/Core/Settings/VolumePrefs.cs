namespace Strelvora.Game;

/// <summary>Levels from 0 to 1.</summary>
public static class VolumePrefs
{
    public static readonly FloatPref Master = new("volumelevel", 1);
    public static readonly FloatPref Engine = new("enginevolumelevel", 0.75f);
    public static readonly FloatPref Tires = new("tiresvolumelevel", 1);
    public static readonly FloatPref Exhaust = new("exhaustvolumelevel", 0.7f);
    public static readonly FloatPref Collision = new("collisionvolumelevel", 0.7f);
    public static readonly FloatPref Traffic = new("trafficvolumelevel", 0.7f);
    public static readonly FloatPref Overtake = new("overtakevolumelevel", 1);
}
