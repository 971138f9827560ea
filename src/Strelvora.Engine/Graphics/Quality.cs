namespace Strelvora.Engine;

/// <summary>What the renderer may spend on a picture. Kept across scene loads.</summary>
public static class Quality
{
    public const int MaxPixelLights = 4;

    static Quality() => Reset();

    public static bool Shadows { get; set; }

    /// <summary>How far from the camera shadows reach, in metres.</summary>
    public static float ShadowDistance { get; set; }

    /// <summary>The share of <see cref="ShadowDistance"/> that the sharper of the two cascades covers.</summary>
    public static float ShadowSplit { get; set; }

    public static ShadowResolution ShadowResolution { get; set; }

    /// <summary>Samples per pixel; below 2 there is no multisampling.</summary>
    public static int Multisampling { get; set; }

    /// <summary>The size at which the window's 3D view is drawn, as a share of the window's. The interface stays sharp.</summary>
    public static float RenderScale { get; set; }

    /// <summary>How many spot and point lights shine at once, up to <see cref="MaxPixelLights"/>.</summary>
    public static int PixelLights { get; set; }

    /// <summary>Multiplies the distances of every <see cref="DetailGroup"/>.</summary>
    public static float DetailBias { get; set; }

    /// <summary>
    /// Sends the largest mipmapped pictures, those longer than <see cref="SharpestSide"/> on a side, at half their size: a
    /// quarter of the memory, and as sharp as before from a few metres off.
    /// </summary>
    public static bool HalvesLargePictures { get; set; }

    /// <summary>The longest side of a picture that <see cref="HalvesLargePictures"/> leaves whole.</summary>
    public const int SharpestSide = 1024;

    /// <summary>Sets the lights, the detail and the pictures' size for level 0 (low), 1 or 2 (high).</summary>
    public static void SetLevel(int level) => (PixelLights, DetailBias, HalvesLargePictures) = level switch
    {
        <= 0 => (1, 0.6f, true),
        1 => (2, 0.8f, false),
        _ => (MaxPixelLights, 1f, false),
    };

    internal static void Reset()
    {
        (Shadows, ShadowDistance, ShadowSplit, ShadowResolution) = (true, 120, 0.15f, ShadowResolution.High);
        (Multisampling, RenderScale) = (0, 1);
        SetLevel(2);
    }
}
