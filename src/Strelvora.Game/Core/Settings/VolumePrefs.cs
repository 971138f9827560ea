/*
 * Binds each kind of sound to its preference key and to the level it reads as until one is
 * written. Limits apply on reading, so a stored 1.4 comes back as 1.
 */
namespace Strelvora.Game;

/// <summary>Levels from 0 to 1.</summary>
public static class VolumePrefs
{
    public static readonly FloatPref Master = FloatPref.Fraction("volumelevel", 1);
    public static readonly FloatPref Engine = FloatPref.Fraction("enginevolumelevel", 0.75f);
    public static readonly FloatPref Tires = FloatPref.Fraction("tiresvolumelevel", 1);
    public static readonly FloatPref Exhaust = FloatPref.Fraction("exhaustvolumelevel", 0.7f);
    public static readonly FloatPref Collision = FloatPref.Fraction("collisionvolumelevel", 0.7f);
    /// <summary>
    /// The first launch writes 0.3 here, which then replaces this fallback.
    /// </summary>
    public static readonly FloatPref Traffic = FloatPref.Fraction("trafficvolumelevel", 0.7f);
    public static readonly FloatPref Overtake = FloatPref.Fraction("overtakevolumelevel", 1);
}
