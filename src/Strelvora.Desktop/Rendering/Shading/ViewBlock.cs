using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Strelvora.Desktop;

/// <summary>
/// What the shaders know of a whole picture. View.glsl has the same members in the same order, and explains them.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewBlock
{
    // A sun of intensity 1 is this much brighter than white ambient light.
    const float SunPower = 1.45f;

    // The moon is far brighter than the real one, to keep the night readable; its highlights need not be.
    const float MoonDimming = 0.93f;
    const float LampPower = 4;

    // The share of the sunlight that the ground throws back onto walls and undersides.
    const float GroundBounce = 0.07f;
    const float CloudDriftPerSecond = 0.0012f;

    public Matrix4x4 ViewProjection, NearShadow;
    public Vector4 FarShadow, Shadow;
    public Vector4 RayAhead, RayRight, RayUp;
    public Vector4 ToSun, Sunlight, AmbientSky, AmbientEquator, AmbientGround;
    public Vector4 Fog, Haze, Zenith, LowSky, Glow, Disc, CloudLight, CloudShade;
    public LampList Lamps;

    public ViewBlock(Camera camera, Sight sight, Atmosphere atmosphere)
    {
        ViewProjection = sight.Frustum.ViewProjection;
        if (camera.ClipPlane is { } plane) ClipAt(plane, sight.Eye);
        Matrix4x4 lens = camera.Projection;
        (RayAhead, RayRight, RayUp) =
            (new(camera.Owner.Forward, 0), new(camera.Owner.Right / lens.M11, 0), new(camera.Owner.Up / lens.M22, 0));

        ToSun = new(-sight.Sun?.Owner.Forward ?? Vector3.Up, 0);
        Sunlight = sight.Sun is { } sun ? new(Linear(sun.Color) * sun.Intensity * SunPower, 1) : default;
        AmbientSky = new(Linear(atmosphere.AmbientSky), atmosphere.ReflectionIntensity);
        Vector3 bounced = Sunlight.AsVector3() * MathF.Max(ToSun.Y, 0) * GroundBounce;
        AmbientEquator = new(Linear(atmosphere.AmbientEquator) + bounced, 0);
        AmbientGround = new(Linear(atmosphere.AmbientGround) + bounced, 0);

        SetFog(atmosphere);
        if (atmosphere.Sky is { } sky) SetSky(sky);
        else Zenith = LowSky = CloudLight = CloudShade = Haze;
        for (int i = 0; i < sight.Lamps.Count; i++) Lamps[i] = new Lamp(sight.Lamps[i].Light, sight.Eye);
    }

    /// <summary>Light is reckoned with a gamma of 2, which the shaders can undo with one square root.</summary>
    public static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    static Vector4 Shown(Color color, float w = 0) => new(color.R, color.G, color.B, w);

    /// <summary>Makes the plane the near one, which costs nothing. The eye has to be behind it.</summary>
    void ClipAt(Plane plane, Vector3 eye)
    {
        float eyeHeight = Plane.DotCoordinate(plane, eye);
        if (eyeHeight >= 0) return;
        var height = new Vector4(plane.Normal, eyeHeight);
        for (int row = 0; row < 4; row++) ViewProjection[row, 2] = height[row] - ViewProjection[row, 3];
    }

    void SetFog(Atmosphere atmosphere)
    {
        Haze = Shown(atmosphere.FogColor);
        float span = MathF.Max(atmosphere.FogEnd - atmosphere.FogStart, 0.01f), density = atmosphere.FogDensity;
        Fog = atmosphere.Fog switch
        {
            FogMode.Linear => new(-1 / span, atmosphere.FogEnd / span, 0, 0),
            FogMode.Exponential => new(0, 1, density, 0),
            FogMode.ExponentialSquared => new(0, 1, 0, density * density),
            _ => new(0, 1, 0, 0),
        };
    }

    void SetSky(Sky sky)
    {
        SkyPalette palette = sky.Blended;
        (Zenith, LowSky, Glow, Disc) =
            (Shown(palette.Zenith, palette.Stars), Shown(palette.Low), Shown(palette.Glow), Shown(palette.Disc));
        Sunlight.W = Maths.SmoothStep(0.9f, 0.6f, sky.CloudCover) * (1 - MoonDimming * palette.Stars);
        CloudLight = Shown(palette.CloudLight, sky.CloudCover);
        CloudShade = Shown(palette.CloudShade, (float)(Time.Now * CloudDriftPerSecond % 1));
    }

    [InlineArray(Quality.MaxPixelLights)]
    public struct LampList
    {
        Lamp first;
    }

    public readonly struct Lamp
    {
        public readonly Vector4 Place, Aim, Squeeze, Power;

        public Lamp(Light light, Vector3 eye)
        {
            bool isSpot = light.Kind == LightKind.Spot;
            float edge = MathF.Cos(light.SpotAngle * Maths.DegToRad / 2), sharpness = 1 / MathF.Max(1 - edge, 0.001f);
            float taller = 1 + light.Flattening;
            Place = new(light.Owner.Position - eye, 1 / (light.Range * light.Range));
            Aim = isSpot ? new(light.Owner.Forward * sharpness, -edge * sharpness) : Vector4.UnitW;
            Squeeze = new(light.Owner.Up * MathF.Sqrt(MathF.Max(taller * taller - 1, 0)), 0);
            Power = new(Linear(light.Color) * light.Intensity * LampPower, 0);
        }
    }
}
