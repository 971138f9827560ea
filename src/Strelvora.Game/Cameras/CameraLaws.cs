namespace Strelvora.Game;

/// <summary>What the chase and the interior cameras have in common.</summary>
static class CameraLaws
{
    public const float OneG = 9.8f;

    /// <summary>The car's speed in km/h, or the preview speed while the player is setting the cameras up.</summary>
    public static float ShownSpeed(Body body) =>
        Pause.inPauseSettings ? CameraSettings.cameraSettingsCustomSpeed : body.Velocity.Length() * 3.6f;

    public static float FieldOfView(float kmh, float min, float max, float gain) =>
        Maths.Clamp(min + kmh * 0.07f * gain, min, max);

    /// <summary>A drag as a signed share of the screen's extent.</summary>
    public static float DragShare(float pixels, int extent) => Maths.Clamp(pixels / extent, -1, 1);

    /// <summary>The value with its size mapped by <c>size × gain − deadZone</c> and held to 1.</summary>
    public static float Shaped(float value, float gain, float deadZone) =>
        Maths.Sign(value) * Maths.Clamp01(MathF.Abs(value) * gain - deadZone);
}
