namespace Strelvora.Game;

public static class GraphicsPrefs
{
    /// <summary>0 low, 1 middle, 2 high.</summary>
    public static readonly IntPref Tier = IntPref.Choice("graphics", 3);

    /// <summary>In metres; follows from the tier.</summary>
    public static readonly IntPref ViewDistance = new("distancelevel", 500);

    /// <summary>0 full, 1 three quarters, 2 half.</summary>
    public static readonly IntPref Resolution = new("resolution");

    /// <summary>0 is 60, 1 is 30, anything else 120 frames a second.</summary>
    public static readonly IntPref FrameRate = new("30fps");

    /// <summary>1 is on.</summary>
    public static readonly IntPref Shadows = new("shadows"), RoadReflections = new("RoadReflections");

    /// <summary>0 is the most, 2 the least.</summary>
    public static readonly IntPref ShadowDistance = new("shadowsDistance"), ShadowQuality = new("shadowsQuality");

    /// <summary>Half the number of samples per pixel.</summary>
    public static readonly IntPref AntiAliasing = IntPref.Choice("antialiasing", 3);

    public static readonly IntPref LightingEffects = IntPref.Choice("lightingeffects", 3);
}
