/*
 * Writes its fog settings to the current atmosphere when enabled, and again whenever
 * GameController raises changedCameraFar. The fog's colour is not touched here, as the active
 * GameTime sets it. Disabling only ends the subscription: the fog last written stays until
 * something else replaces it.
 */
namespace Strelvora.Game;

/// <summary>A place's own fog, in place of that of the graphics level.</summary>
public sealed class CustomFogSetup : Component
{
    public CustomFogMode fogMode;
    public float fogStartDistance;
    public float fogEndDistance = 300;
    public float fogDensity = 0.0003f;

    public enum CustomFogMode { Linear, Exponential, ExponentialSquared }

    public void SetupFog()
    {
        Atmosphere atmosphere = Atmosphere.Current;
        // A value outside the enum falls back to linear fog.
        atmosphere.Fog = fogMode switch
        {
            CustomFogMode.Exponential => FogMode.Exponential,
            CustomFogMode.ExponentialSquared => FogMode.ExponentialSquared,
            _ => FogMode.Linear,
        };
        (atmosphere.FogStart, atmosphere.FogEnd, atmosphere.FogDensity) = (fogStartDistance, fogEndDistance, fogDensity);
    }

    protected override void OnEnable()
    {
        GameController.changedCameraFar += SetupFog;
        SetupFog();
    }

    protected override void OnDisable() => GameController.changedCameraFar -= SetupFog;
}
