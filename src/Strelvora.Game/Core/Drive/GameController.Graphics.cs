/*
 * Carries the stored graphics settings over to the engine. SetupGraphicsQuality applies the tier
 * first, which sets fog, view distance and quality level, and then the separate settings, so these
 * have the last word. Cameras are told of a new view distance through an event.
 */
namespace Strelvora.Game;

// Applies the graphics settings.
public sealed partial class GameController
{
    const float FogStart = 30;
    const int InteriorCamera = 1;

    /// <summary>0 low, 1 middle, 2 high.</summary>
    public static int graphics;

    /// <summary>
    /// The event is static and outlives a scene, so a listener must unsubscribe when it is
    /// disabled, as FarCameraSetup does.
    /// </summary>
    public static event Action? changedCameraFar;
    public static event Action? changedPostProcessingQuality;

    public static void SetupGraphicsQuality()
    {
        graphics = GraphicsPrefs.Tier.Value;
        switch (graphics)
        {
            case 0: LowGraphics(); break;
            case 1: MiddleGraphics(); break;
            case 2: HighGraphics(); break;
        }
        // Has to follow the tier, since FarCameraSetup reads the view distance that ApplyTier has
        // just stored.
        changedCameraFar?.Invoke();
        SetupShadowQuality();
        SetupAntiAliasingLevel();
        SetupGraphicsResolution();
        SetupRoadReflection();
    }

    public static void SetupRoadReflection() =>
        PlanarReflectionManager.disableReflections = GraphicsPrefs.RoadReflections.Value != 1;

    public static void SetupPostProcessingQuality() => changedPostProcessingQuality?.Invoke();

    public static void SetupGraphicsResolution() =>
        Quality.RenderScale = GraphicsPrefs.Resolution.Value switch { 0 => 1, 1 => 0.75f, _ => 0.5f };

    /// <summary>
    /// The numbers do not rise with the rate: 0 is 60, 1 is 30 and anything else 120.
    /// </summary>
    public static void SetupFPS() => Screen.TargetFrameRate = GraphicsPrefs.FrameRate.Value switch { 0 => 60, 1 => 30, _ => 120 };

    /// <summary>Seen from the seat, the sharp cascade shrinks to about the size of the cabin.</summary>
    public static void SetShadowCascadeSplitDependsCamera()
    {
        // The share grows as the shadow distance shrinks, which keeps their product similar: 170 ×
        // 0.1 is 17, 120 × 0.15 is 18 and 70 × 0.2 is 14.
        float split = GraphicsPrefs.ShadowDistance.Value switch { 0 => 0.1f, 1 => 0.15f, _ => 0.2f };
        Quality.ShadowSplit = cameraType == InteriorCamera ? split / 10 : split;
    }

    static void LowGraphics() => ApplyTier(level: 0, viewDistance: 300);

    static void MiddleGraphics() => ApplyTier(level: 1, viewDistance: 500);

    static void HighGraphics() => ApplyTier(level: 2, viewDistance: 900);

    /// <summary>
    /// Fog ends where the view does, so at 500 it thickens from 30 to 500 and hides the edge at
    /// which the far plane cuts the scene.
    /// </summary>
    static void ApplyTier(int level, int viewDistance)
    {
        Atmosphere air = Atmosphere.Current;
        (air.Fog, air.FogStart, air.FogEnd) = (FogMode.Linear, FogStart, viewDistance);
        GraphicsPrefs.ViewDistance.Value = viewDistance;
        Quality.SetLevel(level);
    }

    static void SetupShadowQuality()
    {
        Quality.Shadows = GraphicsPrefs.Shadows.Value == 1;
        // Counts downwards: 0 is the longest distance.
        Quality.ShadowDistance = GraphicsPrefs.ShadowDistance.Value switch { 0 => 170, 1 => 120, _ => 70 };
        SetShadowCascadeSplitDependsCamera();
        Quality.ShadowResolution = GraphicsPrefs.ShadowQuality.Value switch
        {
            0 => ShadowResolution.VeryHigh,
            1 => ShadowResolution.High,
            _ => ShadowResolution.Medium,
        };
    }

    /// <summary>
    /// Turns the setting into a sample count: 0 stays 0, 1 gives 2 and 2 gives 4.
    /// </summary>
    static void SetupAntiAliasingLevel() => Quality.Multisampling = 2 * GraphicsPrefs.AntiAliasing.Value;
}
